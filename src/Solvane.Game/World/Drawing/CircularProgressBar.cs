namespace Solvane.Game.World;

/// <summary>The ring over a field that is being held down, which fills from the bottom up.</summary>
public sealed class CircularProgressBar : Component
{
    private const float Side = 1.4f;
    private const int AboveEverything = 10_000;

    private readonly QuadMesh _mesh = new() { Sprite = Sprite.Named("effects/hold"), SortingOrder = AboveEverything };
    private float _Progress;

    /// <summary>How much of the ring shows, from 0 to 1.</summary>
    public float Progress
    {
        get => _Progress;
        set
        {
            _Progress = value;
            _mesh.Area = new Rect(-Side / 2, -Side / 2, Side, Side * value);
            _mesh.TextureArea = new Rect(0, 0, 1, value);
        }
    }

    protected override void OnCreated() => SceneObject.AddComponent(_mesh);
}
