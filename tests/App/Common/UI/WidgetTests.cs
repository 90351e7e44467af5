/*
 * Covers the small standalone widgets: loading mask, notices, currency counters, collect effects,
 * ad breaks, fills, timers, sorting, warped text and touch queries. Each test builds just the
 * objects its widget needs, moves the game on by steps or seconds, and compares what is shown with
 * worked values. Callbacks are gathered as counts, strings or lists, because their order and
 * number matter as much as the picture. Where a widget is loaded from resources, the test
 * registers a template first.
 */
using Content.UI;
using ZAV;

namespace Tests;

public class WidgetTests
{
    [Fact]
    public void The_loading_mask_is_one_of_a_kind_and_one_hide_undoes_every_show() => Launch.Bare(game =>
    {
        Resources.Remove("LoadingMask/LoadingMask");
        // With no template to load, the instance is null and the error is logged, rather than an
        // exception thrown.
        Assert.Null(LoadingMask.Instance);
        Assert.Equal(["Find not found at Resources/LoadingMask/LoadingMask"], game.TakeErrors());

        var cover = Panels.Group("Cover").With(new Text()).Inactive();
        var template = Panels.Canvas("Mask").Holding(cover)
            .With(new LoadingMask { mainUI = cover, loadingIcon = cover.Transform, contentText = cover.Get<Text>() });
        Resources.Register<LoadingMask>(() => template);
        var mask = LoadingMask.Instance!;
        mask.Show("A");
        mask.Show("B");
        // A second mask removes itself, while the first one must outlive the scene load that
        // follows.
        Assert.False(template.Copy().Exists());
        Scenes.Load(Game.EmptyScene);
        game.Step(2);
        Assert.Equal(["B"], game.Texts);
        // 344 is -16 degrees brought into the range 0 to 360, so the icon turns clockwise.
        Assert.Equal(344, Maths.Wrap(mask.loadingIcon.LocalEulerAngles.Z, 360), 0.01);

        // One Hide answers two Shows: calls are not counted, so callers need not pair them.
        LoadingMask.Instance!.Hide();
        Assert.Empty(game.Texts);
    });

    [Fact]
    public void A_second_notice_replaces_the_first_and_gets_its_full_second_of_real_time() => Launch.Bare(game =>
    {
        // With the game clock stopped, the rise and the hiding have to run on real time.
        Clock.Scale = 0;
        Resources.Register<NoticeText>(() => Panels.Canvas("Notice").With(new NoticeText()));
        NoticeText.Instance.ShowNotice("First");
        game.Wait(seconds: 0.5);
        var text = Scenes.Find<Text>()!;
        // Halfway through its second the notice has risen by 100. The next one has to start again
        // from 0.
        Assert.Equal((100, Color.Black), (text.RectTransform.AnchoredPosition.Y, text.OutlineColor));

        NoticeText.Instance.ShowNotice("Second", errorMessage: true);
        Assert.Equal((0, new Color(1, 0, 0)), (text.RectTransform.AnchoredPosition.Y, text.OutlineColor));
        // This is 1.15 seconds after the first notice, whose own end would have hidden the text by
        // now. The remaining 0.35 completes the second notice's full second.
        game.Wait(seconds: 0.65);
        Assert.Equal(("Second", 1), (text.Value, text.Alpha));
        Assert.Equal(0.35, game.WaitUntil(() => !text.Object.IsActive), 0.02);
    });

