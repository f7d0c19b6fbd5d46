namespace Solvane.Game.Core;

/// <summary>What whoever ships the game may want to change. An empty address hides its button.</summary>
public sealed record BuildSettings
{
    public string FeedbackAddress { get; init; } = "";

    public string ChatAddress { get; init; } = "";

    public string WikiAddress { get; init; } = "";

    /// <summary>Giving the first island this name shows the debug menu.</summary>
    public string DebugIslandName { get; init; } = "";
}
