namespace Engine.Graphics;

/// <summary>Neighbouring quads of one style; both numbers count quads.</summary>
public readonly record struct QuadRun(QuadStyle Style, int First, int Count);
