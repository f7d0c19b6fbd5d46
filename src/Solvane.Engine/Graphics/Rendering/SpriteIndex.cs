namespace Solvane.Engine.Graphics;

/// <summary>The active sprite renderers by where they are, so that finding those in view costs the same in any size of world.</summary>
internal sealed class SpriteIndex
{
    private const float BucketSize = 2;

    /// <summary>How far from its pivot the largest sprite reaches, in world units.</summary>
    private const float Reach = 2.5f;

    private readonly Dictionary<Vector2Int, List<SpriteRenderer>> _buckets = [];
    private readonly List<Shown> _shown = [];

    /// <summary>Follows a renderer from one position to another; no position means that it is not in the world.</summary>
    public void Move(SpriteRenderer renderer, Vector2? from, Vector2? to)
    {
        var (left, entered) = (BucketAt(from), BucketAt(to));
        if (left != entered)
        {
            left?.Remove(renderer);
            entered?.Add(renderer);
        }
    }

    /// <summary>What may be seen in the area, from the back to the front. The list is good until the next call.</summary>
    public List<Shown> InView(Rect area, CoverMap cover)
    {
        _shown.Clear();
        var reach = new Rect(area.X - Reach, area.Y - Reach, area.Width + (2 * Reach), area.Height + (2 * Reach));
        foreach (var cell in CellRange.Touching(reach, BucketSize).Cells)
        {
            if (!_buckets.TryGetValue(cell, out var bucket))
            {
                continue;
            }

            foreach (var renderer in bucket)
            {
                if (renderer is { IsEnabled: true, Sprite: { } sprite } && !cover.Hides(renderer.Position, renderer.SortingOrder))
                {
                    _shown.Add(new Shown(renderer, sprite, renderer.SortingOrder, renderer.Position.Y + sprite.FootHeight, _shown.Count));
                }
            }
        }

        _shown.Sort();
        return _shown;
    }

    private List<SpriteRenderer>? BucketAt(Vector2? position)
    {
        if (position is not { } point)
        {
            return null;
        }

        var cell = CellRange.CellAt(point, BucketSize);
        return _buckets.TryGetValue(cell, out var bucket) ? bucket : _buckets[cell] = [];
    }

    /// <summary>A sprite in view. Among equals the one found first is drawn first, so that their order never flickers.</summary>
    internal readonly record struct Shown(SpriteRenderer Renderer, Sprite Sprite, int Order, float Foot, int Found) : IComparable<Shown>
    {
        public int CompareTo(Shown other)
        {
            if (Order != other.Order)
            {
                return Order.CompareTo(other.Order);
            }

            return Foot != other.Foot ? other.Foot.CompareTo(Foot) : Found.CompareTo(other.Found);
        }
    }
}
