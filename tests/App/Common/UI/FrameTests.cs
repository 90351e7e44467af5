/*
 * Tests the frames that make up the UI: plain frames, sliding pages, and the stack that shows them
 * over a shared dimmer. OnCanvas puts a single frame on its own canvas for the motion tests, while
 * NewStack builds a Screens stack holding Home and Offer for the navigation tests. Frames start
 * inactive and are driven through Show and Hide, with callbacks collected in lists or counters so
 * that their order and number can be checked. Several tests stop the game clock to show that the
 * motion runs on real time.
 */
using Content.UI;
using ZAV;

namespace Tests;

public class FrameTests
{
    [Fact]
    public void A_frame_scales_and_fades_in_real_time_and_calls_back_when_it_has_arrived() => Launch.Bare(game =>
    {
        Clock.Scale = 0;
        var frame = OnCanvas(new Frame());
        frame.bg = frame.Object.Add(new Image { Alpha = 0.6f });
        var heard = new List<string>();
        frame.onShowTrigger += () => heard.Add("show");
        frame.onHideTrigger += () => heard.Add("hide");

        frame.Show(true, () => heard.Add("shown"));
        // The first instant of the motion: half size and a clear background. MainFrame was not
        // assigned, yet it resolves to the child named Panel.
        Assert.Equal(("Panel", 0.5f, 0), (frame.MainFrame.Object.Name, frame.MainFrame.LocalScale.X, frame.bg.Alpha));
        Assert.Equal(0.3, game.WaitUntil(() => heard.Contains("shown")), 0.02);
        // The callback runs after the frame has been switched off, which the recorded "active
        // False" shows.
        frame.Hide(true, () => heard.Add($"hidden, active {frame.Object.IsActive}"));
        game.Wait(seconds: 0.4);
        // The frame is already hidden, so there is no motion to wait for: the trigger and the
        // callback both run before Hide returns.
        frame.Hide(true, () => heard.Add("at once"));
        Assert.Equal(["show", "shown", "hide", "hidden, active False", "hide", "at once"], heard);

        // The fades have taken the background down to 0, so reaching 0.6 proves the frame
        // remembers its designed alpha rather than the last one seen.
        frame.Show(animate: false);
        Assert.Equal((1, 0.6f), (frame.MainFrame.LocalScale.X, frame.bg.Alpha));
    });

    [Fact]
    public void A_motion_that_is_interrupted_never_calls_back_and_the_later_one_wins() => Launch.Bare(game =>
    {
        // Covers three kinds of motion: scaling, sliding sideways and sliding up.
        foreach (var frame in new[] { OnCanvas(new Frame()), OnCanvas(new Shop()), OnCanvas(new Drawer()) })
        {
            var heard = new List<string>();
            frame.Show(true, () => heard.Add("first show"));
            game.Wait(seconds: 0.1);
            // Cuts the show off 0.1 seconds in, and is itself cut off by the next show. Both lost
            // callbacks must stay silent during the long wait that follows.
            frame.Hide(true, () => heard.Add("hide"));
            game.Wait(seconds: 0.1);
            frame.Show(true, () => heard.Add("second show"));
            game.Wait(seconds: 1);

            Assert.Equal(["second show"], heard);
            Assert.True(frame.Object.IsActive);
        }
    });

