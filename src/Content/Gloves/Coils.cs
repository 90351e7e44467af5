namespace Content.Gloves;

/// <summary>
/// The arm's spring along z, in several lengths: one mesh stretched all the way would flatten its wire.
/// </summary>
internal static class Coils
{
    private const float Shortest = 0.75f;
    private const float Radius = 0.2f;
    private const float WireRadius = 0.045f;
    private const int StepsPerTurn = 14;

    private static readonly Color Steel = Color.Hex(0xE4ECF7);

    // Each is twice as long as the one before.
    private static readonly Mesh[] Meshes =
        [.. new[] { 4, 6, 8, 11, 14, 18 }.Select((turns, i) => Coil(turns, LengthOf(i)))];

    public static (Mesh Mesh, float Length) Nearest(float length)
    {
        var index = (int)Math.Clamp(MathF.Round(MathF.Log2(length / Shortest)), 0, Meshes.Length - 1);
        return (Meshes[index], LengthOf(index));
    }

    private static float LengthOf(int index) => Shortest * (1 << index);

    private static Mesh Coil(int turns, float length) => Model.Of(m => m
        .Tube(
            Outlines.Curve(turns * StepsPerTurn,
                t => new Vector3(Vector2.Heading(360 * turns * t) * Radius, t * length)),
            WireRadius, Steel, endRadius: WireRadius * (1 + length / 14), sides: 6)
        .Shaded(0.4f));
}
