namespace Solvane.Engine.Graphics;

/// <summary>Plays named animation states on the sprite of its object.</summary>
public sealed class Animator : Component
{
    public string? State { get; private set; }

    public void Play(string state) => State = state;
}
