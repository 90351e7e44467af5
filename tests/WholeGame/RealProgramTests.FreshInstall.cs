namespace Tests;

/// <summary>The first launch, on a data folder that it has never seen.</summary>
public sealed partial class RealProgramTests
{
    [WindowFact]
    public void The_analytics_of_a_fresh_install_tell_when_the_home_scene_was_loaded()
    {
        using (var game = Start())
        {
            Patience.Until(() => EventNames().Contains("enter_homescene"), () => "The home scene was never entered.");
            display.Value.CloseWindow();
            Assert.Equal(0, game.WaitForExit());
            Assert.DoesNotContain(game.Output, line => line.StartsWith("ERROR"));
        }

        string[] names = [.. EventNames()];
        Assert.Single(names, "loading_async_complete");
        Assert.True(Array.IndexOf(names, "loading_async_complete") < Array.IndexOf(names, "ftue_loading_end"));
    }

    /// <summary>What Firebase was told so far, by the analytics journal.</summary>
    private IEnumerable<string> EventNames() => LiveJournal.Lines(data.Path).Select(ServiceCall.Parse)
        .Where(call => call is { Service: "firebase", Kind: "event" }).Select(call => call.Name);
}
