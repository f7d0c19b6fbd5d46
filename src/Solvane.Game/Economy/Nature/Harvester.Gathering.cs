namespace Solvane.Game.Economy;

// A gatherer marks the fields it works, and every mark on a field lowers each gatherer's share of it.
public sealed partial class Harvester
{
    private readonly Dictionary<Vector2Int, List<SceneObject>> _gatherDisplays = [];

    public bool IsGatherer { get; init; }

    public EnumResource GatheredResource { get; init; }

    /// <summary>What one whole field yields in a cycle.</summary>
    public Rational GatheredAmount { get; init; } = 1;

    public bool HeightMustEqual { get; init; }

    public EnumTileType GatherTileType { get; init; }

    public EnumDeposit GatherDepositType { get; init; }

    /// <summary>The number of fields that the field panel shows as full productivity.</summary>
    public int VirtualGatherCap { get; init; }

    /// <summary>The animal or plant shown on the fields in use.</summary>
    public Template? GatherDisplayPrefab { get; init; }

    /// <summary>The name of its picture, which also names the texts that describe a field it stands on.</summary>
    public string GatherDisplayKind { get; init; } = "";

    public int MaxGatherDisplays { get; init; } = 3;

    public Vector4 GatherDisplayPaddingPercentage { get; init; } = FieldScatter.DefaultPadding;

    /// <summary>The fraction of a good that is gathered but not yet in the buffer.</summary>
    public Rational GatheredAmountRemainder { get; private set; }

    public bool IsDepositGatherer => GatherDepositType != EnumDeposit.None;

    /// <summary>How many fields' worth a gatherer like this has at that field.</summary>
    public Rational GatherCount(GridField field, bool previewGatherer) => (Range, IsDepositGatherer) switch
    {
        (0, true) => field.DepositType == GatherDepositType ? 1 : 0,
        (0, false) => field.Type == GatherTileType ? 1 : 0,
        (_, true) => field.GatherCount(Range, RangeCornerCutting, includeSelf: false, GatherDepositType, HeightMustEqual, previewGatherer),
        (_, false) => field.GatherCount(Range, RangeCornerCutting, includeSelf: false, GatherTileType, HeightMustEqual, previewGatherer),
    };

    /// <summary>
    /// The fields that a gatherer standing there works: those in its range, or its own field without a range, and of those only the
    /// fields of its own height where its kind needs level ground.
    /// </summary>
    public IReadOnlyList<GridField> GatheringGrounds(GridField site) =>
        site.GetNeighbours(Range, RangeCornerCutting, includeSelf: Range == 0, HeightMustEqual);

    /// <summary>
    /// What a field that shows the gatherer's animals or plants is called in the field panel, and what the text says of it.
    /// </summary>
    public (string Name, string Description) GatherDisplayNameDescription => (
        Trans.Translate("Strings", $"Gathering/{GatherDisplayKind}"),
        Trans.Translate("Strings", $"Gathering/{GatherDisplayKind}/Description"));

    /// <summary>
    /// The gatherers whose animals or plants are drawn on the field now, one for each kind of them: several gatherers may share a
    /// field, and each then shows some of its own there. They come in the order in which the player meets them, wherever they stand.
    /// </summary>
    public static IReadOnlyList<Harvester> ShowingDisplaysOn(GridField field) =>
    [
        .. field.Island.Grid.Values
            .Select(static each => each.Object?.Instance.GetComponent<Harvester>())
            .OfType<Harvester>()
            .Where(gatherer => gatherer._gatherDisplays.GetValueOrDefault(field.Coordinate) is [_, ..])
            .OrderBy(static gatherer => gatherer.GameEntityData?.UnlockOrderValue)
            .DistinctBy(static gatherer => gatherer.GatherDisplayKind),
    ];

    /// <summary>Whether what it draws on the field stands for the field's deposit too, as a marble quarry's marble does.</summary>
    public bool ShowsDepositOf(GridField field) => IsDepositGatherer && field.DepositType == GatherDepositType;

    public bool CanGatherFrom(GridField field) =>
        IsDepositGatherer ? field.IsGatherable(GatherDepositType) : field.IsGatherable(GatherTileType);

    public override void ReadyInGrid(GridField field)
    {
        base.ReadyInGrid(field);
        MarkFields(isInUse: true);
        UpdateGatherDisplays();
    }

    public override void RemoveFromGrid(GridField field)
    {
        MarkFields(isInUse: false);
        base.RemoveFromGrid(field);
    }

    public override void WriteAsJson(Utf8JsonWriter writer)
    {
        base.WriteAsJson(writer);
        writer.WritePropertyNameAndValue("gathered_amount_remainder", GatheredAmountRemainder);
    }

    public override void LoadFromJson(JsonElement json)
    {
        base.LoadFromJson(json);
        GatheredAmountRemainder = SaveCheck.Remainder(json.Required("gathered_amount_remainder").AsRational());
    }

    private bool TryGather()
    {
        var share = FindShareToGather();
        if (share <= 0)
        {
            return false;
        }

        var gathered = GatheredAmountRemainder + (share * GatheredAmount);
        GatheredAmountRemainder = gathered.Frac();
        Buffers.OutputResources.Transact(GatheredResource, gathered.Trunc());
        return true;
    }

    /// <summary>How many fields' worth can be gathered now. When it is nothing, the status icon says why.</summary>
    private Rational FindShareToGather()
    {
        if (!HasRoomFor(GatheredResource))
        {
            return 0;
        }

        var share = GatherCount(OwnField, previewGatherer: false);
        Indicate(EnumIndicator.ResourcesMissing, share <= 0);
        return share;
    }

    private void MarkFields(bool isInUse)
    {
        if (!IsGatherer)
        {
            return;
        }

        foreach (var field in GatheringGrounds(OwnField))
        {
            if (IsDepositGatherer ? field.DepositType == GatherDepositType : field.IsGatherableTile(GatherTileType))
            {
                field.SetEffect(EnumFieldFlag.UsedByGatherer, isInUse);
                field.OnObjectsChanged.Set(UpdateGatherDisplays, isInUse);
            }
        }
    }

    /// <summary>The more gatherers share a field, the less each shows on it.</summary>
    private void UpdateGatherDisplays()
    {
        if (!IsGatherer || GatherDisplayPrefab == null || Field == null)
        {
            return;
        }

        foreach (var field in Field.GetNeighbours(Range, RangeCornerCutting, includeSelf: false, HeightMustEqual))
        {
            var wanted = CanGatherFrom(field) ? Math.Max(1, MaxGatherDisplays + 1 - field.EffectorCount(EnumFieldFlag.UsedByGatherer)) : 0;
            var shown = _gatherDisplays.GetValueOrDefault(field.Coordinate) ?? [];
            _gatherDisplays[field.Coordinate] = shown;
            while (shown.Count > wanted)
            {
                shown.PopLast()?.Destroy();
            }

            while (shown.Count < wanted)
            {
                shown.Add(CreateGatherDisplay(GatherDisplayPrefab, field));
            }
        }
    }

    private SceneObject CreateGatherDisplay(Template template, GridField field)
    {
        var display = template.Instantiate(SceneObject);
        display.Position = (field.Position + FieldScatter.RandomOffset(GatherDisplayPaddingPercentage)).xy0();
        var isMirrored = Rng.Value < 0.5f;
        display.GetComponent<SpriteRenderer>()?.FlipX = isMirrored;
        if (!GameManager.IsLoadingGame)
        {
            display.GetComponent<Animator>()?.Play("Spawn");
        }

        return display;
    }
}
