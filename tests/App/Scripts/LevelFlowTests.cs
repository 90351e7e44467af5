/*
 * Follows levels through their parts, the win, the reload and the choice of the next level, and
 * also covers the older level table and scene loader. Most tests start tiny levels with game.Play,
 * drive them with punches, clicks and waits, and then read the outcome from UserData, GameData and
 * the scene. Waits count game seconds, so the timing of fades and claims is part of what is
 * checked.
 */
using Content.Props;
using Content.Sceneries;
using Torvik.Bramzo;
using Torvik.Bramzo.Level;
using Torvik.Bramzo.Ultilities;
using ZAV;
using static Content.Levels.LevelKit;
using static Tests.Fixtures;

namespace Tests;

public class LevelFlowTests
{
    [Fact]
    public void Two_deaths_at_once_or_one_reported_twice_advance_the_level_by_one_part() => Launch.Bare(game =>
    {
        // Three parts leave room for a mistake to show: advancing twice after the first blast
        // would land on part 2 instead of part 1.
        game.Play(Level(Scenery.Harbour,
            Stage(Guard(-2, 11), Guard(2, 11), PropKit.Barrel(0, 9)),
            Stage(PropKit.RisingToilet(Guard(0, 10))),
            Stage(Guard())));
        var level = game.Level;

        // The blast fells both guards in one step; the toilet runs its sitter's death twice.
        SetOff<BombTrigger>(expectedPart: 1);
        SetOff<ToiletMoveUp>(expectedPart: 2);

        // Punches the first T in the scene, then waits long enough for the fade to finish, so the
        // part compared is the settled one.
        void SetOff<T>(int expectedPart) where T : Component
        {
            game.Punch(Scenes.Find<T>()!);
            game.Wait(seconds: 3);
            Assert.Same(level.AllParts[expectedPart], game.Stage);
            Assert.False(game.IsWon || Transition.Instance.IsShowing);
        }
    });

    [Fact]
    public void A_win_claims_and_stores_after_half_a_second_and_reloads_after_one() => Launch.Bare(game =>
    {
        // The listeners must be in place before play starts, because they hear only later events.
        var (ends, claims) = (Heard<GameEvents.OnGameEnd>(), Heard<GameEvents.OnEndGameClaimReward>());
        game.Play(OneGuard(), Level(Scenery.Graveyard, Stage(Guard())));
        var (level, sky) = (game.Level, Scenes.Sky);
        game.Punch(game.Targets[0]);
        game.WaitUntil(() => game.IsWon);
        // The win is already under way, so a second clear and a back press must change nothing;
        // the single end and claim events below prove it.
        level.LevelClear();
        game.PressBack();

        Assert.Equal((1, 1, false),
            (UserData.CurrentLevel, UserData.CurrentKilledEnemy, game.FindButton("Shop")!.Interactable));
        // WaitUntil returns the seconds it waited. The second wait starts where this one ends, so
        // the reload comes about one second after the win.
        Assert.InRange(game.WaitUntil(() => UserData.CurrentLevel == 2), 0.45, 0.55);
        Assert.InRange(game.WaitUntil(() => !level.Exists()), 0.45, 0.55);
        Assert.Equal([new(isWin: true)], ends);
        Assert.Equal([new(gloveReward: true)], claims);
        Assert.Single(game.Sounds.Played, "Win");
        Assert.Equal((LevelType.Halloween, 0.25f), (game.Level.LevelType, UserData.RewardGloveProgress));
        Assert.NotSame(sky, Scenes.Sky);
    });

    [Fact]
    public void No_button_pressed_during_the_cheer_costs_the_win() => Launch.Bare(game =>
    {
        game.Play(OneGuard());
        // The index starts at 0 and the stored level at 1, so the first win must leave level 2,
        // hence wins + 2.
        foreach (var (wins, button) in new[] { "Replay", "Shop", "Settings" }.Index())
        {
            var level = game.Level;
            level.LevelClear();
            game.Click(button);
            game.PressBack();
            game.WaitUntil(() => !level.Exists());
            Assert.Equal(wins + 2, UserData.CurrentLevel);
            game.Wait(0.3);
        }
    });

