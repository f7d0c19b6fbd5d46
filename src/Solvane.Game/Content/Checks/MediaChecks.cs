/*
 * Looks for broken media files and for missing pictures that the game reaches only by a composed
 * name. CheckFiles sends each drawing and sound through Inspect, which opens the file, applies the
 * test for its kind and turns read errors into faults of that file. CheckImpliedPictures works
 * from names instead and asks the content folder for each picture.
 */
using System.Xml;

namespace Solvane.Game.Content;

/// <summary>Checks pictures and sounds as far as that is possible without drawing or decoding them.</summary>
internal static class MediaChecks
{
    /// <summary>
    /// Masks run from 0 to 255, which is every value of eight bits.
    /// </summary>
    private const int NeighbourMasks = 256;

    public static void CheckFiles(ContentFolder files)
    {
        foreach (var file in files.List("art", "*.svg"))
        {
            Inspect(files, file, "picture", IsDrawing);
        }

        foreach (var file in files.List("sounds", "*.ogg"))
        {
            Inspect(files, file, "sound", IsOgg);
        }
    }

    /// <summary>The pictures that no entry names: the icons of enum members and the map's tiles.</summary>
    public static void CheckImpliedPictures(ContentFolder files)
    {
        foreach (var (member, picture) in IconCatalog.All)
        {
            files.Picture(picture, new Origin("art", member));
        }

        files.Picture(StatusIcon.ShinePicture, new Origin("art", "status icons"));
        var shapes = new EdgedTile[] { new("terrain/coast"), new("terrain/mountain") }
            .SelectMany(tile => Enumerable.Range(0, NeighbourMasks).Select(mask => tile.GetSprite(mask).Sprite?.Name));
        var deposits = Members<EnumDeposit>.All.Select(type => $"terrain/deposits/{type}");
        // Masks can share a sprite, so names are made distinct before the lookup; masks without a
        // sprite have already dropped out as null.
        foreach (var tile in shapes.OfType<string>().Distinct().Concat(deposits))
        {
            files.Picture(tile, new Origin("art", "tiles"));
        }
    }

    private static void Inspect(ContentFolder files, string file, string kind, Func<Stream, bool> isIntact)
    {
        var origin = new Origin(file, Path.GetFileNameWithoutExtension(file));
        try
        {
            using var stream = File.OpenRead(files.PathOf(file));
            origin.Require(isIntact(stream), $"the {kind} is broken");
        }
        catch (Exception error) when (error is XmlException or IOException or UnauthorizedAccessException)
        {
            throw origin.Fault($"the {kind} is broken: {error.Message.TrimEnd('.')}");
        }
    }

    private static bool IsDrawing(Stream stream)
    {
        using var xml = XmlReader.Create(stream);
        xml.MoveToContent();
        var isDrawing = xml is { LocalName: "svg", NamespaceURI: "http://www.w3.org/2000/svg" } && xml.GetAttribute("viewBox") != null;
        // Reading on to the end of the root element makes malformed markup inside it raise an
        // XmlException, which Inspect reports. The reader only moves forward, so the name and
        // viewBox must be read before this.
        xml.Skip();
        return isDrawing;
    }

    private static bool IsOgg(Stream stream)
    {
        Span<byte> mark = stackalloc byte[4];
        // A file shorter than four bytes raises EndOfStreamException, an IOException that Inspect
        // catches. Nothing after the mark is examined.
        stream.ReadExactly(mark);
        return mark.SequenceEqual("OggS"u8);
    }
}
