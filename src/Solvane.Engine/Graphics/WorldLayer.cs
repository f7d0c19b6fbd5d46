namespace Solvane.Engine.Graphics;

/// <summary>Something the camera draws in one go while it is active, beneath the sprites of the same sorting order.</summary>
public abstract class WorldLayer : Component
{
    private protected WorldLayer()
    {
    }

    public int SortingOrder { get; set; }

    internal abstract void Draw(WorldPainter painter);

    /// <summary>Marks the fields in which this layer hides everything beneath it.</summary>
    internal virtual void AddCover(CoverMap cover)
    {
    }

    protected override void OnEnabled() => App.Current.Camera.World.Layers.Add(this);

    protected override void OnDisabled() => App.Current.Camera.World.Layers.Remove(this);
}
