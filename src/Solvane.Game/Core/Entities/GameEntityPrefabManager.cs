namespace Solvane.Game.Core;

/// <summary>Holds every entity definition and finds one by its identifier, whatever the letter case.</summary>
public sealed class GameEntityPrefabManager : Singleton<GameEntityPrefabManager>
{
    private readonly Dictionary<string, GameEntityData> _mapping = new(StringComparer.OrdinalIgnoreCase);

    public required IReadOnlyList<GameEntityData> Entities { get; init; }

    public GameEntityData GetGameEntityPrefab(string identifier)
    {
        if (_mapping.Count != Entities.Count)
        {
            RebuildMapping();
        }

        if (_mapping.TryGetValue(identifier, out var definition))
        {
            return definition;
        }

        var message = $"GameEntity missing in mapping {identifier}!";
        Log.Error(message);
        throw new KeyNotFoundException(message);
    }

    private void RebuildMapping()
    {
        _mapping.Clear();
        foreach (var definition in Entities)
        {
            if (_mapping.ContainsKey(definition.Identifier))
            {
                Log.Warning($"Duplicate building identifier {definition.Identifier}!");
            }

            _mapping.Add(definition.Identifier, definition);
        }
    }
}
