namespace Solvane.Game.Economy;

/// <summary>Plays the sounds of work where it happens.</summary>
public static class WorldSounds
{
    private const float PitchSpread = 0.1f;

    /// <summary>With a slightly different pitch each time, so that a sound heard a thousand times does not grate.</summary>
    public static void Play(AudioClip? clip, Vector3 position, float? delay = null) =>
        SoundManager.Instance.PlayClipAtPoint(clip, position, pitch: 1 + ((Rng.Value - 0.5f) * PitchSpread), delay: delay);
}
