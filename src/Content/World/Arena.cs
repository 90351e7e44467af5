namespace Content.World;

/// <summary>
/// The space that every level is played in. The arm's pivot is the world's origin, so the ground lies below it; a level
/// is built with its ground at height 0 and spawned at <see cref="Ground"/>.
/// </summary>
public static class Arena
{
    public const float GroundHeight = -1.6f;

    public static Vector3 Ground => new(0, GroundHeight, 0);

    /// <summary>The player's camera, looking over the glove.</summary>
    public static SceneObject Camera() => new SceneObject("Main Camera").At(y: 2.2f, z: -4).Turned(x: 10)
        .With(new Camera { IsMain = true, FieldOfView = 50, Sees = LayerMask.AllBut(GameLayers.Showcase) });
}
