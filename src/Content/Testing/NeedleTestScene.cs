/*
 * Paints a dial and a needle and sets them on a panel for ProgesstionEndGame to work with. The
 * Zones table supplies the painted bands, the component's angles and the labels, so a change there
 * reaches all three. Build gives the component its labels, arrow and reward text before handing it
 * to TestProgesstion.
 */
using ZAV;
using static Content.Art.Shape;

namespace Content.Testing;

/// <summary>The multiplier needle over its dial. It stops by itself.</summary>
internal static class NeedleTestScene
{
    /// <summary>
    /// Degrees to either side of the top. It is both the needle's angle and the end of the
    /// outermost zone.
    /// </summary>
    private const float Swing = 80;
    private const float DialRadius = 380;
    private const float ZoneWidth = 170;

    /// <summary>From the widest in, which is the order to paint them in.</summary>
    private static readonly (ProgesstionEndGame.CustomAngle Zone, Swatch Swatch)[] Zones =
    [
        (new(startAngle: 48, endAngle: Swing, valueMutiple: 2), Palette.Blue),
        (new(startAngle: 16, endAngle: 48, valueMutiple: 3), Palette.Green),
        (new(startAngle: 0, endAngle: 16, valueMutiple: 5), Palette.Red),
    ];

    /// <summary>
    /// Zones has to stay declared above this field: static fields are set from the top down, and
    /// the painter reads the table.
    /// </summary>
    private static readonly Sprite Dial = Painting.Sprite(800, 800, painting =>
    {
        foreach (var (zone, swatch) in Zones)
        {
            // The wedge runs from -endAngle to endAngle and ignores startAngle. Blue first covers
            // all 160 degrees, then green covers its middle 96 and red the middle 32, so painting
            // in another order would hide the narrow zones.
            var band = (Circle(DialRadius) - Circle(DialRadius - ZoneWidth)) & Wedge(zone.endAngle);
            painting.Fill(band.Grown(8), Palette.Ink).Fill(band, swatch.Light, swatch.Main);
        }
    });

    private static readonly Sprite Needle = Painting.Sprite(560, 560, painting =>
    {
        var needle = Polygon(new(-26, 0), new(26, 0), new(0, 250)).Grown(4) | Circle(48);
        painting.Fill(needle.Grown(8), Palette.Ink).Fill(needle, Palette.Yellow.Light, Palette.Yellow.Main)
            .Fill(Circle(18), Palette.Ink);
    });

    public static IEnumerable<SceneObject> Build()
    {
        var needle = new ProgesstionEndGame { angle = Swing, angleMutilple = [.. Zones.Select(entry => entry.Zone)] };
        // Three zones give five labels, in the order ×2, ×2, ×3, ×3, ×5, and textMultiple keeps
        // that order.
        SceneObject[] worths = [.. needle.angleMutilple.SelectMany(Worths)];
        needle.textMultiple = [.. worths.Select(label => label.Get<Text>()!)];

        var panel = Panels.Titled("TEST NEEDLE", 960, 920).Holding(
            Panels.Icon(Dial, size: 800).At(y: -70).With(needle).Holding(worths)
                .Holding(Panels.Icon(Needle, size: 560).Giving(out needle.arrowMutiple)),
            Widgets.Counter(Icons.Coin, out var reward).Scaled(1.3f).Anchored(Anchor.Bottom, 15, 225),
            Labels.Body("It stops after 4 seconds.", size: 38).Anchored(Anchor.Bottom, y: 100));
        needle.coinTextWithAds = reward;
        return [TestBench.Camera(), TestBench.Canvas("Needle", panel).With(new TestProgesstion { progess = needle })];
    }

    private static Vector2 Towards(float degreesFromTop) => Vector2.Heading(90 + degreesFromTop);

    private static Shape Wedge(float degrees)
    {
        // The corner at the top keeps the wedge's outer edges clear of the dial. At 80 degrees a
        // straight edge from side to side would pass 132 from the centre and cut the band, while
        // the two edges by way of the top stay about 582 away, beyond the radius of 380.
        const float Reach = 2 * DialRadius;
        return Polygon(Vector2.Zero, Towards(-degrees) * Reach, Towards(0) * Reach, Towards(degrees) * Reach);
    }

    /// <summary>A zone lies on both sides of the dial, except for the one in the middle.</summary>
    private static IEnumerable<SceneObject> Worths(ProgesstionEndGame.CustomAngle zone)
    {
        // The zone from 48 to 80 has its middle at 64, so its labels go to -64 and 64.
        var middle = (zone.startAngle + zone.endAngle) / 2;
        // A zone that starts at 0 joins its own mirror image at the top and needs one label, not
        // two.
        float[] places = zone.startAngle == 0 ? [0] : [-middle, middle];
        // The labels lie about 309 from the centre, a little outside the band's midline of 295,
        // and lean with the dial.
        return places.Select(degrees => Labels.Bold($"×{zone.valueMutiple}", size: 70).Sized(150, 100)
            .At(new Vector3(Towards(degrees) * (DialRadius - ZoneWidth / 2.4f), 0)).Turned(z: degrees));
    }
}