    [Fact]
    public void A_counter_counts_a_rise_and_drops_at_once_even_in_the_middle_of_a_count() => Launch.Bare(game =>
    {
        UserData.SetCoin(500);
        var label = new Text();
        Scenes.Add(SceneObject.ForUI("Coins").With(label, new CoinListener { currencyText = label }));
        game.Step();
        Assert.Equal("500", label.Value);

        UserData.SetCoin(800);
        game.Step(8);
        // About half of the rise of 300 is done: 500 + 150 = 650, with room for a fraction cut
        // off.
        Assert.InRange(int.Parse(label.Value), 649, 650);
        // Interrupts the running count. The wait gives a leftover count the time to overwrite the
        // label, which must still read 300.
        UserData.SetCoin(300);
        game.Wait(seconds: 1);
        Assert.Equal("300", label.Value);

        // Amounts are written in full below 10000 and shortened from there on. The largest ulong,
        // about 18446.7 * 10^15, becomes 18446Q, with the fraction cut and not rounded up.
        foreach (var (amount, shown) in new[] { (9999ul, "9,999"), (10000ul, "10K"), (ulong.MaxValue, "18446Q") })
        {
            UserData.SetCoin(amount, showCountingEff: false);
            game.Wait(seconds: 0.4);
            Assert.Equal(shown, label.Value);
        }

        // The rise to 800 is the one change that counts up, so the drop and the updates without
        // the effect make no sound.
        Assert.Single(game.Sounds.Played, "CurrencyCounting");
    });

