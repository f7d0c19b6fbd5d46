namespace Solvane.Game.Warfare;

/// <summary>Makes room for more units of every type on its island for as long as the building stands.</summary>
public sealed class GarrisonExtension : GameComponent
{
    public required int Space { get; init; }

    public int FinalSpace => AscensionManager.Has(EnumAscensionPerk.BiggerGarrison) ? Space * 2 : Space;

    public override void ReadyInGrid(GridField field)
    {
        base.ReadyInGrid(field);
        field.Island.Units.ChangeCap(EnumUnit.None, FinalSpace);
    }

    public override void RemoveFromGrid(GridField field)
    {
        if (!GameManager.IsQuitting)
        {
            field.Island.Units.ChangeCap(EnumUnit.None, -FinalSpace);
        }

        base.RemoveFromGrid(field);
    }
}
