namespace Engine.UI;

/// <summary>An image with a hole in it, which lets both the eye and the pointer through.</summary>
public sealed class InvertedMask : Image
{
    [Authored] public RectTransform? Hole { get; set; }

    /// <summary>The hole's outline; without one it is the whole rectangle.</summary>
    [Authored] public Sprite? HoleShape { get; set; }

    private RectTransform? OpenHole => Hole.Exists() && Hole.Object.IsActive ? Hole : null;

    internal override bool Catches(Vector2 screenPoint) =>
        base.Catches(screenPoint) && OpenHole?.Contains(screenPoint) != true;

    private protected override void Draw(QuadPen pen)
    {
        if (OpenHole is { } hole)
        {
            var cutter = pen.Using(QuadMasking.CutsHole) with { Matrix = Flattened(hole) };
            Slices.Draw(cutter, HoleShape, BorderScale, hole.Rect, hole.Rect, Color.White);
            pen = pen.Using(QuadMasking.AvoidsHoles);
        }

        base.Draw(pen);
    }
}
