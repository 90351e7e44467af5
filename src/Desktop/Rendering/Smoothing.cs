namespace Desktop;

/// <summary>The ways of taking the jaggedness out of a view's edges.</summary>
public enum Smoothing
{
    /// <summary>Four samples a pixel: the better picture, and next to free on a graphics card.</summary>
    Multisampled,

    /// <summary>A blur along the edges of the finished picture, which a software renderer draws much faster.</summary>
    Filtered,
}
