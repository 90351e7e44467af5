namespace Engine;

/// <summary>The game's one source of random numbers, seeded by the host so that a run can be repeated.</summary>
public static class Chance
{
    private static readonly Random Source = new(Runtime.Host.Seed);

    /// <summary>A point spread evenly over the unit disc.</summary>
    public static Vector2 PointOnDisc => Vector2.Heading(Range(0, 360f)) * MathF.Sqrt(Source.NextSingle());

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Source.NextSingle());
}