    /// <summary>
    /// The distances are the canvas size plus 10. Matching width gives 1080 by 2400, hence 1090 and
    /// 2410. Matching height scales by 1920 / 2400 = 0.8, so the canvas is 864 by 1920, hence 874
    /// and 1930.
    /// </summary>
    [Theory]
    [InlineData(0, 1090, 2410)]
    [InlineData(1, 874, 1930)]
    public void Pages_slide_clear_of_a_tall_screen(float match, float across, float down) => Launch.Bare(game =>
    {
        Clock.Scale = 0;
        var (shop, drawer) = (OnCanvas(new Shop(), match), OnCanvas(new Drawer(), match));
        var panel = shop.MainFrame.Object.RectTransform;
        shop.Show(fromLeft: false);
        drawer.Show();
        Assert.Equal(across, panel.AnchoredPosition.X, 0.01);
        Assert.Equal(-down, drawer.RectTransform.AnchoredPosition.Y, 0.01);
        Assert.Equal(0.6, game.WaitUntil(() => drawer.RectTransform.AnchoredPosition.Y == 0), 0.02);

        // A page calls back while still active and switches off afterwards, unlike a plain frame,
        // which is already off by then.
        var wasActiveInCallback = false;
        shop.Hide(toLeft: true, () => wasActiveInCallback = shop.Object.IsActive);
        game.WaitUntil(() => !shop.Object.IsActive);
        Assert.Equal(-across, panel.AnchoredPosition.X, 0.01);
        Assert.True(wasActiveInCallback);
    }, new LaunchOptions { ScreenHeight = 2400 });

    [Fact]
    public void The_back_key_waits_for_a_show_uncovers_the_frame_below_and_spares_the_last() => Launch.Bare(game =>
    {
        var stack = NewStack();
        var home = stack.Show<Home>(anim: false)!;
        var offer = stack.Show<Offer>(anim: true, null, deactiveCurrent: true, overrideCurrent: false)!;
        // Pressed while the offer is still animating in, so it is swallowed and the offer stays
        // up.
        game.PressBack();
        game.Wait(seconds: 0.5);
        Assert.Equal([false, true, false], [home.Object.IsActive, offer.Object.IsActive, stack.IsBusy]);

        // With the stack idle the same key closes the offer and brings back Home, which the offer
        // had switched off. The next press finds the last frame and leaves it, because
        // keepLastFrame is on.
        game.PressBack();
        Assert.Equal(0.3, game.WaitUntil(() => !stack.IsBusy), 0.04);
        game.PressBack();
        game.Wait(seconds: 0.5);
        Assert.Equal([true, false], [home.Object.IsActive, offer.Object.IsActive]);

        stack.keepLastFrame = false;
        game.PressBack();
        // Once the last frame may go, the dimmer goes with it after a fade of 0.1 seconds.
        Assert.Equal(0.1, game.WaitUntil(() => !stack.backgroundButton!.Object.IsActive), 0.04);
        Assert.Equal([false, false], [stack.HasActiving, stack.IsBusy]);
    });

    [Fact]
    public void The_dimmer_survives_a_replacement_and_goes_back_only_for_a_frame_that_allows_it() => Launch.Bare(game =>
    {
        Clock.Scale = 0;
        var stack = NewStack();
        var dimmer = stack.backgroundButton!;
        var home = stack.Show<Home>()!;
        game.Wait(seconds: 0.5);
        // Home does not set hideOnTapBg, so this tap changes nothing.
        game.TapOn(dimmer.Object);
        Assert.True(stack.HasActiving);

        // Overriding drops Home from the stack instead of covering it, so closing the offer later
        // leaves nothing active. The dimmer must stay up through the swap and be back at its
        // designed 0.7.
        var offer = stack.Show<Offer>(anim: true, null, deactiveCurrent: true, overrideCurrent: true)!;
        game.Wait(seconds: 0.5);
        Assert.Equal((false, true, 0.7f), (home.Object.IsActive, dimmer.Object.IsActive, dimmer.Image!.Alpha));

        game.TapOn(dimmer.Object);
        game.Wait(seconds: 0.5);
        Assert.Equal([false, false, false], [offer.Object.IsActive, dimmer.Object.IsActive, stack.HasActiving]);
    });

