/*
 * Stores layer n as bit n of an int, so Of(0, 5) gives 1 + 32 = 33.
 */
namespace Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Shifts use the count's low five bits, so 32 would set bit 0.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Has(int layer) => (Bits & (1 << layer)) != 0;
}
