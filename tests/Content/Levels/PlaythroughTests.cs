/*
 * Lets the automated player win the whole level list. One test goes on from level to level and
 * compares outlines to show that the first level follows the last. The other loads each level by
 * number under twelve combinations of glove, frame rate and seed.
 */
using Content.Levels;
using ZAV;

namespace Tests;

public class PlaythroughTests
{
    [Fact]
    public void Touches_alone_win_every_level_in_a_row_and_then_the_order_wraps() => Launch.Run(game =>
    {
        game.WaitForHome();
        var player = new Player(game);
        var firstLevel = Outline(game);
        for (var level = 1; level <= LevelList.Count; level++)
        {
            Assert.Equal(level, UserData.CurrentLevel);
            player.WinAndGoOn();
        }

        Assert.Equal(LevelList.Count + 1, UserData.CurrentLevel);
        Assert.Equal(firstLevel, Outline(game));
    });

    [Theory]
    [InlineData(0, 30)]
    [InlineData(1, 144)]
    [InlineData(2, 60)]
    [InlineData(3, 30)]
    [InlineData(4, 60)]
    [InlineData(5, 30)]
    [InlineData(6, 60)]
    [InlineData(7, 30)]
    [InlineData(8, 144)]
    [InlineData(9, 30)]
    [InlineData(10, 60)]
    [InlineData(11, 30)]
    public void Any_glove_frame_rate_and_seed_wins_every_level(int glove, int framesPerSecond) => Launch.Bare(game =>
    {
        var losses = 0;
        EventDispatcher.Instance.AddListener<GameEvents.OnGameEnd>(end => losses += end.isWin ? 0 : 1);
        UserData.SetEquipGlove(GameData.Instance.GloveData.GlovesData[glove].id);
        var player = new Player(game, seed: glove);

        Assert.All(Enumerable.Range(1, LevelList.Count), level =>
        {
            game.Play(level);
            // Cleared after loading, so the check below covers this level alone; a win that
            // follows a loss still fails.
            losses = 0;
            player.CloseInterruptions();
            Assert.True(player.TryToWin() && losses == 0, $"Level {level} was not won.");
        });
    }, new LaunchOptions { FramesPerSecond = framesPerSecond, Seed = 100 + glove });

    /// <summary>
    /// Lists part names in tree order, so a renamed, added or moved part makes two outlines differ.
    /// </summary>
    private static string[] Outline(Game game) => [.. game.Level.Object.Tree().Select(part => part.Name)];
}
