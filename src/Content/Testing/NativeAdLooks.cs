/*
 * Builds three objects that each join a native-ad view to the picture it controls and to a default
 * picture. Two are UI cards laid out by Card, and the third is a billboard in the world. The
 * picture is always made before its view, which needs a reference to it.
 */
namespace Content.Testing;

/// <summary>The three native-ad views. No ad ever comes for them, so each shows its default picture.</summary>
internal static class NativeAdLooks
{
    private static readonly Mesh Billboard = Model.Of(m =>
    {
        m.Box(1.8f, 0.62f, 0.1f, Palette.Cream, rounding: 0.04f);
        m.Cylinder(0.04f, 0.2f, Palette.Grey).At(x: 0.6f, y: -0.38f).Paired();
    });

    /// <summary>
    /// A flat square of two triangles, 0-1-2 and 0-2-3, which share a diagonal and have the same
    /// winding. Reordering the corners would turn a triangle over.
    /// </summary>
    private static readonly Mesh Poster = new(() =>
        new MeshData([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]));

    public static SceneObject WithImage() => Card("Native UI", Panels.Icon(null).Giving(out Image picture))
        .With(new NativeAdView_UI { autoListener = true, mainImage = picture, defaultMainSpr = Icons.Ticket });

    public static SceneObject WithRawImage()
    {
        var picture = new RawImage { CatchesRays = false };
        return Card("Native raw image", SceneObject.ForUI("Picture").With(picture)).With(
            new NativeAdView_RawImage { autoListener = true, mainImage = picture, defaultMainSpr = Icons.Gem.Texture });
    }

    public static SceneObject InWorld()
    {
        // The box is 0.1 deep, so its front lies at z -0.05. The poster and the caption, at -0.06,
        // stand just clear of it and are not swallowed by the board.
        var poster = new SceneObject("Poster").At(x: -0.55f, z: -0.06f).Scaled(0.5f)
            .Shows(Poster, Materials.SeeThrough).Get<MeshRenderer>()!;
        var caption = new WorldText { Value = "Native 3D", FontSize = 0.18f, Color = Palette.Night.Light };
        var view = new NativeAdView_3D
        {
            autoListener = true,
            mainTexture = poster,
            defaultMainTex = Icons.Star.Texture,
        };
        return new SceneObject("Native 3D").At(y: 0.02f).Turned(y: 20).Shows(Billboard)
            .Holding(poster.Object, new SceneObject("Caption").At(x: 0.27f, z: -0.06f).With(caption))
            .With(view);
    }

    /// <summary>
    /// Shifts the range 0 to 1 so that the square is centred: (1, 0) becomes (0.5, -0.5).
    /// </summary>
    private static Vertex Corner(float u, float v) =>
        new(new Vector3(u - 0.5f, v - 0.5f, 0), -Vector3.Forward, Color.White.Packed);

    /// <summary>
    /// The picture is 170 wide about x 125, so it ends at 210, and the label starts at 230.
    /// </summary>
    private static SceneObject Card(string name, SceneObject picture) =>
        Panels.Card(Palette.Cream, 620, 230).Named(name).Holding(
            picture.Sized(170).Anchored(Anchor.Left, x: 125),
            Labels.Body(name, size: 48).Inset(left: 230, right: 30));
}
