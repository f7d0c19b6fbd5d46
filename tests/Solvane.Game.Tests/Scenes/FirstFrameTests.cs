namespace Solvane.Game.Tests.Scenes;

/// <summary>What a new game shows depends on its seed and on nothing else.</summary>
public sealed class FirstFrameTests
{
    [Fact]
    public void A_seed_gives_the_same_picture_whatever_was_played_before_it()
    {
        var (first, other, again) = (PictureOf(seed: 4), PictureOf(seed: 5), PictureOf(seed: 4));

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    private static byte[] PictureOf(int seed)
    {
        using var game = TestGame.New(seed);
        var path = Path.Combine(game.Host.DataFolder, "frame.png");
        game.SavePicture(path);
        return File.ReadAllBytes(path);
    }
}
