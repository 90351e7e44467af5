using Services;
using Torvik.Bramzo;
using ZAV;

namespace Tests;

/// <summary>The reward glove, over levels won by clicks.</summary>
public sealed partial class RealProgramTests
{
    /// <summary>The glove on the reward card at the top right, and how far apart it is sampled.</summary>
    private static readonly (int Left, int Top, int Size, int Step) RewardIcon = (450, 110, 60, 3);

    [WindowFact]
    public void Two_wins_on_a_full_bar_leave_the_widget_on_the_same_glove()
    {
        // The first level twice, so that the same click wins both.
        File.WriteAllText(data.File(ServicesFile.Name), """{ "remoteConfig": { "LevelData": "twice,1,1" } }""");
        var options = new LaunchOptions { DataFolder = data.Path };
        Launch.Bare(_ => UserData.RewardGloveProgress = 1, options);

        using var game = Start();
        game.WaitFor("use target order length=2");
        Patience.Until(() => LevelStarts().Length == 1, () => "The first level never started.");
        var before = Settled(RewardIconPixels);
        for (var win = 1; win <= 2; win++)
        {
            Patience.Until(() =>
            {
                display.Value.Click(FirstEnemy.X, FirstEnemy.Y);
                Thread.Sleep(300);
                return LevelStarts().Length == win + 1;
            }, () => $"Level {win} was not won.");
            var after = Settled(RewardIconPixels);
            Assert.True(Difference(before, after) < 4, $"After win {win}, the card shows another glove.");
        }

        display.Value.CloseWindow();
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Output, line => line.StartsWith("ERROR"));
        Assert.Equal((3, 1, 1f), Launch.Bare(
            _ => (UserData.CurrentLevel, UserData.CurrentLocationGloveReward, UserData.RewardGloveProgress), options));

        // Who looks again finds the second glove still on offer, full, for one ad.
        Launch.Run(game =>
        {
            game.CloseAd();
            game.WaitForHome();
            var (card, offered) = (Scenes.Find<GloveProgress>()!, GameData.Instance.GloveData.GlovesData[1]);
            Assert.Equal((true, true, false), (card.iconGlove.Sprite == offered.properties.avtar2D,
                game.Shows("GET"), UserData.IsOwnedGlove(offered.id)));
        }, options);
    }

    /// <summary>The colours of the reward card's glove, as they are on the display.</summary>
    private int[] RewardIconPixels()
    {
        var window = display.Value.WindowGeometry;
        var (x, y) = (window.X + RewardIcon.Left, window.Y + RewardIcon.Top);
        var steps = RewardIcon.Size / RewardIcon.Step;
        return
        [
            .. Enumerable.Range(0, steps * steps).Select(i =>
                display.Value.ColourAt(x + i % steps * RewardIcon.Step, y + i / steps * RewardIcon.Step)),
        ];
    }

    /// <summary>Reads again until two readings a moment apart agree, once the level is on the screen.</summary>
    private static int[] Settled(Func<int[]> read)
    {
        var now = read();
        Patience.Until(() =>
        {
            var last = now;
            Thread.Sleep(500);
            now = read();
            return Difference(last, now) == 0;
        }, () => "The reward card never stood still.");
        return now;
    }

    /// <summary>The mean difference of two pictures' channels, from 0 to 255.</summary>
    private static double Difference(int[] one, int[] other) => one.Length != other.Length
        ? double.MaxValue
        : one.Zip(other).Average(pair => Enumerable.Range(0, 3).Average(channel =>
            Math.Abs(((pair.First >> (8 * channel)) & 0xFF) - ((pair.Second >> (8 * channel)) & 0xFF))));
}
