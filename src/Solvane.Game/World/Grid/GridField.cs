using System.Diagnostics.CodeAnalysis;

namespace Solvane.Game.World;

/// <summary>One square of an island: its terrain, whose it is, and the one entity that may stand on it.</summary>
public sealed partial class GridField(Island island, Vector2Int coordinate, EnumTileType type = EnumTileType.None)
    : IJsonSerializableObject
{
    /// <summary>A mountain field with mountain on all these sides shows no rock face, and so is flat enough to build on.</summary>
    private const int PlateauMask = Compass.East | Compass.South | Compass.West | Compass.SouthEast | Compass.SouthWest;

    public Island Island { get; } = island;

    public Vector2Int Coordinate { get; private set; } = coordinate;

    public int Height { get; set; }

    public EnumTileType Type { get; set; } = type;

    /// <summary>The type that generation is about to give the field.</summary>
    public EnumTileType TempType { get; set; }

    public EnumDeposit DepositType { get; set; }

    public int? SectorID { get; set; }

    public bool IsUnlocked { get; set; } = true;

    public bool IsRevealed { get; set; } = true;

    /// <summary>Whether generation found the field to be part of the main land mass.</summary>
    public bool IsReachable { get; set; }

    public GameEntity? Object { get; private set; }

    public CallbackList OnResourceRefilled { get; } = new();

    public CallbackList OnResourceDepleted { get; } = new();

    public CallbackList OnObjectsChanged { get; } = new();

    public CallbackList<GameEntity?> OnObjectChanged { get; } = new();

    public CallbackList<GameEntity?> OnBeforeObjectChanged { get; } = new();

    /// <summary>Raised with the good that changed in a buffer of the building on this field.</summary>
    public CallbackList<EnumResource> OnSpecificStorageChanged { get; } = new();

    /// <summary>The terrain as the game treats it: a plateau counts as grass.</summary>
    public EnumTileType VirtualTileType => IsPlateau ? EnumTileType.Grass : Type;

    public bool IsLand => Type != EnumTileType.Water;

    public bool IsBuildableLand => VirtualTileType == EnumTileType.Grass;

    public bool IsDeposit => DepositType != EnumDeposit.None;

    public bool IsMiningDeposit =>
        IsDeposit && (VirtualTileType == EnumTileType.Mountain ? DepositType != EnumDeposit.Marble : DepositType == EnumDeposit.Clay);

    public bool CanBeConstructionTarget => IsUnlocked && (IsBuildableLand || IsMiningDeposit);

    public bool IsBuildable => CanBeConstructionTarget && IsEmpty;

    public bool CanBeSectorCenter => IsBuildableLand && IsReachable;

    [MemberNotNullWhen(false, nameof(Object))]
    public bool IsEmpty => Object == null;

    public bool HasBuilding => Object is { Prefab.IsBuilding: true };

    public bool IsResource => !IsEmpty && Object.HasComponent<ResourceField>();

    public Vector2 Position => MapManager.Instance.CoordinateToWorld(Coordinate);

    private bool IsPlateau => Type == EnumTileType.Mountain && (NeighbourTypeMask(EnumTileType.Mountain) & PlateauMask) == PlateauMask;

    public bool TryGetGameEntity([NotNullWhen(true)] out GameEntity? entity) => (entity = Object) != null;

    /// <summary>Puts an entity here. The one it replaces leaves only afterwards, so an upgraded store never loses its goods.</summary>
    public void Place(GameEntity entity)
    {
        OnBeforeObjectChanged.Invoke(Object);
        var replaced = Object;
        Object = entity;
        Island.OnBuildingAdded(entity.Prefab);
        entity.Components.ForEach(component => component.ReadyInGrid(this));
        Discard(replaced);
        AnnounceObject();
    }

    public void Clear()
    {
        OnBeforeObjectChanged.Invoke(Object);
        Discard(Object);
        Object = null;
        AnnounceObject();
    }

    /// <summary>Hands the field to the player, and has everything that watches it look again.</summary>
    public void Unlock()
    {
        IsUnlocked = true;
        OnBeforeObjectChanged.Invoke(Object);
        AnnounceObject();
    }

    public void WriteAsJson(Utf8JsonWriter writer)
    {
        writer.WritePropertyNameAndValue("Type", (int)Type);
        writer.WritePropertyNameAndValue("DepositType", (int)DepositType);
        writer.WritePropertyNameAndValue("Height", Height);
        writer.WritePropertyNameAndValue("Coordinate", Coordinate);
        writer.WritePropertyNameAndValue("SectorID", SectorID ?? -1);
        writer.WritePropertyNameAndValue("IsUnlocked", IsUnlocked);
        writer.WritePropertyNameAndValue("IsRevealed", IsRevealed);
    }

    public void LoadFromJson(JsonElement json)
    {
        (Type, DepositType) = (json.Required<EnumTileType>("Type"), json.AsValueCast("DepositType", EnumDeposit.None)) switch
        {
            (EnumTileType.ClayDeposit, _) => (EnumTileType.Grass, EnumDeposit.Clay),
            (EnumTileType.CopperDeposit, _) => (EnumTileType.Mountain, EnumDeposit.Copper),
            var terrain => terrain,
        };
        Coordinate = json.Required("Coordinate").AsVector2Int();
        var sector = json.Required<int>("SectorID");
        SectorID = sector >= 0 ? sector : null;
        Height = json.Required<int>("Height");
        IsUnlocked = json.Required<bool>("IsUnlocked");
        IsRevealed = json.Required<bool>("IsRevealed");
    }

    private void Discard(GameEntity? entity)
    {
        if (entity != null)
        {
            Island.OnBuildingRemoved(entity.Prefab);
            entity.Destroy();
        }
    }

    private void AnnounceObject()
    {
        OnObjectChanged.Invoke(Object);
        OnObjectsChanged.Invoke();
    }
}
