namespace Engine.Graphics;

/// <summary>What one camera sees.</summary>
public sealed class View
{
    public Lens Lens { get; set; }

    public Sky Sky { get; internal set; } = Sky.Daylight;

    /// <summary>Drawn in place of the sky's gradient; the sky still gives the light.</summary>
    public Color? Background { get; set; }

    /// <summary>Where the picture goes; without one, to the screen.</summary>
    public Texture? Target { get; internal set; }

    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>Unlit quads in world space, drawn in order after the meshes, which hide them.</summary>
    public QuadList Quads { get; } = new();
}
