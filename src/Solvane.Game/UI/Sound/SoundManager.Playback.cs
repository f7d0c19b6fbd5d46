namespace Solvane.Game.UI;

// One-shot sounds, and the endless tasks that play the music and the ambience.
public sealed partial class SoundManager
{
    private static readonly Rolloff Earshot = new(MinDistance: 8, MaxDistance: 12);

    /// <summary>Plays a clip once: from a point in the world, or without one, heard alike everywhere. A catch-up plays nothing.</summary>
    public void PlayClipAtPoint(
        AudioClip? clip, Vector3? point = null, float? volume = null, float? pitch = null, string channel = ChannelSFX, float? delay = null)
    {
        if (GameTimeManager.IsOffline || clip == null)
        {
            return;
        }

        var source = new AudioSource
        {
            Clip = clip,
            Volume = volume ?? 1,
            Pitch = pitch ?? 1,
            Rolloff = point.HasValue ? Earshot : null,
            Output = Mixer.Group(channel),
        };
        var holder = SceneObject.AddChild(new SceneObject("Temporary SFX"));
        holder.Position = point ?? Listener.Position;
        StartTask(PlayAndDestroy(holder, holder.AddComponent(source), delay));
    }

    private static IEnumerable<Wait> PlayAndDestroy(SceneObject holder, AudioSource source, float? delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay.Value);
        }

        yield return Wait.NextFrame;
        yield return PlayToEnd(source, source.Clip);
        holder.Destroy();
    }

    private static IEnumerable<Wait> PlayClipsSequentially(AudioSource source, IReadOnlyList<AudioClip> clips, bool randomizeStartingPoint)
    {
        yield return Wait.NextFrame;
        while (clips.Count > 0)
        {
            foreach (var clip in clips)
            {
                yield return PlayToEnd(source, clip, randomizeStartingPoint ? Rng.Value * clip.Length : 0);
                randomizeStartingPoint = false;
            }
        }
    }

    /// <summary>Starts a clip. The wait lasts its whole length, wherever it was started, and then until the source is quiet.</summary>
    private static Wait PlayToEnd(AudioSource source, AudioClip? clip, float startTime = 0)
    {
        source.Clip = clip;
        source.Play(startTime);
        var time = App.Current.Time;
        var end = time.RealTime + (clip?.Length ?? 0);
        return Wait.Until(() => time.RealTime >= end && !source.IsPlaying);
    }

    private IEnumerable<Wait> PlayClipsRandomly(AudioSource source, IReadOnlyList<AudioClip> clips)
    {
        yield return Wait.NextFrame;
        var playlist = clips.ToList();
        while (playlist.Count > 0)
        {
            playlist.Shuffle();
            foreach (var clip in playlist)
            {
                yield return PlayToEnd(source, clip);
                yield return Wait.RealSeconds(MusicPause);
            }
        }
    }
}
