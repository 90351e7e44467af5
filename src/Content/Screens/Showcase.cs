namespace Content.Screens;

/// <summary>A turntable far below the level, and the camera that films the worn glove on it for the shop.</summary>
internal static class Showcase
{
    public static Texture Picture { get; } = new(400, 400);

    public static SceneObject Build()
    {
        var holder = new SceneObject("Glove holder").OnLayer(GameLayers.Showcase).At(z: -1.05f);
        var camera = new SceneObject("Showcase camera").Inactive().At(y: 1.6f, z: -3.6f).Turned(x: 23).Add(new Camera
        {
            FieldOfView = 30,
            Sees = LayerMask.Of(GameLayers.Showcase),
            Background = Color.Clear,
            Target = Picture,
        });
        var turntable = new SceneObject("Turntable").Turned(y: -40).Spinning(Vector3.Up, seconds: 5)
            .Holding(holder);
        return new SceneObject("Showcase").At(y: -100).Holding(turntable, camera.Object)
            .With(new ShowSkinGloveScene { handParent = holder.Transform, cameraShow = camera });
    }
}
