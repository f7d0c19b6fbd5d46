namespace Solvane.Engine.Audio;

/// <summary>A channel of the mixer: the sources that are routed to it share one level.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(string name, string volumeParameter)
    {
        Name = name;
        VolumeParameter = volumeParameter;
    }

    public string Name { get; }

    /// <summary>The name under which the mixer exposes this group's level.</summary>
    internal string VolumeParameter { get; }

    internal float Decibels { get; set; }

    internal float Gain => Decibels <= AudioMixer.Silence ? 0 : MathF.Pow(10, Decibels / 20);
}
