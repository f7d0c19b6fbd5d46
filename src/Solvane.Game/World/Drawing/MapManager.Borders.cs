/*
 * Puts posts between sectors that AreHostile tells apart, replacing the old ones on each call.
 * UpdateSectorBorders looks from each field at its north, east and north-east neighbours;
 * PlaceEdgePosts then handles one shared edge, and PlaceCornerPosts the corner where the four
 * meet. Positions and kinds come from Rng, so the posts shift a little whenever they are redrawn.
 */
namespace Solvane.Game.World;

public sealed partial class MapManager
{
    /// <summary>Puts up posts along every border behind which the enemy stands.</summary>
    public void UpdateSectorBorders(Island? island = null)
    {
        ClearSectorBorders();
        ForEachField(island ?? ActiveIsland, field =>
        {
            // Looking only north and east keeps an edge from being handled twice; a field that
            // lacks one of the three neighbours is skipped.
            if (field.GetNeighbour(0, 1) is { } north && field.GetNeighbour(1, 0) is { } east && field.GetNeighbour(1, 1) is { } northEast)
            {
                PlaceEdgePosts(field, east);
                PlaceEdgePosts(field, north);
                PlaceCornerPosts(field, north, east, northEast);
            }
        });
    }

    /// <summary>
    /// Two unconquered sectors are hostile to each other as well. A field without a sector is
    /// hostile to none.
    /// </summary>
    private static bool AreHostile(GridField a, GridField b) =>
        SectorOf(a) is { } first && SectorOf(b) is { } second && first != second && (a.IsLand || b.IsLand)
        && !(first.IsConquered && second.IsConquered);

    private static Vector2 Between(GridField a, GridField b) => Vector2.Lerp(a.Position, b.Position, Rng.Range(0.48f, 0.52f));

    private static Vector2 Towards(GridField a, GridField b) => Vector2.Lerp(Between(a, b), b.Position, Rng.Range(0.4f, 0.6f));

    private void ClearSectorBorders()
    {
        foreach (var post in SectorBorderContainer.ChildObjects.ToArray())
        {
            post.Destroy();
        }
    }

    private void PlaceEdgePosts(GridField a, GridField b)
    {
        if (AreHostile(a, b) && (a.IsBuildableLand || b.IsBuildableLand))
        {
            // A sixth of a cell to either side of the middle puts the two posts near one third and
            // two thirds of the edge, evenly spaced with the corner posts at its ends.
            var across = Vector2.Normalize(a.Position - b.Position) * CellSize / 6;
            PlacePost(Between(a, b) + (across.OrthogonalCW() * Rng.Range(0.7f, 1.3f)));
            PlacePost(Between(a, b) + (across.OrthogonalCCW() * Rng.Range(0.7f, 1.3f)));
        }
    }

    /// <summary>The post where four fields meet, and one more that carries the line on where one of them is the sea.</summary>
    private void PlaceCornerPosts(GridField field, GridField north, GridField east, GridField northEast)
    {
        var (southSide, westSide) = (AreHostile(field, east), AreHostile(field, north));
        var (eastSide, northSide) = (AreHostile(east, northEast), AreHostile(north, northEast));
        if (southSide || westSide || eastSide || northSide)
        {
            PlacePost(Between(field, northEast));
        }

        // Only a corner with exactly one sea field can get this post, which lies in that field: if
        // north is the sea, going from east (1, 0) towards north (0, 1) gives about (0.25, 0.75).
        Vector2? coastPost = (field.IsLand, north.IsLand, east.IsLand, northEast.IsLand) switch
        {
            (true, false, true, true) when (southSide || eastSide) && AreHostile(field, northEast) => Towards(east, north),
            (true, true, true, false) when AreHostile(east, north) => Towards(field, northEast),
            (true, true, false, true) when (westSide || northSide) && AreHostile(field, northEast) => Towards(north, east),
            (false, true, true, true) when (eastSide || northSide) && AreHostile(north, east) => Towards(northEast, field),
            _ => null,
        };
        if (coastPost is { } position)
        {
            PlacePost(position);
        }
    }

    private void PlacePost(Vector2 position) =>
        SectorBorders[Rng.Range(0, SectorBorders.Length)].Instantiate(SectorBorderContainer).Position = new Vector3(position, 0);
}
