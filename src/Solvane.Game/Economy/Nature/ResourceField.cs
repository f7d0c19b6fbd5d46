namespace Solvane.Game.Economy;

/// <summary>A forest, pasture or crop field: owns the resource spots that stand on one field.</summary>
public sealed class ResourceField : GameComponent
{
    private const int PlacementCandidates = 20;

    /// <summary>Spots hide each other more when they stand behind one another than side by side.</summary>
    private static readonly Vector2 CrowdingWeights = new(0.5f, 1);

    private readonly List<Resource> _spots = [];

    // Where each spot stands, which never changes. Kept here, side by side, so that a save need not visit the spots' scene objects.
    private readonly List<Vector2> _offsets = [];

    /// <summary>The template of one spot, which carries a <see cref="Resource"/>.</summary>
    public required Template ResourcePrefab { get; init; }

    public EnumResource ResourceType { get; init; }

    public int MinResourceSpotCount { get; init; } = 1;

    public int MaxResourceSpotCount { get; init; } = 1;

    public int ResourceSpotCountWhenBuilt { get; init; } = 1;

    public Vector4 SpotPaddingPercentage { get; init; } = FieldScatter.DefaultPadding;

    public IReadOnlyList<Resource> ResourceSpots => _spots;

    public IEnumerable<SceneObject> Resources => _spots.Select(spot => spot.SceneObject);

    public int ResourceSpotCount => _spots.Count;

    /// <summary>A spot as the template describes it.</summary>
    public Resource SpotPrototype => SpotOf(ResourcePrefab.Prototype);

    public void InitSpots(bool randomize) =>
        Helper.ForRange(randomize ? Rng.Range(MinResourceSpotCount, MaxResourceSpotCount + 1) : ResourceSpotCountWhenBuilt, _ => AddSpot());

    /// <summary>Nature's spots stand fully grown; those that somebody plants have to grow first.</summary>
    public void AddSpot()
    {
        var spot = CreateSpot(RoomiestOffset());
        if (!IslandManager.IsGeneratingIsland)
        {
            spot.Deplete();
            spot.Seed();
        }
    }

    /// <summary>Seeds the first spot that is waiting for it.</summary>
    /// <returns>Whether there was one.</returns>
    public bool SeedOneSpot()
    {
        var spot = _spots.Find(static spot => spot.IsUncultivated);
        spot?.Seed();
        return spot != null;
    }

    public void PlayBuildAnimation() => Resources.ForEach(spot => spot.GetComponent<Animator>()?.Play("BuildField"));

    public override void ReadyInGrid(GridField field)
    {
        base.ReadyInGrid(field);
        if (!GameManager.IsLoadingGame)
        {
            InitSpots(randomize: IslandManager.IsGeneratingIsland);
        }
    }

    public override void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WriteStartArray("spots");
        for (var i = 0; i < _spots.Count; i++)
        {
            writer.WriteStartObject();
            writer.WritePropertyNameAndObject("resource", _spots[i]);
            writer.WritePropertyNameAndValue("offset", _offsets[i]);
            writer.WriteEndObject();
        }

        writer.WriteEndArray();
    }

    public override void LoadFromJson(JsonElement json)
    {
        foreach (var entry in json.Objects("spots"))
        {
            CreateSpot(entry.Required("offset").AsVector2()).LoadFromJson(entry.Required("resource").AsObject());
        }
    }

    private static Resource SpotOf(SceneObject spot) =>
        spot.GetComponent<Resource>() ?? throw new InvalidOperationException($"{spot.Name} is no resource spot.");

    private Resource CreateSpot(Vector2 offset)
    {
        var instance = ResourcePrefab.Instantiate(SceneObject);
        instance.LocalPosition = offset.xy0();
        instance.GetComponents<GameComponent>().ForEach(component => component.ReadyInGrid(OwnField));
        _spots.Add(SpotOf(instance));
        _offsets.Add(offset);
        return _spots[^1];
    }

    /// <summary>Of some random places, the one furthest from the nearest spot.</summary>
    private Vector2 RoomiestOffset()
    {
        Vector2[] candidates = [.. Enumerable.Range(0, PlacementCandidates).Select(_ => FieldScatter.RandomOffset(SpotPaddingPercentage))];
        return _spots.Count == 0
            ? candidates[^1]
            : candidates.MaxBy(place => _offsets.Min(spot => place.WeightedAxisDistanceTo(spot, CrowdingWeights)));
    }
}
