namespace Solvane.Game.Economy;

/// <summary>A component that casts service flags on the fields around its building.</summary>
public interface IEffectEmitter : IHasRange
{
    IReadOnlyList<EnumFieldFlag> EmittedFlags { get; }

    /// <summary>Applies or removes the flags. The emitter's own field gets them only when it has no range.</summary>
    static void Cast(IEffectEmitter emitter, GridField origin, bool apply)
    {
        foreach (var field in origin.GetNeighbours(emitter.Range, emitter.RangeCornerCutting, includeSelf: emitter.Range == 0))
        {
            emitter.EmittedFlags.ForEach(flag => field.SetEffect(flag, apply));
        }
    }
}
