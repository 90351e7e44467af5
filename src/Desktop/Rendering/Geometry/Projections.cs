namespace Desktop;

/// <summary>The ways from the engine's spaces into OpenGL's clip space.</summary>
internal static class Projections
{
    /// <summary>.NET's projections give depths from 0 to 1, where OpenGL wants them from -1.</summary>
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static Matrix4x4 Through(in Lens lens) =>
        Matrix4x4.CreateTranslation(-lens.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(lens.Rotation))
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(lens.FieldOfView), lens.Aspect, lens.Near, lens.Far)
        * ToGlDepth;

    public static Matrix4x4 OfScreen() =>
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
}
