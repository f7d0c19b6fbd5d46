namespace Solvane.Game.Testing;

// Shortcuts for setting a scene, which no player has.
public sealed partial class TestGame
{
    /// <summary>A game whose only island is empty, level grass inside a ring of water, all of it the player's.</summary>
    public static TestGame OnMeadow(int size = 20)
    {
        var game = New();
        var home = game.Island;
        game.AddMeadow(size);
        IslandManager.Instance.RemoveIsland(home);
        return game;
    }

    /// <summary>Adds such an island, with every fertility, without going there.</summary>
    public Island AddMeadow(int size = 20)
    {
        var meadow = IslandManager.Instance.CreateNewIsland();
        meadow.Name = $"Meadow {IslandManager.Instance.CurrentIslandCount}";
        meadow.MapSettings.MapSize = new Vector2Int(size, size);
        meadow.StartCoordinate = new Vector2Int(5, 5);
        meadow.Fertilities.AddRange(Enum.GetValues<EnumFertility>().Skip(1));
        meadow.ExecuteGridAction((at, _) => meadow.GetField(at, createIfMissing: true)?.Type =
            at.MinValue() == 0 || Math.Max(at.X, at.Y) == size - 1 ? EnumTileType.Water : EnumTileType.Grass);
        IslandManager.Instance.Islands.Add(meadow);
        return meadow;
    }

    public GridField Field(int x, int y, Island? island = null) => (island ?? Island).Grid[new Vector2Int(x, y)];

    /// <summary>Builds for nothing, whatever is unlocked and whatever the field is.</summary>
    public SceneObject Place(string identifier, int x, int y, Island? island = null) =>
        (island ?? Island).Build(Field(x, y, island), Content.Entity(identifier))!.Instance;

    public T Place<T>(string identifier, int x, int y, Island? island = null)
        where T : class => Place(identifier, x, y, island).GetComponent<T>()
            ?? throw new ArgumentException($"{identifier} has no {typeof(T).Name}.");

    /// <summary>Taps the field as the pointer would, wherever the camera is.</summary>
    public void Tap(GridField field)
    {
        UIManager.Instance.ExecuteFieldClick(field.Position.xy0());
        Frame(TimeSpan.Zero);
    }

    public Vector2 ScreenPoint(GridField field) => App.Camera.WorldToScreen(field.Position.xy0());
}
