/*
 * Turns a content folder into one GameContent, or throws at the first fault found. Load reads all
 * definitions first, because the checks compare them with each other, and then runs the checks one
 * by one. The media files are checked on another thread meanwhile, and Load waits for that result
 * before it returns. The ContentFolder is shared by the readers and several checks, as it knows
 * where each definition was written.
 */
namespace Solvane.Game.Content;

/// <summary>Reads the content folder and refuses what would crash or stall a game later. It needs no running app.</summary>
public static class ContentLoader
{
    /// <exception cref="ContentException">A file is missing or holds a wrong field, reference or value.</exception>
    public static GameContent Load(string folder)
    {
        var files = new ContentFolder(folder);
        // This needs only the files and not the parsed content, so it can start before Read.
        var checkingMedia = Task.Run(() => MediaChecks.CheckFiles(files));
        var content = Read(files);
        EntityChecks.Check(content, files);
        RosterChecks.Check(content);
        ProgressionChecks.Check(content, files);
        UnitChecks.Check(content, files);
        TextChecks.Check(content);
        MediaChecks.CheckImpliedPictures(files);
        // GetResult rethrows the task's own exception, where Wait would wrap it in an
        // AggregateException and callers would miss the ContentException. Without this line a
        // media fault would go unnoticed.
        checkingMedia.GetAwaiter().GetResult();
        return content;
    }

    private static GameContent Read(ContentFolder files)
    {
        // Both parts are read in one callback, because ReadSingle demands that every field has
        // been read once the callback returns.
        var (settings, languages) = files.ReadSingle("settings.yaml", fields => (ReadSettings(fields), fields.Texts("Languages")));
        new Origin("settings.yaml", "Languages").Require(languages.Contains("en"), "the fallback language en is missing");
        // The order matters: houses take their data from the tiers, and the allied units are read
        // with the entities at hand.
        var tiers = TierReader.Read(files);
        var entities = new EntityReader(files, tiers).Read();
        return new GameContent
        {
            Settings = settings,
            Languages = languages,
            Tiers = tiers,
            Entities = entities,
            Ships = ShipReader.Read(files),
            AlliedUnits = UnitReader.ReadAllies(files, entities),
            EnemyUnits = UnitReader.ReadEnemies(files),
            Tables = TextFiles.ReadTables(files),
            IslandNamePrefixes = TextFiles.ReadNames(files, languages, "island-prefixes"),
            IslandNameSuffixes = TextFiles.ReadNames(files, languages, "island-suffixes"),
            ShipNamePrefixes = TextFiles.ReadNames(files, languages, "ship-prefixes"),
            ShipNameSuffixes = TextFiles.ReadNames(files, languages, "ship-suffixes"),
            RouteNamePrefixes = TextFiles.ReadNames(files, languages, "route-prefixes"),
            RouteNameSuffixes = TextFiles.ReadNames(files, languages, "route-suffixes"),
        };
    }

    private static BuildSettings ReadSettings(Fields fields) => new()
    {
        FeedbackAddress = fields.Text("FeedbackAddress", ""),
        ChatAddress = fields.Text("ChatAddress", ""),
        WikiAddress = fields.Text("WikiAddress", ""),
        DebugIslandName = fields.Text("DebugIslandName", ""),
    };
}
