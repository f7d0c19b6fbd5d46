namespace Solvane.Engine;

/// <summary>A finger on the screen. One that was lifted is still listed for that frame.</summary>
public readonly record struct Touch(long Finger, Vector2 Position, TouchPhase Phase)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