    /// <summary>
    /// The number of copies is kept between 1 and 50: asking for 0 still sends one, and 75 sends
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 9)]
    [InlineData(75, 50)]
    public void Collected_items_burst_fly_and_call_back_in_order(int emission, int copies) => Launch.Bare(game =>
    {
        var (coin, purse) = (SceneObject.ForUI("Coin").With(new Image()), SceneObject.ForUI("Purse").At(400, 800));
        Scenes.Add(Panels.Canvas("Effect").Holding(coin, purse)
            .With(new ItemCollectEffect { itemPrefab = coin, target = purse.Transform }));
        var (from, to, calls) = (new Vector3(500, 500, 0), purse.Transform.Position, "");
        ItemCollectEffect.Collect(from, null, () => calls += "(", () => calls += ")", emission, () => calls += ".");
        // Moves the purse after the call. The items must still land where it stood when Collect
        // was called.
        purse.At(0, 0);
        var first = Scenes.Find<Image>()!.Transform;

        game.Wait(seconds: 0.7);
        // A single item does not burst. Otherwise the distance grows with the number of copies: 9
        // give 109 to 218, and 50 give 150 to 300.
        var (least, most) = copies == 1 ? (0, 0) : (copies + 100, 2 * copies + 200);
        Assert.InRange(Vector3.Distance(from, first.Position), least - 0.5, most + 0.5);
        game.Wait(seconds: 0.55);
        Assert.Equal(0, Vector3.Distance(to, first.Position), 0.1);
        Assert.Equal(0.05, game.WaitUntil(() => calls != ""), 0.04);

        game.Wait(seconds: 1);
        // The opening callback runs first, then one dot for each copy, then the closing callback.
        // Nine copies give nine dots between the brackets.
        Assert.Equal($"({new string('.', copies)})", calls);
        Assert.Empty(Scenes.FindAll<Image>());
    });

    [Fact]
    public void A_reward_never_waits_on_an_effect_that_cannot_play() => Launch.Bare(game =>
    {
        var calls = "";
        // No effect is in the scene yet. Preload then provides one without an item prefab, which
        // is the second way to fail. In both cases the two callbacks run before Collect returns,
        // so a reward tied to them is still paid.
        ItemCollectEffect.Collect(Vector3.Zero, null, () => calls += "(", () => calls += ")");
        ItemCollectEffect.Instance.Preload();
        ItemCollectEffect.Collect(Vector3.Zero, null, () => calls += "(", () => calls += ")");

        Assert.Equal("()()", calls);
        Assert.Equal(
            ["ItemCollectEffect not found in scene", "Collect item failed with null item prefab!"], game.TakeErrors());
    });

    [Fact]
    public void An_ad_break_counts_down_to_its_ad_and_is_skipped_when_there_is_none() => Launch.Bare(game =>
    {
        var (label, callbacks) = (new Text(), 0);
        var popup = new AdBreakPopup { countdownText = label };
        Scenes.Add(Panels.Canvas("Break").With(label, popup).Inactive());
        // No ad is loaded, so the callback runs at once and the popup stays closed.
        popup.Show("break", () => callbacks++);
        Assert.Equal((1, false), (callbacks, popup.Object.IsActive));

        game.LoadAds();
        popup.Show("break", () => callbacks++);
        foreach (var number in new[] { "3", "2", "1" })
        {
            // Checked at the start of each second: the number is up and the ad has not opened yet.
            Assert.Equal((number, null), (label.Value, game.ShowingAd));
            game.Wait(seconds: 1);
        }

        game.CloseAd();
        // The callback count reaches 2 only here, after the ad has closed.
        Assert.Equal((2, false), (callbacks, popup.Object.IsActive));
    });

    [Fact]
    public void An_ad_break_asked_for_again_before_it_ends_is_joined_not_started_twice() => Launch.Bare(game =>
    {
        game.StartAnalytics();
        game.LoadAds();
        var (label, heard, countdown) = (new Text(), new List<string>(), new List<(double, string)>());
        var popup = new AdBreakPopup { countdownText = label };
        Scenes.Add(Panels.Canvas("Break").With(label, popup).Inactive());
        var calls = game.CallsDuring(() =>
        {
            var start = Clock.Time;
            popup.Show("first", () => heard.Add("first"));
            game.WaitUntil(() => Seen(Clock.Time - start >= 1.5));
            // Asked halfway through the countdown, which must carry on and not begin again at 3.
            popup.Show("second", () => heard.Add("second"));
            game.WaitUntil(() => Seen(game.ShowingAd is not null));

            popup.Show("third", () => heard.Add("third"));
            // A marker in the same list as the callbacks. Its place at the front proves that none
            // of them ran while the ad was up.
            heard.Add("closing");
            game.CloseAd();
            // Long enough for a second countdown to run out, had one been started.
            game.Wait(seconds: 3);

            // Notes each new number, and the ad, with the second it appeared at.
            bool Seen(bool done)
            {
                // Called from the wait conditions, so it samples on every check, passes the
                // condition through unchanged and notes a value only when it differs from the
                // last.
                var showing = game.ShowingAd is null ? label.Value : "ad";
                if (countdown is [] || countdown[^1].Item2 != showing)
                    countdown.Add((Math.Round(Clock.Time - start, 1), showing));
                return done;
            }
        });

        Assert.Equal([(0, "3"), (1, "2"), (2, "1"), (3, "ad")], countdown);
        Assert.Equal(["closing", "first", "second", "third"], heard);
        // Three requests are reported as one ad opportunity, under the placement that opened the
        // break.
        Assert.Single(calls.EventNames(), "ad_inter_eligible");
        Assert.Contains("placement=\"first\"", calls.ParametersOf("ad_inter_eligible"));
        Assert.False(popup.Object.IsActive);
    });

    [Fact]
    public void A_fill_moves_evenly_in_a_material_of_its_own() => Launch.Bare(game =>
    {
        var shared = new Material { Shading = Shading.Fill };
        var fill = new FillAmount3D { startAmount = 1.5f };
        var renderer = Scenes.Create("Jar").With(new MeshRenderer { Material = shared }, fill).Get<MeshRenderer>()!;
        game.Step();
        // The start amount of 1.5 is limited to 1. The shared material still reads 0, so other
        // objects using it are unaffected.
        Assert.Equal((1, 0), (renderer.Material.GetFloat("_FillAmount"), shared.GetFloat("_FillAmount")));

        fill.DoFillAmount(0.5f, duration: 1);
        game.Wait(seconds: 0.5);
        // Going from 1 to 0.5 at an even pace gives 0.75 at half time.
        Assert.Equal(0.75, fill.CurrentAmount, 0.01);
        game.Wait(seconds: 0.6);
        Assert.Equal(0.5f, fill.CurrentAmount);
    });

    [Fact]
    public void A_callback_repeats_while_its_object_is_active() => Launch.Bare(game =>
    {
        var times = new List<double>();
        var timer = Scenes.Create("Timer")
            .Add(new Callback { delayFirst = 2, callback = () => times.Add(Math.Round(Clock.Time)) });
        game.Wait(seconds: 13);
        timer.Object.SetActive(false);
        game.Wait(seconds: 10);
        // The first call comes after 2 seconds and the rest 5 apart. 17 and 22 would fall in the
        // second wait, but the object is inactive by then. Rounding absorbs the length of a frame.
        Assert.Equal([2, 7, 12], times);
    });

    [Fact]
    public void A_higher_sorting_order_is_drawn_later_with_all_its_children() => Launch.Bare(game =>
    {
        Scenes.Create("Camera").Add(new Camera { IsMain = true });
        // Front is added before Back, so scene order alone would draw it first. Its child has no
        // sorting order of its own and must move along with it.
        Scenes.Add(Thing("Front").With(new MySortingOrder { sortingOrder = 5 }).Holding(Thing("Its child")));
        Scenes.Add(Thing("Back"));
        game.Step();

        var drawing = new Drawing();
        Runtime.Draw(drawing);
        Assert.Equal(["Back", "Front", "Its child"], drawing.Views[0].Meshes.Select(draw => draw.Mesh.Name));

        static SceneObject Thing(string name) =>
            new SceneObject(name).With(new MeshRenderer { Mesh = new Mesh(() => new([], [])) { Name = name } });
    });

    [Fact]
    public void Warped_text_rides_two_hills_however_often_it_is_enabled() => Launch.Bare(game =>
    {
        var text = new Text { Value = new string('I', 21), FontSize = 100 };
        var label = Scenes.Add(SceneObject.ForUI("Title").With(text, new WarpText()));
        // Copies the letters before the warp touches them, as the baseline for measuring lift.
        var straight = text.Characters.ToArray();
        game.Wait(seconds: 0.2);
        label.SetActive(false);
        // Enabling again must warp from the straight text. Working from the already bent letters
        // would add the lift twice.
        label.SetActive(true);
        game.Wait(seconds: 0.2);

        // Of 21 equal letters, number 10 is the middle, the valley between the hills. Numbers 5
        // and 15 sit on the two tops.
        Assert.Equal(0, Lift(10), 1.0);
        Assert.Equal(200, Lift(5), 5.0);
        Assert.Equal(200, Lift(15), 5.0);
        Assert.True(Lean(2) < -20 && Lean(8) > 20, "Letters lean back on the way up and forward on the way down");

        float Lift(int i) => Foot(text.Characters[i].Corners).Y - Foot(straight[i].Corners).Y;
        // How far the top left corner lies to the right of the bottom left one. A negative value
        // is a letter leaning back.
        float Lean(int i) => text.Characters[i].Corners.TopLeft.X - text.Characters[i].Corners.BottomLeft.X;
        static Vector2 Foot(Corners corners) => (corners.BottomLeft + corners.BottomRight) / 2;
    });

    [Fact]
    public void Touch_queries_follow_each_finger_and_shrug_at_one_that_is_not_there() => Launch.Bare(game =>
    {
        Scenes.Create("Camera").Add(new Camera { IsMain = true });
        Scenes.Add(Panels.Canvas("Canvas").Holding(SceneObject.ForUI("Panel").With(new Image())));
        game.Press(new Vector2(100, 1500));
        Assert.True(InputCtrl.IsTouchBegin(0) && InputCtrl.IsTouchOnLeftScreen(0) && InputCtrl.IsTouchOnTopScreen(0));
        // The press misses the panel in the middle of the screen. Finger 1 is not down, so its
        // query answers false instead of failing.
        Assert.Equal([false, false], [InputCtrl.IsPointerOverUI(), InputCtrl.IsTouchOnLeftScreen(1)]);
        // An absent finger gives a position of zero, but the requested depth is kept.
        Assert.Equal(new Vector3(0, 0, 7), InputCtrl.TouchPosition(3, z: 7));

        game.Press(Screen.Size / 2, finger: 1);
        // The second finger lands on the panel, which is enough to count as over the UI although
        // the first is still beside it.
        Assert.Equal([true, true], [InputCtrl.IsHoldingNotDrag(0), InputCtrl.IsPointerOverUI()]);
        game.Drag(new Vector2(110, 1500));
        // The finger moved from x = 100 to 110 at the same height, so the delta is (10, 0).
        Assert.Equal((true, new Vector2(10, 0)), (InputCtrl.IsDragging(0), InputCtrl.DeltaTouchPosition(0)));
    });
}
