namespace Content.Screens;

/// <summary>A turntable far below the level, on which the arm stands upright, and the camera that films the worn glove on it for the shop.</summary>
internal static class Showcase
{
    public static Texture Picture { get; } = new(400, 400);

    public static SceneObject Build()
    {
        var holder = new SceneObject("Glove holder").OnLayer(GameLayers.Showcase).Turned(x: -90);
        var camera = new SceneObject("Showcase camera").Inactive().At(y: 1.85f, z: -3.3f).Turned(x: 9).Add(new Camera
        {
            FieldOfView = 30,
            Sees = LayerMask.Of(GameLayers.Showcase),
            Background = Color.Clear,
            Target = Picture,
        });
        var turntable = new SceneObject("Turntable").With(new Turntable { degreesPerSecond = 70 }).Holding(holder);
        return new SceneObject("Showcase").At(y: -100).Holding(turntable, camera.Object)
            .With(new ShowSkinGloveScene { handParent = holder.Transform, cameraShow = camera });
    }
}
