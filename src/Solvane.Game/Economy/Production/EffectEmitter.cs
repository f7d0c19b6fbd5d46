namespace Solvane.Game.Economy;

/// <summary>Gives the fields around it a service for as long as its building stands.</summary>
public sealed class EffectEmitter : GameComponent, IEffectEmitter
{
    public int Range { get; init; } = 1;

    public int RangeCornerCutting { get; init; }

    public IReadOnlyList<EnumFieldFlag> EmittedFlags { get; init; } = [];

    public override void ReadyInGrid(GridField field)
    {
        base.ReadyInGrid(field);
        IEffectEmitter.Cast(this, field, apply: true);
    }

    public override void RemoveFromGrid(GridField field)
    {
        IEffectEmitter.Cast(this, field, apply: false);
        base.RemoveFromGrid(field);
    }
}
