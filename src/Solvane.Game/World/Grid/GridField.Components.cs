/*
 * Keeps two registers per field: components grouped by their runtime type, and a count of casters
 * for each effect flag. Range queries combine the registers of the fields that GetNeighbours
 * returns. Both dictionaries are created on first use, so an untouched field holds neither.
 */
namespace Solvane.Game.World;

// What works on a field and what is cast on it. Neither is saved: the buildings restore both as they are placed.
public sealed partial class GridField
{
    private Dictionary<Type, List<GameComponent>>? _components;
    private CountDictionary<EnumFieldFlag>? _activeEffectCounts;

    /// <summary>The flags that at least one building casts here.</summary>
    public EnumFieldFlag ActiveEffects { get; private set; }

    /// <summary>
    /// The key is the exact runtime type, so a lookup by a base class does not find components of
    /// derived classes.
    /// </summary>
    public void RegisterComponent(GameComponent component)
    {
        _components ??= [];
        if (!_components.TryGetValue(component.GetType(), out var registered))
        {
            _components[component.GetType()] = registered = [];
        }

        registered.Add(component);
    }

    public void DeregisterComponent(GameComponent component)
    {
        if (_components?.GetValueOrDefault(component.GetType()) is { } registered)
        {
            registered.Remove(component);
        }
        else
        {
            Log.Error($"Deregistering {component.GetType().Name}, but not found!");
        }
    }

    /// <summary>
    /// The result is a new list, so callers can register or deregister while walking it.
    /// </summary>
    public List<T> GetComponents<T>()
        where T : GameComponent => [.. _components?.GetValueOrDefault(typeof(T))?.Cast<T>() ?? []];

    /// <summary>The components on the unlocked fields in range.</summary>
    public List<T> GetComponents<T>(int range, int rangeCornerCutting, bool includeSelf)
        where T : GameComponent
    {
        var unlocked = GetNeighbours(range, rangeCornerCutting, includeSelf).Where(other => other.IsUnlocked);
        return [.. unlocked.SelectMany(other => other.GetComponents<T>())];
    }

    /// <summary>
    /// Deregistering leaves an emptied list behind, so finding the key is not enough and the count
    /// must be checked.
    /// </summary>
    public bool HasComponent<T>()
        where T : GameComponent => _components?.GetValueOrDefault(typeof(T)) is { Count: > 0 };

    /// <summary>
    /// Counts fields holding at least one such component, not the components themselves, and
    /// includes locked fields.
    /// </summary>
    public int ComponentInRangeCount<T>(int range, int rangeCornerCutting, bool includeSelf)
        where T : GameComponent => GetNeighbours(range, rangeCornerCutting, includeSelf).CountF(other => other.HasComponent<T>());

    public void ApplyEffect(EnumFieldFlag flag)
    {
        (_activeEffectCounts ??= []).Inc(flag);
        ActiveEffects |= flag;
    }

    /// <summary>
    /// The flag falls only with its last caster: with two taverns in reach, removing one leaves a
    /// count of 1 and TavernNearby set. Each removal must therefore match an earlier ApplyEffect.
    /// </summary>
    public void RemoveEffect(EnumFieldFlag flag)
    {
        _activeEffectCounts?.Dec(flag);
        if (EffectorCount(flag) <= 0)
        {
            ActiveEffects &= ~flag;
        }
    }

    public void SetEffect(EnumFieldFlag flag, bool apply)
    {
        if (apply)
        {
            ApplyEffect(flag);
        }
        else
        {
            RemoveEffect(flag);
        }
    }

    public int EffectorCount(EnumFieldFlag flag) => _activeEffectCounts?[flag] ?? 0;
}
