namespace Solvane.Engine.Audio;

/// <summary>Turns the whole mix down for a moment when many sounds at once would overload the output.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.98f;
    private const float RecoveryPerFrame = 2f / AudioMixer.SampleRate;

    private float _gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _gain = Math.Min(_gain + RecoveryPerFrame, Ceiling / Math.Max(peak, Ceiling));
            frame *= _gain;
        }
    }
}
