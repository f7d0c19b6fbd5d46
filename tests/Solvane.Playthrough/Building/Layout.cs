namespace Solvane.Playthrough;

/// <summary>Where a building goes, together with the fields, forester or warehouse that it cannot work without.</summary>
public sealed record Layout(IReadOnlyList<(GameEntityData Entity, GridField Field)> Pieces, double Merit)
{
    public List<ResourceItem> Cost => Pieces.SelectMany(piece => piece.Entity.Cost).Total();

    public Layout With(GameEntityData entity, IEnumerable<GridField> fields, double merit) =>
        new([.. Pieces, .. fields.Select(field => (entity, field))], Merit + merit);

    public bool Covers(GridField field) => Pieces.Any(piece => piece.Field == field);
}
