/*
 * Paints coloured tiles on one tilemap that the selection, the camps and the building ranges
 * share. ComputeRangeDisplay only works out a list of marks and leaves the map alone;
 * DrawRangeDisplay and SetOverlayTile do the painting. Nothing here removes old marks by itself,
 * so a caller that wants a fresh picture calls ClearOverlay first. Each state is translated to a
 * colour at the moment of painting.
 */
using static Solvane.Game.UI.EnumSelectionState;

namespace Solvane.Game.UI;

// Coloured marks on the map: what is selected, and what each field in a building's range is good for.
public sealed partial class UIManager
{
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Red = new(1, 0, 0);

    public required Tilemap Overlay { get; init; }

    public required Tile SelectionTile { get; init; }

    public Color SelectionSuccess { get; init; } = Green;

    public Color SelectionOverbuild { get; init; } = Green;

    public Color SelectionWarning { get; init; } = new(1, 0.921569f, 0.015686f);

    public Color SelectionStrongWarning { get; init; } = Red;

    public Color SelectionDanger { get; init; } = Red;

    public Color SelectionEnemy { get; init; } = Red;

    public Color SelectionMuted { get; init; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Clear still sets a tile, only a transparent one, and so it covers up an earlier mark on the
    /// same field.
    /// </summary>
    public Color SelectionClear { get; init; } = Color.Clear;

    public void ClearOverlay() => Overlay.ClearAllTiles();

    public void SetOverlayTile(GridField field, EnumSelectionState state, Tile? tile = null)
    {
        Overlay.SetTile(field.Coordinate, tile ?? SelectionTile);
        Overlay.SetColor(field.Coordinate, ColorOf(state));
    }

    /// <summary>A later mark on the same field replaces an earlier one.</summary>
    public void DrawRangeDisplay(IEnumerable<FieldMark> marks) => marks.ForEach(mark => SetOverlayTile(mark.Field, mark.State, mark.Tile));

    /// <summary>The marks for the range that the building has, or would have, at that position.</summary>
    public List<FieldMark> ComputeRangeDisplay(GridField? position, SceneObject building)
    {
        if (position == null)
        {
            return [];
        }

        // A monument is judged by the fields it covers and not by a range, so it leaves before the
        // range is worked out.
        if (building.HasComponent<Monument>())
        {
            return [.. ConstructionManager.Footprint(position).Select(field => new FieldMark(field, Success))];
        }

        // The first component found decides. With none of them the range is 0, and the building's
        // own field is marked Success.
        var worker = building.GetComponent<Harvester>() ?? building.GetComponent<Transporter>() ?? building.GetComponent<IHasRange>();
        var range = worker?.Range ?? 0;
        var inRange = position.GetNeighbours(range, worker?.RangeCornerCutting ?? 0, includeSelf: true);
        return [.. inRange.Select(field => new FieldMark(field, StateOf(field)))];

        // The order of the arms matters: the own field and locked land are settled before the
        // building's role is asked. At range 0 the own field is the only thing to show and gets
        // Success; at range 3 it turns Clear so that the surroundings stand out. A transporter or
        // emitter that finds no use for a field falls through to Muted.
        EnumSelectionState StateOf(GridField field) => worker switch
        {
            _ when field == position => range == 0 ? Success : Clear,
            _ when !field.IsUnlocked => Enemy,
            Harvester { IsHarvester: true } harvester => field.IsHarvestable(harvester.HarvestedResource) ? Success : StrongWarning,
            Harvester { IsSeeder: true } seeder => field.IsSeedable(seeder.SeededResource) ? Success : StrongWarning,
            Harvester { IsGatherer: true } gatherer => GatheringState(gatherer, position, field),
            Transporter transporter when transporter.CanTransportFrom(field) => Success,
            IEffectEmitter when field.HasComponent<House>() => Success,
            _ => Muted,
        };
    }

    private EnumSelectionState GatheringState(Harvester gatherer, GridField position, GridField field)
    {
        if (gatherer.HeightMustEqual && field.Height != position.Height)
        {
            return Muted;
        }

        // The right kind of tile that still can't be gathered from deserves a strong warning; a
        // tile of another kind is merely irrelevant.
        if (!gatherer.CanGatherFrom(field))
        {
            return field.IsGatherableTile(gatherer.GatherTileType) ? StrongWarning : Muted;
        }

        // A field serves one gatherer without a warning. When placing a new one, a field used by
        // one other counts 1 + 1 = 2 and gives Warning. If the new one replaces a gatherer that
        // used the field, it counts 1 + 0 = 1 and stays Success. For a gatherer already standing
        // nothing is added.
        var takesOver = !gatherer.IsDepositGatherer && position.FieldsOfReplacedGatherer(gatherer.GatherTileType).Contains(field);
        var newcomers = IsBuildOpen && !takesOver ? 1 : 0;
        return field.EffectorCount(EnumFieldFlag.UsedByGatherer) + newcomers < 2 ? Success : Warning;
    }

    private Color ColorOf(EnumSelectionState state) => state switch
    {
        Muted => SelectionMuted,
        Success => SelectionSuccess,
        Overbuild => SelectionOverbuild,
        Warning => SelectionWarning,
        StrongWarning => SelectionStrongWarning,
        Danger => SelectionDanger,
        Enemy => SelectionEnemy,
        _ => SelectionClear,
    };
}
