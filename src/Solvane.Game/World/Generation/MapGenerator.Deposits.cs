/*
 * Spreads deposits over the island's fields. GenerateDeposits makes a list of kinds and asks
 * DepositSpots for a field for each in turn. DepositSpots sorts the fields by terrain once, into
 * lists that can overlap, and Take strikes a used field from the others so that it is not given
 * out twice. The terrain must therefore be settled before this runs.
 */
using static Solvane.Game.World.Compass;

namespace Solvane.Game.World;

public sealed partial class MapGenerator
{
    /// <summary>
    /// A face has mountain on all these sides and none to the south; south-west and south-east do
    /// not matter.
    /// </summary>
    private const int SouthFace = North | East | West | NorthWest | NorthEast;

    private void GenerateDeposits()
    {
        if (Settings.DepositTypeCount <= 0)
        {
            return;
        }

        var chosen = Choose(Settings.DepositTypeCount, Settings.DepositPool);
        if (chosen.Contains(EnumDeposit.None))
        {
            Log.Error("Tried to pick EnumDeposit.None!");
        }

        // Extras only repeat kinds already chosen. They go behind the first picks, so those get
        // their turn before the fields run short.
        List<EnumDeposit> extras = [.. Enumerable.Range(0, Settings.DepositExtraCount).Select(_ => chosen.Random())];
        extras.Shuffle();
        chosen.AddRange(extras);
        Log.Info("Distribute " + string.Join(", ", chosen));

        var spots = new DepositSpots(Fields);
        foreach (var deposit in chosen)
        {
            if (deposit == EnumDeposit.None)
            {
                Log.Error("Tried to place EnumDeposit.None!");
            }

            // Take returns null when no fitting field is left, and the deposit is then left out.
            spots.Take(deposit)?.DepositType = deposit;
        }
    }

    /// <summary>The fields that are still open to each kind of deposit.</summary>
    private sealed class DepositSpots
    {
        private readonly List<GridField> _mountain;
        private readonly List<GridField> _marble;
        private readonly List<GridField> _grass;
        private readonly List<GridField> _beach;
        private readonly List<GridField> _water;

        public DepositSpots(IEnumerable<GridField> fields)
        {
            _mountain = [.. fields.Where(IsSouthFace)];
            // These fields stay in the mountain list too, so Take has to strike a used one from
            // both.
            _marble = _mountain.FindAll(field => field.GetNeighbour(0, -1) is { IsBuildableLand: true });
            _grass = [.. fields.Where(field => field.IsBuildableLand && (!IsMountain(field) || IsMountain(field.GetNeighbour(0, 1))))];
            _beach = [.. fields.Where(IsBeach)];
            _water = [.. fields.Where(field => !field.IsLand && field.NeighbourTypeMask(EnumTileType.Water) == All)];
        }

        /// <summary>A random field for the deposit, if one is left. The field below marble stays free for its quarry.</summary>
        public GridField? Take(EnumDeposit deposit)
        {
            var candidates = deposit switch
            {
                EnumDeposit.Clay => _grass,
                EnumDeposit.Salpetre => _beach,
                EnumDeposit.Reef => _water,
                EnumDeposit.Marble => _marble,
                _ => _mountain,
            };
            if (!candidates.TryRandomRemove(out var taken))
            {
                return null;
            }

            // Marble also claims the field below it, so each use closes the other: marble at (4,
            // 7) strikes (4, 6) from grass and beach, while clay at (4, 6) strikes (4, 7) from
            // marble but leaves it open to other mountain deposits.
            var isOnLowland = candidates == _grass || candidates == _beach;
            var lowland = candidates == _marble ? taken.GetNeighbour(0, -1) : taken;
            var marble = isOnLowland ? taken.GetNeighbour(0, 1) : taken;
            _mountain.Remove(taken);
            _marble.RemoveAll(field => field == marble);
            _grass.RemoveAll(field => field == lowland);
            _beach.RemoveAll(field => field == lowland);
            return taken;
        }

        private static bool IsMountain(GridField? field) => field?.Type == EnumTileType.Mountain;

        private static bool IsSouthFace(GridField field) =>
            IsMountain(field) && (field.NeighbourTypeMask(EnumTileType.Mountain) & (SouthFace | South)) == SouthFace;

        private static bool IsBeach(GridField field) =>
            field.Type == EnumTileType.Grass && field.HasWaterAtAnEdge() && field.NeighbourTypeCount(EnumTileType.Grass) > 0;
    }
}
