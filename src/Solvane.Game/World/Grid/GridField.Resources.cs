namespace Solvane.Game.World;

// What a field yields: its resource spots to those who cut them, and its free ground, shared out, to those who gather.
public sealed partial class GridField
{
    /// <summary>The spots in range, of any good or of one, and of any state or only the uncultivated or the cultivated ones.</summary>
    public int ResourceCount(
        int range, int rangeCornerCutting, bool includeSelf, EnumResource? resource = null, bool? compareUncultivated = null) =>
        GetComponents<ResourceField>(range, rangeCornerCutting, includeSelf)
            .Where(spots => resource == null || spots.ResourceType == resource)
            .Sum(spots => spots.ResourceSpots.CountF(spot => compareUncultivated == null || spot.IsUncultivated == compareUncultivated));

    public bool IsHarvestable(EnumResource? harvestedResource = null) => ResourceCount(0, 0, includeSelf: true, harvestedResource) > 0;

    public bool IsSeedable(EnumResource? seededResource = null) => IsHarvestable(seededResource);

    /// <summary>Hits the front-most spot that has anything left, for the island's storage.</summary>
    /// <returns>What the hit yielded, or none when there was nothing to hit.</returns>
    public int? Harvest(int strength)
    {
        var spots = GetComponents<ResourceField>().SelectMany(resourceField => resourceField.ResourceSpots);
        if (spots.SmallestF(spot => spot.SceneObject.Position.Y, spot => !spot.IsDepleted) is not { } front)
        {
            return null;
        }

        var amount = front.Harvest(ref strength);
        Island.Storage.Transact(front.ResourceType, amount);
        return amount;
    }

    /// <returns>Whether any spot was waiting for it.</returns>
    public bool Seed()
    {
        var hasSeeded = false;
        foreach (var resourceField in GetComponents<ResourceField>())
        {
            hasSeeded |= resourceField.SeedOneSpot();
        }

        return hasSeeded;
    }

    public bool IsGatherableTile(EnumTileType gatherTileType) => VirtualTileType == gatherTileType;

    public bool IsGatherable(EnumTileType gatherTileType) => IsEmpty && IsUnlocked && IsGatherableTile(gatherTileType);

    public bool IsGatherable(EnumDeposit gatherDepositType) => IsEmpty && IsUnlocked && DepositType == gatherDepositType;

    /// <summary>One gatherer's share of this field. A preview counts as one more gatherer.</summary>
    public Rational GatherCount(EnumTileType gatherTileType, bool previewGatherer) =>
        IsGatherable(gatherTileType) ? Share(previewGatherer) : 0;

    /// <inheritdoc cref="GatherCount(EnumTileType, bool)"/>
    public Rational GatherCount(EnumDeposit gatherDepositType, bool previewGatherer) =>
        IsGatherable(gatherDepositType) ? Share(previewGatherer) : 0;

    public Rational GatherCount(
        int gatherRange,
        int rangeCornerCutting,
        bool includeSelf,
        EnumDeposit gatherDepositType,
        bool heightMustEqual,
        bool previewGatherer)
    {
        var fields = GetNeighbours(gatherRange, rangeCornerCutting, includeSelf, heightMustEqual);
        return fields.SumF(other => other.GatherCount(gatherDepositType, previewGatherer));
    }

    public Rational GatherCount(
        int gatherRange,
        int rangeCornerCutting,
        bool includeSelf,
        EnumTileType gatherTileType,
        bool heightMustEqual,
        bool previewGatherer)
    {
        var inherited = previewGatherer ? FieldsOfReplacedGatherer(gatherTileType) : [];
        return GetNeighbours(gatherRange, rangeCornerCutting, includeSelf, heightMustEqual)
            .SumF(other => other.GatherCount(gatherTileType, previewGatherer && !inherited.Contains(other)));
    }

    /// <summary>The fields worked by a gatherer of that terrain standing here: one built over it takes its shares, and adds none.</summary>
    public IReadOnlyList<GridField> FieldsOfReplacedGatherer(EnumTileType gatherTileType)
    {
        var standing = HasBuilding ? Object?.Instance.GetComponent<Harvester>() : null;
        return standing is { IsGatherer: true, IsDepositGatherer: false } && standing.GatherTileType == gatherTileType
            ? GetNeighbours(standing.Range, standing.RangeCornerCutting, includeSelf: false, standing.HeightMustEqual)
            : [];
    }

    private Rational Share(bool previewGatherer)
    {
        var gatherers = EffectorCount(EnumFieldFlag.UsedByGatherer) + (previewGatherer ? 1 : 0);
        return new Rational(1, Math.Max(1, gatherers));
    }
}
