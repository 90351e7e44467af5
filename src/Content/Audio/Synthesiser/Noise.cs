namespace Content.Audio;

/// <summary>White noise. It has its own chance, so a clip is always the same and never disturbs the game's.</summary>
internal sealed class Noise(int seed = 1)
{
    private readonly Random chance = new(seed);

    /// <summary>Between -1 and 1.</summary>
    public float Next() => chance.NextSingle() * 2 - 1;
}
