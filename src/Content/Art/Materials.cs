namespace Content.Art;

/// <summary>The ways to draw a mesh other than lit and solid.</summary>
internal static class Materials
{
    /// <summary>Shows the mesh's own colours, whatever the light.</summary>
    public static Material Glowing { get; } = new() { Shading = Shading.Unlit };

    public static Material SeeThrough { get; } = new() { Shading = Shading.Unlit, IsTransparent = true };
}