    [Fact]
    public void A_reload_during_the_fade_between_parts_starts_over_in_plain_sight() => Launch.Bare(game =>
    {
        game.Play(TwoGuardsThenOne());
        game.Level.NextPart();
        // Interrupts the change of parts while the fade is still running. Two targets afterwards
        // mean the first part again, since the second holds only one guard.
        game.Wait(0.2);
        GameCtrl.Instance.ReloadScene();
        game.Wait(1);

        Assert.Equal((2, false), (game.Targets.Length, Transition.Instance.IsShowing));
    });

    [Fact]
    public void A_late_remote_order_leaves_the_level_in_play_alone_and_picks_the_next() => Launch.Bare(game =>
    {
        // Starts the remote request before play, so its answer arrives while the first level is
        // already running under the default order.
        Excutor.Instance.Preload();
        game.Play(OneGuard(), OneGuard(), TwoGuardsThenOne());
        var first = game.Level;
        Assert.Equal("Default", GameData.Instance.LevelDataName);
        game.WaitUntil(() => GameData.Instance.LevelDataName == "late");
        Assert.Same(first, game.Level);

        game.Punch(game.Targets[0]);
        game.WaitForNextLevel();
        // The order "late,2,3" lists level ids counted from 1. Stored level 2 takes its second
        // entry, id 3, the level with two parts; the default order would have given a level with
        // one.
        Assert.Equal((2, 2), (UserData.CurrentLevel, game.Level.AllParts.Length));
    }, new LaunchOptions { Services = """{ "remoteConfig": { "LevelData": "late,2,3" } }""" });

    [Fact]
    public void A_riser_that_dies_between_two_rises_stays_down() => Launch.Bare(game =>
    {
        var riser = new HumanoidMoveUp { health = 1, posYEnd = 3, timeMove = 1, timeDelay = 1, isLoop = true };
        Scenes.Add(new SceneObject("Riser").With(new BoxCollider(), riser));
        // The hit falls within the one-second delay. The wait that follows covers the whole first
        // rise, so any movement would leave the height above 0.
        game.Wait(0.5);
        riser.TakeHit(1);
        game.Wait(1.5);

        Assert.Equal(0, riser.Transform.Position.Y);
    });

    [Fact]
    public void A_missing_level_is_skipped_and_an_order_of_missing_levels_is_reported_once() => Launch.Bare(game =>
    {
        // A null entry plays the missing level. The game reports it, stores level 2 and starts
        // that one.
        game.Play(null, OneGuard());
        Assert.Contains("Level id=1 does not exist", Assert.Single(game.TakeErrors()));
        Assert.Equal((2, 1), (UserData.CurrentLevel, game.Targets.Length));

        // With nothing playable the search has to end: one error for the current level, and the
        // stored level stays at 2.
        game.Play(null, null);
        Assert.Contains("Level id=2 does not exist", Assert.Single(game.TakeErrors()));
        Assert.Equal(2, UserData.CurrentLevel);
    });

    [Fact]
    public void A_level_starts_with_a_clear_box_flag_no_themed_request_and_a_glove_that_exists() => Launch.Bare(game =>
    {
        // Static flags and stored values outlive a level, so they are dirtied before play to show
        // that starting a level resets or replaces them.
        BoxObject.interact = GameCtrl.IsOpenHalloween = true;
        UserData.CurrentLevelHalloweenIdxList = "2,x";
        UserData.SetEquipGlove("glove_99");
        game.Play(OneGuard());
        // The guard falls although the stored glove does not exist, so the punch works with the
        // default one.
        game.Punch(game.Targets[0]);

        Assert.Equal((false, false, -1), (BoxObject.interact, GameCtrl.IsOpenHalloween, LevelSpawner.CurrentHlw));
        Assert.Empty(game.Targets);
        Assert.Contains("\"EquipGlove\"", Assert.Single(game.TakeErrors()));
    });

    [Fact]
    public void A_frame_that_never_started_leaves_the_stored_kill_count_alone() => Launch.Bare(game =>
    {
        UserData.SetKilledEnemy(41);
        // The frame is inactive and so never starts. The end event must not make it store a count
        // of its own over the 41.
        Scenes.Add(new SceneObject("Hud")
            .With(new UIGameHUD { frames = [SceneObject.ForUI("Ingame").Inactive().Add<IngameUI>()] }));
        game.Step();
        EventDispatcher.Instance.Dispatch(new GameEvents.OnGameEnd(isWin: false));

        Assert.Equal(41, UserData.CurrentKilledEnemy);
    });

