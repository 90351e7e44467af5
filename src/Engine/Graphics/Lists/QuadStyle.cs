namespace Engine.Graphics;

/// <summary>What neighbouring quads must share to be drawn in one go. No texture means plain white.</summary>
/// <param name="Clip">The part of the screen that they may touch; only the overlay clips.</param>
public readonly record struct QuadStyle(
    Texture? Texture, QuadShading Shading = QuadShading.Plain, Rect? Clip = null,
    QuadMasking Masking = QuadMasking.None);
