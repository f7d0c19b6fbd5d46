namespace Solvane.Engine;

/// <summary>When within a frame a component's frame step runs. Within a phase, steps run in the order the components started.</summary>
public enum FramePhase
{
    /// <summary>Turning input into clicks, before anything acts on them.</summary>
    Early,

    Normal,

    /// <summary>Showing what the frame has done.</summary>
    Late,
}
