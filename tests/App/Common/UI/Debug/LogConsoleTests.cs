/*
 * Checks the in-game log console: when it may exist, which rows it lists, and how it scrolls and
 * draws long lists. Tests call Open first, then write through Log and step the game so that rows
 * appear. They read the result back through Rows and Messages, which query the live scene anew on
 * each use.
 */
using ZAV;

namespace Tests;

public class LogConsoleTests
{
    private static IngameLogcat Console => IngameLogcat.Instance;

    private static Scrollbar Scrollbar => Console.scrollView.VerticalScrollbar!;

    private static LogItem[] Rows => [.. Scenes.FindAll<LogItem>()];

    /// <summary>
    /// Drops the time stamp and keeps the first line, so "[12:00:00]: Plain apple" followed by
    /// further lines gives "Plain apple". The limit of 2 parts leaves a later "]: " inside the
    /// message intact.
    /// </summary>
    private static string[] Messages =>
        [.. Rows.Select(row => row.messageText.Value.Split("]: ", 2)[1].Split('\n')[0])];

    [Fact]
    public void Without_cheat_mode_or_full_logging_the_console_removes_itself() => Launch.Bare(game =>
    {
        Console.Preload();
        game.Step();
        Assert.Equal((false, false), (IngameLogcat.Initialized, PoolManager.Initialized));
    });

    [Fact]
    public void Rows_follow_the_type_switches_and_the_filter() => Launch.Bare(game =>
    {
        Open(game);
        // Logging happens on a second thread, and the rows are read after Join and a step. The
        // warning is missing at first because its switch starts off.
        var worker = new Thread(() =>
        {
            Log.Info("Plain apple");
            Log.Warning("Odd Apple");
            Log.Error("Bad pear");
            Log.Exception(new InvalidOperationException("Worse apple"));
        });
        worker.Start();
        worker.Join();
        game.Step();
        game.TakeErrors();
        Assert.Equal(["Plain apple", "Bad pear", "InvalidOperationException: Worse apple"], Messages);
        Assert.Equal("[12:00:00]: Plain apple\n\n<color=grey></color>\n", Rows[0].messageText.Value);

        game.Click("Warnings");
        // The warning now sits between older rows, so the two colours must be dealt out again for
        // the list to keep alternating.
        Assert.Equal([Console.bgColor1, Console.bgColor2, Console.bgColor1, Console.bgColor2],
            Rows.Select(row => row.Object.Get<Image>()!.Color));
        game.Click("Errors");
        Assert.Equal(["Plain apple", "Odd Apple"], Messages);

        game.Click("Plain");
        game.Click("Errors");
        // The filter ignores case and also applies to lines logged later, so "Late plum" stays
        // out.
        game.Type(Console.inputFillter, "APPLE\n");
        Log.Warning("Late plum");
        Log.Warning("Late apple");
        game.Step();
        Assert.Equal(["Odd Apple", "InvalidOperationException: Worse apple", "Late apple"], Messages);

        game.Click(Rows[0]);
        // The second match is the detail view opened by the click. Remove then deletes that entry
        // for good: it stays away after the filter is emptied.
        Assert.Equal(2, game.Texts.Count(text => text.Contains("Odd Apple")));
        game.Click("Remove");
        game.Type(Console.inputFillter, "\n");
        Assert.Equal(["Bad pear", "InvalidOperationException: Worse apple", "Late plum", "Late apple"], Messages);

        game.Click("CLEAR");
        Memory.Report(MemoryUsage.Critical);
        game.Step();
        Assert.Equal(["LowMemory Warning!"], Messages);
        game.TakeErrors();
    });

    [Fact]
    public void The_rows_outlast_a_scene_change_that_recycles_every_pool() => Launch.Bare(game =>
    {
        Open(game);
        Log.Info("Before");
        Transition.Instance.LoadCurrentScene();
        game.Wait(seconds: 2);
        Log.Info("After");
        game.Step();
        // Looks at the two ends because the scene change may log lines of its own in between.
        Assert.Equal(("Before", "After"), (Messages[0], Messages[^1]));
    });

    [Fact]
    public void Rows_out_of_view_are_not_drawn_and_only_a_list_at_its_end_follows() => Launch.Bare(game =>
    {
        int VerticesAfter(int rows)
        {
            // Identical lines give identical vertex counts per row, so the totals can be compared
            // directly.
            for (var i = 0; i < rows; i++)
                Log.Info("The same line");
            game.Step(frames: 2);
            var drawing = new Drawing();
            Runtime.Draw(drawing);
            return drawing.Overlay.Vertices.Count;
        }

        Open(game);
        var (empty, screenful) = (VerticesAfter(0), VerticesAfter(50));
        Assert.True(screenful > empty);
        // Fifty rows already overfill the view. Another 4950 must add no vertices, although all
        // 5000 rows exist as objects.
        Assert.Equal(screenful, VerticesAfter(4950));
        Assert.Equal(5000, Rows.Length);
        Assert.True(game.CanReach(Rows[^1].Object));

        // Moves the view off the end, after which new rows must leave the offset alone.
        Scrollbar.Value = 0.5f;
        game.Step();
        var offset = Console.scrollView.Offset;
        VerticesAfter(10);
        Assert.Equal(offset, Console.scrollView.Offset);
    });

    private static void Open(Game game)
    {
        // Must come before the console is used, since it removes itself when cheat mode is off.
        ZAVConfig.CheatEnable = true;
        Console.ForceShowing();
        game.Step();
        game.Click("LOG");
    }
}
