/*
 * Checks, stage by stage, that a level shows what there is to punch, gives the player time and
 * does not get stuck after a bad start. The theory runs once per level number. Each stage is
 * opened, viewed and left alone for a minute, then reopened for one brawl and three seeded rounds
 * of wild punches. The listener and the local functions share isLost, which Open clears.
 */
using Content.Levels;
using Content.World;
using Torvik.Bramzo.Ultilities;
using ZAV;

namespace Tests;

public class LevelTests
{
    private const int WildPunches = 8;
    private const float FigureHeight = 2.6f;

    /// <summary>Where the resting glove is on the screen.</summary>
    private static readonly Rect Glove = new(360, 0, 360, 700);

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, LevelList.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_stage_of_a_level_is_fair(int level) => Launch.Run(game =>
    {
        var isLost = false;
        game.WaitForHome();
        EventDispatcher.Instance.AddListener<GameEvents.OnGameEnd>(end => isLost |= !end.isWin);
        game.Play(level);
        game.WaitUntil(() => game.Banner is not null);

        foreach (var stage in Enumerable.Range(0, game.Level.AllParts.Length))
        {
            Open(stage);
            AssertInPlainView(game);

            // Left alone, nobody falls over, and only a monster ends the level.
            var targets = game.Stage.allObject;
            game.Wait(60);
            Assert.Equal(targets, game.Targets);
            // The equality works both ways: a stage without an EnemyMonster must not be lost, and
            // one with it must be lost within the 60 seconds.
            Assert.Equal(targets.Any(target => target is EnemyMonster), isLost);

            AssertNotSpoiled(stage, "going for the enemies first", player => player.Brawl());
            for (var seed = 1; seed <= 3; seed++)
                AssertNotSpoiled(stage, $"the wild punches of seed {seed}", player => player.Flail(WildPunches), seed);
        }

        void Open(int stage)
        {
            game.Play(level);
            new Player(game).CloseInterruptions();
            // Cleared after the reload, so a loss in the attempt before does not count for this
            // one.
            isLost = false;
            for (var skipped = 0; skipped < stage; skipped++)
            {
                game.Level.NextPart();
                game.Wait(0.8);
            }
        }

        void AssertNotSpoiled(int stage, string mistake, Action<Player> makeMistake, int seed = 1)
        {
            Open(stage);
            var (player, enemies) = (new Player(game, seed), game.Targets);
            makeMistake(player);
            // A loss passes as well as a win. What fails is a stage that stays open with enemies
            // whom the player cannot finish.
            if (player.PlayUntil(() => isLost || enemies.All(enemy => enemy.Dead)))
                return;

            var survivors = game.Targets.Select(target => $"{target.Object} at {PlayOperations.MiddleOf(target)}");
            Assert.Fail($"Stage {stage + 1} is stuck after {mistake}: {string.Join(", ", survivors)}");
        }
    });

    private static void AssertInPlainView(Game game)
    {
        Assert.All(game.Stage.Object.GetAllInChildren<ObjectInteract>().Where(prop => prop.BoxCollider.IsRunning),
            prop => AssertClear(prop, prop.BoxCollider.WorldCentre));
        Assert.All(game.Targets, enemy =>
        {
            // One who is underground is judged by where it comes up.
            var middle = PlayOperations.MiddleOf(enemy);
            // With the ground at height 0, a middle at -1.5 is judged at 1, and one at 1.3 stays
            // as it is.
            middle.Y = MathF.Max(middle.Y, Arena.GroundHeight + 1);
            AssertClear(enemy, middle);

            // Projects the middle and a point FigureHeight above it; on a screen 1920 pixels high
            // the gap must be at least 240.
            var height = OnScreen(middle + Vector3.Up * FigureHeight).Y - OnScreen(middle).Y;
            Assert.True(enemy is EnemyMonster || height >= Screen.Height / 8f,
                $"{enemy.Object} is {height} pixels tall.");
        });
    }

    private static void AssertClear(Component thing, Vector3 middle)
    {
        var point = OnScreen(middle);
        Assert.True(Screen.SafeArea.Contains(point) && !EventSystem.IsOverUI(point) && !Glove.Contains(point),
            $"{thing.Object} at {middle} is hidden or off the screen, at {point}.");
    }

    private static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;
}
