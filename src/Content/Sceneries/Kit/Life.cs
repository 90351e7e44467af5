/*
 * Makes the drifting clouds and the fishing spots of a place. The meshes are sculpted once, in
 * static fields, and shared; each call wraps them in new SceneObjects, mostly through Figure,
 * which turns shadows off. Movement comes from what is attached to those objects: a tween for
 * clouds, a swelling ripple and a Fish component that starts below the surface.
 */
using static Engine.Graphics.Color;

namespace Content.Sceneries;

/// <summary>The few things that move in a place.</summary>
internal static class Life
{
    /// <summary>
    /// Must stay above CloudBank: static fields are initialised in textual order, and the bank
    /// reads this colour.
    /// </summary>
    private static readonly Color CloudShade = Hex(0xD5E8FF);

    private static readonly Mesh CloudBank = Model.Of(m =>
    {
        m.Cloud(White, CloudShade).Scaled(2.6f).At(-17, 21, 0);
        // The negative x scale mirrors the cloud, so it does not repeat its neighbour's outline.
        m.Cloud(White, CloudShade).Scaled(-2.1f, 2.1f, 1).At(14, 24.5f, 2);
        m.Cloud(White, CloudShade).Scaled(1.6f).At(1, 15, 4).InRow(2, x: -34, y: -1);
        m.Cloud(White, CloudShade).Scaled(2.3f).At(21, 12, 6);
    });

    private static readonly Mesh FishBody = Model.Of(m =>
    {
        // Tinted before scaling, while x still ends at 0.5, so the +x side darkens by at most
        // 0.15.
        m.Ball(0.5f, Hex(0xFF8A2B)).Tinted(point => White.Darker(Maths.Clamp01(point.X) * 0.3f))
            .Scaled(0.75f, 1.15f, 0.45f);
        m.Slab([new(0, -0.4f), new(-0.42f, -1.05f), new(0, -0.88f), new(0.42f, -1.05f)], 0.08f, Hex(0xFFC93B));
        m.Slab([new(0.3f, 0.25f), new(0.62f, -0.15f), new(0.25f, -0.3f)], 0.06f, Hex(0xFFC93B));
        m.Ball(0.13f, White, sides: 8).At(0.06f, 0.26f, -0.17f);
        m.Ball(0.07f, Hex(0x20203A), sides: 6).At(0.05f, 0.29f, -0.27f);
    });

    private static readonly Mesh Ripple = Model.Of(m => m.Hoop(0.8f, 0.22f, White, sides: 16));

    /// <summary>Something far or small that throws no shadow.</summary>
    public static SceneObject Figure(string name, Mesh mesh, Material? material = null) =>
        new SceneObject(name).Shows(mesh, material, castsShadow: false);

    public static SceneObject Clouds() => Clouds(White);

    /// <summary>
    /// The tint belongs to a new material, so differently coloured skies can share one mesh. The
    /// bank drifts about 0.3 units a second.
    /// </summary>
    public static SceneObject Clouds(Color tint) =>
        Figure("Clouds", CloudBank, new Material { Shading = Shading.Unlit, Color = tint }).At(z: 92)
            .With(new TweenAnimation { Move = new(14, 0, 0), Seconds = 45, Ease = Ease.Linear });

    /// <summary>A fish that leaps from under a surface at the object's height.</summary>
    public static SceneObject JumpingFish(float delay, float height = 3.2f) => new SceneObject("Fishing spot").Holding(
        Figure("Ripple", Ripple).At(y: 0.03f).Swelling(new(1.5f, 1, 1.5f), seconds: 0.9f),
        Figure("Fish", FishBody).At(y: -0.8f).Turned(z: 25)
            .With(new Fish { jumpHeight = height, jumpDuration = 1.3f, jumpDelay = delay }));
}
