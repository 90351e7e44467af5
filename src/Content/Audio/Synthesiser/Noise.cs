namespace Content.Audio;

/// <summary>White noise. It keeps its own chance, so a clip is always the same and leaves the game's chance alone.</summary>
internal sealed class Noise(int seed = 1)
{
    private readonly Random chance = new(seed);

    /// <summary>Between -1 and 1.</summary>
    public float Next() => chance.NextSingle() * 2 - 1;
}