    /// <summary>
    /// The first field names the order and the rest are level ids counted from 1, while the
    /// expected numbers are array positions. "spring,3,x,,1" skips the unreadable fields and
    /// repeats 3, 1 as positions 2, 0, 2, 0. Without a usable id the default order and name stay.
    /// Ids 0 and 9 are numbers out of range, so each is reported, whereas x is passed over
    /// silently.
    /// </summary>
    [Theory]
    [InlineData("", "Default", new[] { 0, 1, 2, 0 }, 0)]
    [InlineData("spring", "Default", new[] { 0, 1, 2, 0 }, 0)]
    [InlineData("spring,x", "Default", new[] { 0, 1, 2, 0 }, 0)]
    [InlineData("spring,0,9", "Default", new[] { 0, 1, 2, 0 }, 2)]
    [InlineData("spring,3,x,,1", "spring", new[] { 2, 0, 2, 0 }, 0)]
    [InlineData(" autumn , 2 ,1 ", "autumn ", new[] { 1, 0, 1, 0 }, 0)]
    public void Remote_text_sets_the_order(string value, string name, int[] order, int reports) => Launch.Bare(game =>
    {
        LevelCtrl[] levels = [new(), new(), new()];
        Array.ForEach(levels, level => new SceneObject("Level").Add(level));
        Excutor.Instance.Preload();
        // Replaced before the remote answer arrives, so the ids are checked against these three
        // levels.
        GameData.Instance.levelData = new LevelData { data = levels };
        game.Wait(seconds: 3);

        Assert.Equal(order, Enumerable.Range(0, 4).Select(i => Array.IndexOf(levels, GameData.Instance.GetLevel(i))));
        Assert.Equal(name, GameData.Instance.LevelDataName);
        Assert.Equal(reports, game.TakeErrors().Count(error => error.Contains("max id=3")));
    }, new LaunchOptions { Services = $$"""{ "remoteConfig": { "LevelData": "{{value}}" } }""" });

    [Fact]
    public void The_older_table_falls_back_to_nothing_by_index_and_to_its_first_entry_otherwise()
    {
        LevelCtrl[] levels = [new(), new(), new()];
        var table = new LevelData_Old
        {
            datas =
            [
                new() { key = 3, value = levels[0], LevelType = LevelType.Gloxen },
                new() { key = 5, value = levels[1], PropertiesLevel = new() { id = "b", CountUnlockAds = 2 } },
                new() { key = 3, value = levels[2] },
            ],
        };

        // Key 3 occurs twice: the dictionary keeps the first entry, while GetAllValue returns all
        // three.
        Assert.Equal([levels[0], levels[1]], table.DataDict.Values);
        Assert.Equal(levels, table.GetAllValue());
        // GetLevel takes a position, not a key, so 3 is past the end even though an entry has key
        // 3.
        Assert.Equal((null, null, LevelType.Normal), (table.GetLevel(-1), table.GetLevel(3), table.GetLevelType(-1)));
        // A level the table does not hold gets the key and type of the first entry, and an unknown
        // property id below likewise gets the first level.
        Assert.Equal((3, LevelType.Gloxen), (table.GetLevelKey(new()), table.GetLevelType(new LevelCtrl())));
        Assert.Equal([levels[1], levels[0]], new[] { "b", "z" }.Select(table.GetLevelByPropertyID));
        Assert.Equal((2, 0), (table.GetPropertyLevel("b").CountUnlockAds, table.GetPropertyLevel("z").CountUnlockAds));
    }

    [Fact]
    public void The_older_loader_reports_progress_up_to_one_and_then_changes_the_scene() => Launch.Bare(game =>
    {
        var (old, progress, completions) = (Scenes.Create("Old"), new List<float>(), 0);
        SceneCtrl.Instance.LoadScene(Game.EmptyScene, progress.Add, () => completions++);
        game.Step(5);

        // Progress may repeat a value, so only the distinct ones are compared; the completion
        // callback must run exactly once.
        Assert.Equal([0, 1], progress.Distinct());
        Assert.Equal((1, false), (completions, old.Exists()));
    });
}
