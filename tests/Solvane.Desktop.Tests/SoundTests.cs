/*
 * Records the executable's audio while a guided player works the four sound switches, and checks
 * after each change what is heard. The steps depend on one another: music and ambience are
 * silenced first, so that single clicks and harvests stand out, and are switched on again at the
 * end. A headless twin of the same save shows where to click and supplies the clip lengths.
 */
namespace Solvane.Desktop.Tests;

/// <summary>What the executable plays, as its audio device receives it.</summary>
public class SoundTests
{
    [Fact]
    public void Music_ambience_clicks_and_harvests_are_heard_and_each_switch_silences_its_own_channel_alone()
    {
        using var desktop = new TestDesktop();
        var sound = new SoundRecording(desktop);
        var start = PlayingTests.NewGameSavedNow();
        File.WriteAllBytes(desktop.SaveFile, start);
        var game = desktop.Play();
        // The recording is read in one sample format, so the device must have been opened with it
        // for the checks to mean anything.
        Assert.Contains(game.Process.Log, line => line.Contains(SoundRecording.Format));
        using var twin = TestGame.FromSave(start);
        var player = new GuidedPlayer(game, twin);

        // The ambience begins somewhere in its first clip and keeps silent for as long as it skipped, and the music pauses between
        // pieces, so either alone may be silent for a while.
        var ambienceGap = TimeSpan.FromSeconds(SoundManager.Instance.AtmoClips.Max(clip => clip.Length));
        var musicGap = TimeSpan.FromSeconds(SoundManager.Instance.MusicPause);

        Assert.True(sound.IsHeardThroughout(), "music and ambience");
        OpenSettings(player);
        player.Click("Sound.OnToggleMusicEnabled");
        // With one of the two channels off, the other's own silence must be allowed for, or a
        // natural pause would count as a fault.
        Assert.True(sound.IsHeardThroughout(ambienceGap), "the ambience without the music");
        player.Click("Sound.OnToggleMusicEnabled");
        player.Click("Sound.OnToggleAtmoEnabled");
        Assert.True(sound.IsHeardThroughout(musicGap), "the music without the ambience");
        player.Click("Sound.OnToggleMusicEnabled");
        // What was still playing has to fade from the recording first, or it would be taken for
        // the click below.
        sound.WaitForQuiet("the music and the ambience are switched off");

        sound.WaitToHear("a click", () => player.Click("Dialogs.OnCloseDialog"));
        sound.WaitToHear("a harvest", () => player.Click(Forest(twin)));

        OpenSettings(player);
        // The click belongs to the interface channel, so it is heard even as it switches the
        // effects off.
        sound.WaitToHear("the click that switches the effects off", () => player.Click("Sound.OnToggleSFXEnabled"));
        sound.WaitToHear("a click with the effects off", () => player.Click("Dialogs.OnCloseDialog"));
        Assert.True(sound.IsSilentAfter(() => player.Click(Forest(twin))), "a harvest with the effects off");

        OpenSettings(player);
        // The effects come back on as the interface goes off, which swaps the roles of the two
        // channels for the next checks.
        player.Click("Sound.OnToggleSFXEnabled");
        player.Click("Sound.OnToggleUIEnabled");
        sound.WaitForQuiet("the interface is switched off");
        Assert.True(sound.IsSilentAfter(() => player.Click("Dialogs.OnCloseDialog")), "a click with the interface off");
        sound.WaitToHear("a harvest with the interface off", () => player.Click(Forest(twin)));

        OpenSettings(player);
        // The effects go off again and the interface stays off, so music and ambience must carry
        // the sound by themselves.
        player.Click("Sound.OnToggleSFXEnabled");
        player.Click("Sound.OnToggleMusicEnabled");
        player.Click("Sound.OnToggleAtmoEnabled");
        Assert.True(sound.IsHeardThroughout(), "music and ambience with the effects and the interface off");
        Assert.Equal(0, game.Close());
        desktop.AssertCleanLogs();
    }

    private static void OpenSettings(GuidedPlayer player)
    {
        player.ClickButton("CornerMenuButton");
        player.Click("Dialogs.OpenSettingsDialog");
    }

    /// <summary>
    /// The search runs anew for each harvest, because earlier clicks may have felled the nearest
    /// trees.
    /// </summary>
    private static GridField Forest(TestGame twin) =>
        PlayingTests.NearestField(twin, field => PlayingTests.TreesOn(field).Any(tree => !tree.IsDepleted));
}
