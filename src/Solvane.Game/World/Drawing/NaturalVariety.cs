namespace Solvane.Game.World;

/// <summary>Gives a plant or animal a size and shade of its own. Both follow from where it stands, so they need not be saved.</summary>
public sealed class NaturalVariety : Component
{
    private const float Smallest = 0.9f;
    private const float Largest = 1.14f;

    /// <summary>Spots this far apart count as standing in different places.</summary>
    private const float Grain = 1f / 32;

    private static readonly Color[] Plain = [Color.White];
    private static readonly Color[] Foliage = [Color.White, Color.White, new(1, 0.96f, 0.66f), new(0.78f, 0.9f, 0.95f)];

    private readonly Color[] _shades;

    private NaturalVariety(Color[] shades) => _shades = shades;

    /// <summary>Only trees differ in shade: a crop is told by its colour.</summary>
    public static NaturalVariety For(Sprite grown) => new(grown.Name.StartsWith("spots/Tree", StringComparison.Ordinal) ? Foliage : Plain);

    protected override void OnStarted()
    {
        if (TryGetComponent<SpriteRenderer>(out var renderer))
        {
            var place = SceneObject.Position.xy() / Grain;
            renderer.Scale = float.Lerp(Smallest, Largest, Weather.Chance(place, 0));
            renderer.Color = _shades[(int)(Weather.Chance(place, 1) * _shades.Length)];
        }
    }
}
