namespace Solvane.Game.Presentation;

/// <summary>The picture of a deposit.</summary>
public sealed record DepositIcon(EnumDeposit deposit, Sprite icon);
