namespace Solvane.Game.Economy;

/// <summary>A component that works on the fields around its building.</summary>
public interface IHasRange
{
    int Range { get; }

    int RangeCornerCutting { get; }
}
