namespace Engine.UI;

/// <summary>Puts its active children into equal cells, row by row from the top, with the columns centred.</summary>
public sealed class GridLayout : Layout
{
    [Authored] public int Columns { get; set; } = 3;

    [Authored] public Vector2 CellSize { get; set; } = new(100);

    [Authored] public Vector2 Spacing { get; set; }

    /// <summary>The room kept free above the first row and below the last.</summary>
    [Authored] public float Padding { get; set; }

    /// <summary>Makes its own rectangle just as high as the rows.</summary>
    [Authored] public bool FitsContent { get; set; }

    internal override void Arrange()
    {
        var own = Object.RectTransform;
        var pitch = CellSize + Spacing;
        var first = new Vector2((own.Width - Columns * pitch.X + Spacing.X) / 2, Padding);
        var (placed, end) = (0, Padding);
        for (var i = 0; i < own.Children.Count; i++)
        {
            if (ActiveChild(i) is not { } child)
                continue;

            var (row, column) = Math.DivRem(placed++, Columns);
            var corner = first + new Vector2(column, row) * pitch;
            Place(child, corner, CellSize);
            end = corner.Y + CellSize.Y;
        }

        if (FitsContent)
            own.Height = end + Padding;
    }
}
