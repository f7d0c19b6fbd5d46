namespace Solvane.Game.Warfare;

/// <summary>The three stages of every round of a battle, in the order they are fought.</summary>
public enum EnumAttackStage
{
    FirstStrike = 0,
    NormalStrike = 1,
    LastStrike = 2,
}