    [Fact]
    public void Frames_leave_from_anywhere_in_the_stack_and_a_missing_one_only_calls_back() => Launch.Bare(game =>
    {
        var (stack, callbacks) = (NewStack(), 0);
        stack.Show<Home>(anim: false);
        var offer = stack.Show<Offer>(anim: false, null, deactiveCurrent: false, overrideCurrent: false)!;
        // Home lies beneath the offer, so taking it out must disturb neither the offer nor the
        // dimmer.
        stack.Hide<Home>(anim: false, () => callbacks++);
        Assert.Equal([true, true], [offer.Object.IsActive, stack.backgroundButton!.Object.IsActive]);

        stack.HideAll(anim: false, () => callbacks++);
        // Shop is not among the stack's frames. Show returns null and logs an error, but still
        // calls back so that the caller is not left waiting, which makes the third callback.
        Assert.Null(stack.Show<Shop>(anim: true, () => callbacks++));
        Assert.Equal((3, false, 2), (callbacks, offer.Object.IsActive, stack.frames.Length));
        Assert.Equal(["Screens Type Tests.FrameTests+Shop was not assign!"], game.TakeErrors());
    });

    [Fact]
    public void Hiding_every_frame_takes_the_dimmer_down_and_lets_taps_through_to_what_lies_under() =>
        Launch.Bare(game =>
        {
            var (taps, hidden) = (0, 0);
            var behind = Panels.Group("Behind").With(new Image(), new Button());
            behind.Get<Button>()!.Clicked += () => taps++;
            var stack = NewStack(behind);
            var dimmer = stack.backgroundButton!;
            stack.Show<Offer>();
            game.Wait(seconds: 0.5);
            // The raised dimmer covers the button and takes its taps.
            Assert.False(game.CanReach(behind));

            stack.HideAll(anim: true, () => hidden++);
            Assert.Equal(0.1, game.WaitUntil(() => !dimmer.Object.IsActive), 0.04);
            // An active or still blocking dimmer would swallow this click, so the count of one tap
            // proves the way is clear.
            game.Click(behind);
            Assert.Equal((1, 1, false), (taps, hidden, stack.IsBusy));

            // A caller that goes straight on to another screen keeps the dimmer it raises.
            stack.Show<Home>();
            game.Wait(seconds: 0.5);
            // The callback raises the dimmer again while the stack is taking it down, and the
            // later request has to win.
            stack.HideAll(anim: true, () => stack.Show<Offer>());
            game.Wait(seconds: 0.5);
            Assert.Equal((true, 0.7f), (dimmer.Object.IsActive, dimmer.Image!.Alpha));
            Assert.False(game.CanReach(behind));
        });

    /// <summary>
    /// Builds the least a frame needs: an object named after its type, with a Panel child to move,
    /// inactive until shown.
    /// </summary>
    private static SceneObject Hidden(Frame frame) =>
        Panels.Group(frame.GetType().Name).With(frame).Holding(Panels.Group("Panel")).Inactive();

    /// <summary>
    /// Gives the frame a canvas of its own. A match of 0 scales by screen width and 1 by height,
    /// which decides how far a page must slide.
    /// </summary>
    private static T OnCanvas<T>(T frame, float match = 0) where T : Frame
    {
        var scaler = new CanvasScaler { MatchWidthOrHeight = match };
        Scenes.Add(SceneObject.ForUI("Canvas").With(new Canvas(), scaler).Holding(Hidden(frame)));
        return frame;
    }

    /// <summary>A stack of two frames over a dimmer, and under it whatever else is given.</summary>
    private static Screens NewStack(params SceneObject[] below)
    {
        var dimmer = Panels.Group("Dimmer").With(new Image { Alpha = 0.7f }, new Button()).Inactive();
        // Child order is drawing order, so the dimmer covers what was passed in and the frames lie
        // above the dimmer. Offer alone allows a tap on the background to close it.
        Scenes.Add(Panels.Canvas("Screens").With(new Screens { backgroundButton = dimmer.Get<Button>() })
            .Holding([.. below, dimmer, Hidden(new Home()), Hidden(new Offer { hideOnTapBg = true })]));
        return Screens.Instance;
    }

    /// <summary>
    /// The stack looks frames up by type, so each screen needs a class of its own even with nothing
    /// to add.
    /// </summary>
    private sealed class Home : Frame;

    private sealed class Offer : Popup;

    private sealed class Shop : Page;

    private sealed class Drawer : PageSlideUp;

    private sealed class Screens : HUD<Screens>
    {
        protected override void OnAwake() { }

        protected override void OnStart() { }
    }
}
