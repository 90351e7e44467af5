using Content.Levels;
using Desktop;

namespace Tests;

public class LevelSheetTests
{
    private const int ThumbnailWidth = 144;

    /// <summary>The mean difference of a pixel, over three channels of 0 to 1, below which two pictures look alike.</summary>
    private const float Alike = 0.2f;

    [Fact]
    public void No_two_neighbours_look_alike_on_the_contact_sheet() => Launch.Bare(game =>
    {
        Picture[] levels = [.. Enumerable.Range(1, LevelList.Count).Select(level => Thumbnail(game, level))];
        ContactSheet.Of(levels, columns: 10).KeepAs("levels.png");

        Assert.All(levels.Zip(levels.Skip(1), Difference), difference => Assert.True(difference > Alike, $"{difference}"));
    });

    private static Picture Thumbnail(Game game, int level)
    {
        game.Play(level);
        new Player(game).CloseInterruptions();
        game.Wait(0.5);
        return game.Capture(ThumbnailWidth);
    }

    private static float Difference(Picture a, Picture b) => a.Pixels.Zip(b.Pixels, (first, second) =>
    {
        var (one, other) = (Color.Unpack(first), Color.Unpack(second));
        return MathF.Abs(one.R - other.R) + MathF.Abs(one.G - other.G) + MathF.Abs(one.B - other.B);
    }).Average();
}
