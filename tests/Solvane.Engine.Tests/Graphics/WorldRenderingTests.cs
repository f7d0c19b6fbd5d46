/*
 * Draws small scenes in a headless app with a screen of 320 by 200 pixels and checks the colours
 * that come out. Fill lays a block of equal tiles and Place adds a tinted sprite; Pixels then
 * draws a frame, and PixelAt picks from it the pixel that shows a point of the world. Pixels also
 * requires an empty log, so a problem reported while drawing fails the test. The animator is
 * tested by time alone, without drawing.
 */
using SkiaSharp;
using Solvane.Engine.Graphics;

namespace Solvane.Engine.Tests.Graphics;

/// <summary>What the camera makes of tilemaps and sprites.</summary>
public sealed class WorldRenderingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);

    private readonly HeadlessApp _app = new(new HeadlessHost { ScreenSize = new Vector2Int(320, 200) });

    public WorldRenderingTests() => Camera.OrthographicSize = 1.5f;

    private Camera Camera => _app.App.Camera;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void No_seam_shows_between_tiles_at_rest_or_in_the_middle_of_a_zoom()
    {
        Fill("terrain/grass/0");
        Camera.Position = new Vector3(0.37f, -0.21f, 0);
        // Steps of 4.3 % give 25 uneven sizes, at which tile edges fall between pixels. The black
        // background showing through a seam would darken the green there.
        for (var size = 0.9f; size < 2.5f; size *= 1.043f)
        {
            Camera.OrthographicSize = size;
            Assert.DoesNotContain(Pixels(), pixel => pixel.Green < 150);
        }
    }

    [Fact]
    public void Soon_after_a_zoom_the_picture_is_as_sharp_as_a_fresh_one()
    {
        Fill("terrain/mountain/1101_11XX");
        Place("spots/Tree_4", 0, Color.White);
        // Something has to be drawn at the old size first, so that the zoom finds a picture to
        // replace. The one drawn right after the zoom is not compared; only the next must match.
        Pixels();

        Camera.OrthographicSize = 1.37f;
        Pixels();

        using var fresh = SKBitmap.Decode(Camera.RenderToImage(_app.Host.ScreenSize, SKEncodedImageFormat.Png));
        Assert.Equal(fresh.Pixels, Pixels());
    }

    [Fact]
    public void Sprites_are_sorted_by_their_foot_and_follow_their_object()
    {
        // The icon's pivot is the centre of its field and its foot a third of a field further south.
        Place("buildings/Forest", 0, Red);
        var tree = Place("spots/Tree_4", -0.3f, Green);
        // Each tint leaves a single channel, so no green means that the forest covers the tree.
        // Its foot, at about -0.33, is further south than the tree at -0.3; moving the tree to
        // -0.45 turns the order round.
        Assert.Equal(0, PixelAt(-0.08f).Green);

        tree.Position = new Vector3(0, -0.45f, 0);
        Assert.Equal(0, PixelAt(-0.08f).Red);

        tree.Position = new Vector3(40, 40, 0);
        Camera.Position = tree.Position + new Vector3(0, 0.35f, 0);
        Assert.NotEqual(0, PixelAt(40.35f, x: 40).Green);

        tree.SetActive(false);
        Assert.Equal(SKColors.Black, PixelAt(40.35f, x: 40));
    }

    [Fact]
    public void A_quad_shows_only_its_part_of_the_sprite()
    {
        _app.App.Scene.Root.AddComponent(new QuadMesh
        {
            Sprite = Sprite.Named("effects/hold"),
            Area = new Rect(-0.7f, -0.7f, 1.4f, 0.7f),
            TextureArea = new Rect(0, 0, 1, 0.5f),
        });

        // The area reaches from -0.7 up to 0, so -0.6 lies inside it and 0.6 outside.
        Assert.True(PixelAt(-0.6f).Red > 200);
        Assert.Equal(SKColors.Black, PixelAt(0.6f));
    }

    [Fact]
    public void A_state_that_runs_once_is_not_cut_short_by_the_loop_beneath_it()
    {
        var animator = _app.App.Scene.Root.AddComponent(
            new Animator(new("Hit", 0.5f, _ => Pose.Rest), new("Idle", 1, _ => Pose.Rest) { IsLooping = true }));

        animator.Play("Hit");
        _app.Frame(TimeSpan.FromSeconds(0.3));
        // "Hit" has 0.2 of its 0.5 seconds left here, so "Idle" has to wait; at 0.6 seconds it has
        // taken over.
        animator.Play("Idle");
        Assert.Equal("Hit", animator.State);

        _app.Frame(TimeSpan.FromSeconds(0.3));
        Assert.Equal("Idle", animator.State);
    }

    private void Fill(string sprite)
    {
        var block = CellRange.Of(Vector2Int.Zero).Grown(6);
        var tilemap = _app.App.Scene.Root.AddComponent(new Tilemap());
        tilemap.SetTilesBlock(block, [.. Enumerable.Repeat(new Tile(Sprite.Named(sprite)), block.Count)]);
    }

    private SceneObject Place(string sprite, float y, Color color)
    {
        var thing = new SceneObject(sprite) { Position = new Vector3(0, y, 0) };
        thing.AddComponent(new SpriteRenderer { Sprite = Sprite.Named(sprite), Color = color });
        return _app.App.Scene.Root.AddChild(thing);
    }

    private SKColor PixelAt(float y, float x = 0)
    {
        var point = Camera.WorldToScreen(new Vector3(x, y, 0));
        // The pixels lie row by row. Y is cut to a whole row before the multiplication, as a
        // fraction would shift the index sideways: half a row is 160 pixels.
        return Pixels()[((int)point.Y * _app.Host.ScreenSize.X) + (int)point.X];
    }

    private SKColor[] Pixels()
    {
        using var picture = _app.Picture();
        using var bitmap = SKBitmap.FromImage(picture);
        Assert.Empty(_app.Host.Logged);
        return bitmap.Pixels;
    }
}
