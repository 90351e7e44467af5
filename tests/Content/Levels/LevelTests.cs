using Content.Levels;
using Torvik.Bramzo.Ultilities;
using ZAV;

namespace Tests;

public class LevelTests
{
    private const int WildPunches = 8;

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, LevelList.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_is_fair(int level) => Launch.Run(game =>
    {
        var losses = 0;
        game.WaitForHome();
        EventDispatcher.Instance.AddListener<GameEvents.OnGameEnd>(end => losses += end.isWin ? 0 : 1);

        // Left alone, nobody falls over, and only a monster ends the level.
        game.Play(level);
        var (targets, hasMonster) = (game.Targets, game.Targets.Any(target => target is EnemyMonster));
        game.Wait(60);
        Assert.Equal(targets, game.Targets);
        Assert.Equal(hasMonster, losses > 0);

        // Wild punches spoil nothing.
        for (var seed = 1; seed <= 3; seed++)
        {
            game.Play(level);
            losses = 0;
            var player = new Player(game, seed);
            player.Flail(WildPunches);
            Assert.True(player.TryToWin() || losses > 0, $"Stuck after the wild punches of seed {seed}: {Survivors(game)}");
        }

        // In every stage the enemies are on the screen, clear of the buttons and the banner.
        game.Play(level);
        foreach (var stage in game.Level.AllParts)
        {
            game.Wait(0.1);
            Assert.NotNull(game.Banner);
            Assert.All(game.Targets.Select(PlayOperations.MiddleOf), AssertClear);
            game.Level.NextPart();
            game.Wait(0.7);
        }
    });

    private static string Survivors(Game game) =>
        string.Join(", ", game.Targets.Select(target => $"{target.Object} at {PlayOperations.MiddleOf(target)}"));

    private static void AssertClear(Vector3 point)
    {
        var onScreen = Camera.Main!.WorldToScreen(point).XY;
        Assert.True(Screen.SafeArea.Contains(onScreen) && !EventSystem.IsOverUI(onScreen), $"{point} is not clear: {onScreen}");
    }
}
