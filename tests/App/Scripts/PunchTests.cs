/*
 * Plays through touches and checks when they aim, when they punch and what a hit sets off. The
 * tests run inside a bare launch, where the game only advances when it is stepped or waited on, so
 * the order of touch, wait and check is part of what is tested. Aiming is measured by the events
 * that Heard collects, and punching by the names of the sounds played, through Punches. The same
 * point of the sky serves as the target where no enemy should be hit.
 */
using Torvik.Bramzo;
using Torvik.Bramzo.PunchAction;
using Torvik.Bramzo.Ultilities;
using ZAV;
using static Tests.Fixtures;

namespace Tests;

public class PunchTests
{
    private static readonly Vector2 Sky = new(900, 1400);

    /// <summary>
    /// Looks the glove up anew at every read, so a value stored earlier stays a fixed point to
    /// measure the moving glove against.
    /// </summary>
    private static Vector3 GlovePosition => PunchCtrl.Instance.Object.GetInChildren<HandTrigger>()!.Transform.Position;

    [Fact]
    public void Holding_aims_and_lifting_punches_once_until_the_arm_is_back() => Launch.Bare(game =>
    {
        game.Play(OneGuard());
        // Both are taken before the first touch: the rest position while the arm is still, and the
        // list of aims so that it catches the event of the press itself.
        var (rest, aims) = (GlovePosition, Heard<GameEvents.OnSetTargetPunch>());
        game.Press(new Vector2(300, 600));
        game.Drag(Sky);
        game.Wait(0.5);
        // One aim comes from the press and one from the drag; the half second of holding still
        // adds none.
        Assert.Equal(2, aims.Count);
        Assert.True(Vector2.Distance(Sky, Scenes.Find<IngameUI>()!.targetIcon!.Position.XY) < 1);
        Assert.Equal(0, Punches(game));

        game.Release(Sky);
        game.Wait(0.5);
        // The arm is still far out here, so the tap that follows comes too early and the count
        // must stay at 1 after the two seconds.
        Assert.InRange(Vector3.Distance(rest, GlovePosition), 9.5f, 11);
        game.Tap(Sky);
        game.Wait(2);
        Assert.Equal(1, Punches(game));
        Assert.True(Vector3.Distance(rest, GlovePosition) < 0.15f);
    });

    [Fact]
    public void A_resting_finger_is_counted_but_neither_aims_nor_punches() => Launch.Bare(game =>
    {
        game.Play(OneGuard());
        var aims = Heard<GameEvents.OnSetTargetPunch>();
        InputQueue.Rest(finger: 7, Sky);
        game.Step(frames: 2);
        Assert.Single(Input.Touches);

        InputQueue.Cancel(finger: 7, Sky);
        game.Wait(1);
        Assert.Equal((0, 0, 0), (Input.Touches.Count, aims.Count, Punches(game)));
    });

    [Fact]
    public void A_hit_brings_a_cry_stars_and_a_shake_that_ends_where_it_began() => Launch.Bare(game =>
    {
        game.Play(TwoGuardsThenOne());
        var (camera, enemy) = (Camera.Main!.Transform, game.Targets[0]);
        var rest = camera.Position;
        game.Tap(Camera.Main.WorldToScreen(PlayOperations.MiddleOf(enemy)).XY);
        game.WaitUntil(() => enemy.Dead);

        Assert.NotEqual(rest, camera.Position);
        Assert.Contains(game.Sounds.Played, sound => sound.StartsWith("Monster"));
        Assert.Contains(Scenes.Objects, each => each.IsActive && each.Name == GameCtrl.Instance.starVFX.Name);
        game.Wait(1);
        // The match is exact, so a shake that leaves even a small offset behind fails, and
        // repeated hits cannot make the camera drift.
        Assert.Equal(rest, camera.Position);
        Assert.True(game.Shows("1"));
    });

    [Fact]
    public void No_touch_punches_before_the_start_on_a_button_behind_a_popup_or_after_the_end() => Launch.Bare(game =>
    {
        game.Play(OneGuard());
        GameCtrl.Instance.ReloadScene();
        game.Step();
        game.Tap(Sky);
        game.Wait(0.3);

        foreach (var popup in (string[])["Shop", "Settings"])
        {
            game.Click(popup);
            game.Tap(Sky);
            game.Wait(0.5);
            game.Tap(new Vector2(20, 900));
            game.PressBack();
            game.Wait(0.5);
            game.PressBack();
            Assert.True(game.CanReach(game.FindButton("Replay")!.Object));
        }

        RatePopup.Instance.ShowIfAvailable(forceShow: true);
        game.Wait(1.1);
        game.Click("Close");
        EventDispatcher.Instance.Dispatch(new GameEvents.OnGameEnd(isWin: false));
        game.Tap(Sky);

        Assert.Equal(0, Punches(game));
    });

    /// <summary>
    /// Counts over the whole list of played sounds, so a test that punches twice would see 2, not
    /// 1.
    /// </summary>
    private static int Punches(Game game) => game.Sounds.Played.Count(sound => sound.StartsWith("Punch"));
}
