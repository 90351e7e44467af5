/*
 * Builds the two sets of widgets laid over the level, one for play and one for the home screen.
 * Each method places its widgets in a group, catches the ones that change, and passes them to the
 * component on that group. Home also holds the reward card, which has a component of its own.
 */
using Torvik.Bramzo;
using static Content.Art.Shape;

namespace Content.Screens;

/// <summary>What is on the screen during play. It all keeps to the top, where only sky is behind it.</summary>
internal static class PlayFrames
{
    /// <summary>
    /// Offsets from a top corner. Negative y goes down, and widgets on the right take the margin
    /// with a minus.
    /// </summary>
    private const float Margin = 105;
    private const float FirstRow = -105;
    private const float SecondRow = -275;

    private static readonly Sprite Crosshair = Painting.Sprite(160, 160, painting =>
    {
        // One tick from 34 to 66 above the centre, repeated four times around it, so that each
        // crosses the ring at 48.
        var ticks = Stroke(11, new(0, 34), new(0, 66)).InCircle(4);
        var marker = Circle(48).Edge(10) | ticks;
        // Ring, ticks and dot are inked as one shape first, so they share an outline. The dot is
        // not part of the marker because it gets red instead of white.
        painting.Fill((marker | Circle(9)).Grown(5), Palette.Ink).Fill(marker, Color.White)
            .Fill(Circle(9), Palette.Red);
    });

    public static SceneObject Ingame() => Panels.Group(nameof(IngameUI)).Holding(
            Panels.Icon(Crosshair, size: 130).Named("Marker").Giving(out Transform marker),
            Widgets.Counter(Icons.KnockedOut, out var kills, width: 280).Anchored(Anchor.Top, 15, FirstRow),
            Labels.Bold("", size: 48).Sized(400, 64).Anchored(Anchor.Top, y: -200).Giving(out Text level),
            Buttons.Square("Replay", Icons.Replay, Palette.Yellow).Anchored(Anchor.TopRight, -Margin, FirstRow)
                .Giving(out Button replay))
        .With(new IngameUI { targetIcon = marker, textKilled = kills, textLevel = level, btnReplayLevel = replay });

    /// <summary>
    /// The settings button works through its own ButtonSetting and is not passed on, unlike the
    /// shop button and the reward card, which HomeUI receives.
    /// </summary>
    public static SceneObject Home() => Panels.Group(nameof(HomeUI)).Holding(
            Buttons.Square("Settings", Icons.Gear, Palette.Blue).Anchored(Anchor.TopLeft, Margin, FirstRow)
                .With(new ButtonSetting()),
            Buttons.Square("Shop", Icons.Glove, Palette.Purple).Anchored(Anchor.TopLeft, Margin, SecondRow)
                .Holding(Labels.Bold("GLOVES", size: 34).Sized(170, 46).Anchored(Anchor.Bottom))
                .Giving(out Button shop),
            RewardGlove().Anchored(Anchor.TopRight, -Margin - 5, SecondRow - 10).Giving(out RectTransform reward))
        .With(new HomeUI { btnShowSkinPage = shop, gloveGroup = reward });

    /// <summary>
    /// The coloured and the grey glove share one spot, and the grey one comes later, so it lies on
    /// top. Neither has a sprite yet, nor do the labels for percentage and ad count have text.
    /// GloveProgress gets them all, along with the whole card as its button.
    /// </summary>
    private static SceneObject RewardGlove()
    {
        var card = Panels.Card(Palette.Blue, 170, 170).Named("Reward glove").Pressable().Giving(out Button watchAd);
        card.Holding(
            Panels.Icon(null, size: 150).At(y: 10).Giving(out Image glove),
            Panels.Icon(null, size: 150).At(y: 10).Giving(out Image greyGlove),
            Widgets.ProgressBar(Palette.Green, out var fill, 180, 50).Anchored(Anchor.Bottom, y: -6)
                .Giving(out SceneObject bar),
            Labels.Bold("", size: 32).Sized(160, 44).Anchored(Anchor.Bottom, y: -5).Giving(out Text percentage),
            Widgets.Tag("", Palette.Yellow, width: 110).Anchored(Anchor.TopLeft, -4, -16).Scaled(0.85f)
                .Giving(out Text adCount).Giving(out SceneObject adTag)
                .Holding(Panels.Icon(Icons.VideoAd, size: 66).Anchored(Anchor.Left, x: -14, y: 4)),
            Widgets.Tag("GET", Palette.Green, width: 150).Anchored(Anchor.Bottom, 16, -6).Giving(out SceneObject full)
                .Holding(Panels.Icon(Icons.VideoAd, size: 72).Anchored(Anchor.Left, x: -10, y: 4)));
        greyGlove.Material = Graphic.GreyMaterial;
        // The grey fill hangs from the top, so as it shrinks the coloured glove shows from the
        // bottom up.
        greyGlove.FillsFrom = Side.Top;
        return card.With(new GloveProgress
        {
            btnWatchAds = watchAd,
            iconGlove = glove,
            iconGrey = greyGlove,
            fillBG = fill,
            progressGroup = bar,
            textProgress = percentage,
            adCountGroup = adTag,
            textAdCount = adCount,
            fullGroup = full,
        });
    }
}
