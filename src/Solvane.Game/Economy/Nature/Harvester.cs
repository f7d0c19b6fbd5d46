namespace Solvane.Game.Economy;

/// <summary>
/// Works the land around its building. Its settings give it up to four roles, tried in this order each cycle: harvesting resource
/// spots, seeding them, planting new ones, and gathering from free fields.
/// </summary>
public sealed partial class Harvester : GameTimeComponent, IHasRange
{
    private const float LongestGatherSoundDelay = 0.3f;

    private List<ResourceField>? _nearbyResourceFieldCache;

    public int Range { get; init; } = 1;

    public int RangeCornerCutting { get; init; }

    public AudioClip? ExecutionSound { get; init; }

    public bool IsHarvester { get; init; } = true;

    public EnumResource HarvestedResource { get; init; }

    public int DamagePerHarvest { get; init; } = 1;

    /// <summary>The number of spots that the field panel shows as enough.</summary>
    public int VirtualHarvesterCap { get; init; }

    public bool IsSeeder { get; init; }

    public EnumResource SeededResource { get; init; }

    public bool IsPlanter { get; init; }

    public EnumResource PlantedResource { get; init; }

    /// <summary>A field is planted until it has this many spots.</summary>
    public int PlantCap { get; init; } = 1;

    private List<ResourceField> NearbyResourceFields =>
        _nearbyResourceFieldCache ??= OwnField.GetComponents<ResourceField>(Range, RangeCornerCutting, includeSelf: false);

    /// <summary>Status icons are not saved, so one that was loaded asleep has to look again at what stops it.</summary>
    protected override void OnStarted()
    {
        if (Field == null || IsWaitingForExecution)
        {
            return;
        }

        if (IsHarvester)
        {
            FindSpotToHarvest();
        }

        if (IsGatherer)
        {
            FindShareToGather();
        }
    }

    protected override bool OnExecute()
    {
        var hasWorked = (IsHarvester && TryHarvest())
            || (IsSeeder && TrySeed())
            || (IsPlanter && TryPlant())
            || (IsGatherer && TryGather());
        if (hasWorked && ExecutionSound != null && IsActive && !GameTimeManager.IsOffline)
        {
            // Gatherers that were built together would otherwise all sound at once.
            WorldSounds.Play(ExecutionSound, SceneObject.Position, IsGatherer ? Rng.Value * LongestGatherSoundDelay : null);
        }

        return hasWorked;
    }

    /// <summary>Spots are worked all around the building; a gatherer minds only the fields that it could gather from.</summary>
    protected override void SetWakeUpListeners(bool isListening)
    {
        var worksSpots = IsHarvester || IsSeeder || IsPlanter;
        foreach (var field in worksSpots ? OwnField.GetNeighbours(Range, RangeCornerCutting, includeSelf: false) : [])
        {
            field.OnObjectsChanged.Set(OnNeighbourhoodChanged, isListening);
            if (IsHarvester)
            {
                field.OnResourceRefilled.Set(WakeUp, isListening);
            }

            if (IsSeeder)
            {
                field.OnResourceDepleted.Set(WakeUp, isListening);
            }
        }

        foreach (var field in IsGatherer ? GatheringGrounds(OwnField) : [])
        {
            field.OnObjectsChanged.Set(WakeUp, isListening);
        }

        if (IsHarvester || IsGatherer)
        {
            Buffers.OnStorageChanged.Set(WakeUp, isListening);
        }
    }

    private void OnNeighbourhoodChanged()
    {
        _nearbyResourceFieldCache = null;
        WakeUp();
    }

    private bool HasRoomFor(EnumResource good)
    {
        var isFull = Buffers.OutputResources.IsFull(good);
        Indicate(EnumIndicator.StorageFull, isFull);
        return !isFull;
    }

    private bool TryHarvest()
    {
        if (FindSpotToHarvest() is not { } spot)
        {
            return false;
        }

        var strength = DamagePerHarvest;
        Buffers.OutputResources.Transact(HarvestedResource, spot.Harvest(ref strength));
        return true;
    }

    /// <summary>The spot to cut next. When there is none, or no room for its yield, the status icon says why.</summary>
    private Resource? FindSpotToHarvest()
    {
        if (!HasRoomFor(HarvestedResource))
        {
            return null;
        }

        var spot = LongestRestedSpot(out var hasAnySpot);
        Indicate(EnumIndicator.WaitingForCropGrowth, spot == null && hasAnySpot);
        Indicate(EnumIndicator.ResourcesMissing, !hasAnySpot);
        return spot;
    }

    /// <summary>Of the spots with anything to take, the one that was last cut down the longest ago.</summary>
    private Resource? LongestRestedSpot(out bool hasAnySpot)
    {
        Resource? best = null;
        hasAnySpot = false;
        foreach (var field in NearbyResourceFields)
        {
            for (var i = 0; i < field.ResourceSpotCount && field.ResourceType == HarvestedResource; i++)
            {
                var spot = field.ResourceSpots[i];
                hasAnySpot = true;
                if (!spot.IsDepleted && (best == null || spot.LastDepletedTick < best.LastDepletedTick))
                {
                    best = spot;
                }
            }
        }

        return best;
    }

    private bool TrySeed()
    {
        var hasSeeded = false;
        foreach (var field in NearbyResourceFields)
        {
            hasSeeded |= field.ResourceType == SeededResource && field.SeedOneSpot();
        }

        return hasSeeded;
    }

    private bool TryPlant()
    {
        var sparse = NearbyResourceFields.Find(field => field.ResourceType == PlantedResource && field.ResourceSpotCount < PlantCap);
        sparse?.AddSpot();
        return sparse != null;
    }
}
