/*
 * Checks layout and scrolling through the rectangles, offsets and drawn runs that come out of a
 * frame. ScrollingRows builds the shared scene, a window 500 tall over rows of 100 each, so every
 * expected offset follows from the row count. Changes to content take effect in the next Step, or
 * at once through Layout.Rebuild. The swipe test stops game time, which shows that scrolling runs
 * on real time.
 */
using Content.UI;

namespace Tests;

public class LayoutTests
{
    private const float RowHeight = 100;
    private const float WindowHeight = 500;

    [Fact]
    public void Nested_lists_grids_and_fitted_texts_settle_in_one_pass() => Launch.Bare(game =>
    {
        var text = new Text { Value = "one two three", FontSize = 80, Wraps = true };
        var grid = new GridLayout { Columns = 2, CellSize = new(50, 40), Spacing = new(10), FitsContent = true };
        var list = SceneObject.ForUI("List").Pivoted(Anchor.TopLeft).Anchored(Anchor.BottomLeft, y: 1000).Sized(420, 0)
            .With(new ListLayout { Spacing = 20, Padding = 10, FitsContent = true })
            .Holding(
                SceneObject.ForUI("Text").With(text, new TextFitter()),
                SceneObject.ForUI("Hidden").Inactive(),
                SceneObject.ForUI("Grid").With(grid).Holding(Cell(), Cell(), Cell().Giving(out RectTransform third)),
                Panels.Row(spacing: 20).Holding(Cell(), Cell().Giving(out RectTransform right)));
        Scenes.Add(Panels.Canvas("Canvas").Holding(list));

        game.Step();
        // The list's top is at 1000. Less the padding of 10, two lines of 100 each reach down to
        // 790, and the width is 420 - 2 × 10.
        Assert.Equal(new Rect(10, 790, 400, 200), text.RectTransform.ScreenRect);
        // The grid starts 20 lower, at 770, and its second row ends at 680. Two columns with their
        // gap are 110 wide, centred in 400, which gives x = 10 + 145.
        Assert.Equal(new Rect(155, 680, 50, 40), third.ScreenRect);
        Assert.Equal(new Rect(220, 560, 100, 100), right.ScreenRect);
        // 10 + 200 + 20 + 90 + 20 + 100 + 10. The hidden child takes neither height nor a gap.
        Assert.Equal(450, list.RectTransform.Height);

        text.Value = "one";
        Layout.Rebuild(list.RectTransform);
        Assert.Equal(350, list.RectTransform.Height);
    });

    [Fact]
    public void A_swipe_scrolls_without_clicking_then_coasts_and_springs_back_at_the_end() => Launch.Bare(game =>
    {
        var (view, clicks) = (ScrollingRows(count: 40), 0);
        foreach (var button in view.Object.GetAllInChildren<Button>())
            button.Clicked += () => clicks++;
        Clock.Scale = 0;
        game.Step();
        var middle = Screen.Size / 2;

        game.Swipe(middle, middle + new Vector2(0, 200));
        var atLift = view.Offset;
        game.Wait(3);
        // The first part of the drag only decides that it is one, so the view may trail the
        // finger's 200 a little.
        Assert.InRange(atLift, 150, 200);
        Assert.InRange(view.Offset, atLift + 200, 1000);
        Assert.Equal(0, clicks);

        // So short a move still counts as a click, although the pointer did not stay in place.
        game.Swipe(middle, middle + new Vector2(3, 5));
        Assert.Equal(1, clicks);

        game.Swipe(middle, middle - new Vector2(0, 900));
        Assert.True(view.Offset < 0);
        game.Wait(2);
        // Beyond the start the offset is negative, and it springs back to exactly 0. The scrollbar
        // runs the other way: 1 at the top and 0 at the bottom.
        Assert.Equal((0, 1), (view.Offset, view.VerticalScrollbar!.Value));

        InputQueue.TurnWheel(-1000, middle);
        game.Step();
        Assert.Equal((40 * RowHeight - WindowHeight, 0), (view.Offset, view.VerticalScrollbar.Value));
    });

    [Fact]
    public void The_scrollbar_moves_the_view_and_counts_rows_that_were_just_added() => Launch.Bare(game =>
    {
        var view = ScrollingRows(count: 2);
        var bar = view.VerticalScrollbar!;
        game.Step();
        Assert.False(bar.Handle.Object.IsActive);

        for (var i = 0; i < 8; i++)
            view.Content.Children[0].Object.Copy(view.Content);
        // Set before any layout has seen the copies. Ten rows make 1000, less the window of 500,
        // so the bottom is at 500 and not at 0 as with two rows.
        bar.Value = 0;
        game.Step();
        Assert.Equal(500, view.Offset);

        var (handle, track) = (bar.Handle.ScreenRect, bar.Object.RectTransform.ScreenRect);
        game.Swipe(handle.Centre, handle.Centre + new Vector2(0, track.Height / 4));
        // With half the content in view the handle fills half the track and can travel the other
        // half. A quarter of the track is half that way, so the offset halves.
        Assert.Equal(250, view.Offset, 0.1f);
    });

    [Fact]
    public void Only_rows_in_view_are_drawn_and_idle_frames_allocate_nothing() => Launch.Bare(game =>
    {
        var view = ScrollingRows(count: 200);
        Scenes.Add(Panels.Canvas("Other").Holding(
            Widgets.InputField("Hint").At(y: 600), Labels.Title("Title").At(y: 800)));
        var drawing = new Drawing();
        void Frame()
        {
            game.Step();
            Runtime.Draw(drawing);
            EventSystem.IsOverUI(Screen.Size / 2);
        }

        // Runs once before measuring, so that first-time work is not counted.
        Frame();
        // A whole number of rows puts the window's edges on row borders, so exactly five rows show
        // and none is cut.
        view.Offset = 50 * RowHeight;

        Assert.Equal(0, Allocations.Of(Frame));
        var clipped = drawing.Overlay.Runs.Where(run => run.Style.Clip is not null);
        Assert.Equal(WindowHeight / RowHeight, clipped.Sum(run => run.Count));
    });

    private static SceneObject Cell() => SceneObject.ForUI("Cell");

    /// <summary>
    /// Without spacing or padding the content is count × 100 tall. Each row carries a button, so a
    /// swipe always starts on something that could be clicked.
    /// </summary>
    private static ScrollView ScrollingRows(int count)
    {
        var scroll = Widgets.ScrollList(out var content, spacing: 0, padding: 0);
        for (var i = 0; i < count; i++)
            content.Object.AddChild(Cell().Sized(RowHeight).With(new Image(), new Button()));
        Scenes.Add(Panels.Canvas("Canvas").Holding(Cell().Sized(600, WindowHeight).Holding(scroll)));
        return scroll.Get<ScrollView>()!;
    }
}
