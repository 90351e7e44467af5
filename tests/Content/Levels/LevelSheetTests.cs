/*
 * Captures pictures of the game and fails when two neighbours in a row of them differ too little.
 * One test takes a thumbnail near the start of each level; the other takes three moments of play
 * and the shop. Both put their pictures on a contact sheet before comparing them, so the sheet has
 * been kept when the assertion fails.
 */
using Content.Levels;
using Torvik.Bramzo.Ultilities;
using Picture = Desktop.Picture;

namespace Tests;

public class LevelSheetTests
{
    private const int ThumbnailWidth = 144;
    private const int ScreenshotWidth = 324;

    /// <summary>
    /// The mean difference of a pixel, over three channels of 0 to 1, below which two pictures look alike.
    /// </summary>
    private const float Alike = 0.2f;

    [Fact]
    public void No_two_neighbours_look_alike_on_the_contact_sheet() => Launch.Bare(game =>
    {
        Picture[] levels = [.. Enumerable.Range(1, LevelList.Count).Select(level => Thumbnail(game, level))];
        ContactSheet.Of(levels, columns: 10).KeepAs("levels.png");

        AssertNeighboursDiffer(levels);
    });

    [Fact]
    public void Each_moment_of_the_front_page_contact_sheet_is_another_picture() => Launch.Run(game =>
    {
        game.WaitForHome();
        List<Picture> moments =
        [
            Strike<Objective>(game, level: 1, after: 0.1),
            Strike<Ball>(game, level: 3, after: 0.35),
            Strike<EnemyMonster>(game, level: 10, after: 0.1),
        ];
        game.Click("Shop");
        game.Wait(1);
        moments.Add(game.Capture(ScreenshotWidth));
        ContactSheet.Of(moments, columns: moments.Count).KeepAs("screens.png");

        AssertNeighboursDiffer(moments);
    });

    /// <summary>Some seconds after the first punch of a level has hurt someone.</summary>
    private static Picture Strike<T>(Game game, int level, double after) where T : Component
    {
        game.Play(level);
        game.Wait(2);
        // Health is summed over the enemies held from before the tap, because game.Targets loses
        // those who die and a fresh list would not compare like with like.
        var (enemies, health) = (game.Targets, game.Targets.Sum(enemy => enemy.Health));
        game.Tap(Camera.Main!.WorldToScreen(PlayOperations.MiddleOf(Scenes.Find<T>()!)).XY);
        game.WaitUntil(() => enemies.Sum(enemy => enemy.Health) < health);
        game.Wait(after);
        return game.Capture(ScreenshotWidth);
    }

    /// <summary>
    /// Pairs run first with second, second with third and so on.
    /// </summary>
    private static void AssertNeighboursDiffer(IReadOnlyList<Picture> pictures) => Assert.All(
        pictures.Zip(pictures.Skip(1), Difference), difference => Assert.True(difference > Alike, $"{difference}"));

    private static Picture Thumbnail(Game game, int level)
    {
        game.Play(level);
        new Player(game).CloseInterruptions();
        game.Wait(0.5);
        return game.Capture(ThumbnailWidth);
    }

    /// <summary>
    /// Adds up the channel gaps of each pixel and averages the sums, so the result runs from 0 to
    /// 3. Red 1 against red 0.5 and blue 0 against blue 0.2 make 0.7.
    /// </summary>
    private static float Difference(Picture a, Picture b) => a.Pixels.Zip(b.Pixels, (first, second) =>
    {
        var (one, other) = (Color.Unpack(first), Color.Unpack(second));
        return MathF.Abs(one.R - other.R) + MathF.Abs(one.G - other.G) + MathF.Abs(one.B - other.B);
    }).Average();
}
