namespace Content.Sceneries;

/// <summary>Disorder that is the same every time, spent only where the arena's camera looks.</summary>
internal static class Scatter
{
    private const float CameraZ = -4;
    private const float WideningPerUnit = 0.27f;
    private const float ShakeMargin = 1;

    // Stepping by these two spreads any number of points evenly over a square.
    private const float StepAcross = 0.7548777f;
    private const float StepAlong = 0.5698403f;

    /// <summary>How far to either side the camera sees at some depth.</summary>
    public static float Reach(float z) => (z - CameraZ) * WideningPerUnit + ShakeMargin;

    /// <summary>A number from 0 to 1 for each seed.</summary>
    public static float Roll(float seed) => Maths.Wrap(MathF.Sin(seed * 12.9898f + 1) * 4375.85f, 1);

    /// <summary>Spots between two depths, in sizes about 1, that leave a lane free on both sides of x = 0.</summary>
    public static (float X, float Z, float Size)[] Spots(int count, float near, float far, int seed = 0, float lane = 0)
    {
        var spots = new (float, float, float)[count];
        for (var i = 0; i < count; i++)
        {
            var across = Maths.Wrap(Roll(seed) + i * StepAcross, 1) * 2 - 1;
            var z = float.Lerp(near, far, Maths.Wrap(Roll(seed + 0.5f) + i * StepAlong, 1));
            var x = MathF.CopySign(float.Lerp(lane, MathF.Max(lane, Reach(z)), MathF.Abs(across)), across);
            spots[i] = (x, z, float.Lerp(0.75f, 1.25f, Roll(seed + i * 3)));
        }

        return spots;
    }
}
