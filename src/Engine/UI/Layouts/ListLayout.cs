/*
 * Sets children one after another along one axis and centres them on the other. Arrange picks the
 * axis, and both ways run a child's own layout before reading its size. Since that covers direct
 * children, Arranges claims them and the frame's pass does not arrange them separately.
 */
namespace Engine.UI;

/// <summary>Lines its active children up: from the top at full width, or side by side about the centre.</summary>
public sealed class ListLayout : Layout
{
    [Authored] public bool IsHorizontal { get; set; }

    [Authored] public float Spacing { get; set; }

    /// <summary>The room kept free along every edge.</summary>
    [Authored] public float Padding { get; set; }

    /// <summary>Makes its own rectangle just as long as the line.</summary>
    [Authored] public bool FitsContent { get; set; }

    internal override void Arrange()
    {
        if (IsHorizontal)
            ArrangeRow(Object.RectTransform);
        else
            ArrangeColumn(Object.RectTransform);
    }

    private protected override bool Arranges(Transform other) => other.Parent == Transform;

    private void ArrangeColumn(RectTransform own)
    {
        var width = own.Width - 2 * Padding;
        var (next, end) = (Padding, Padding);
        for (var i = 0; i < own.Children.Count; i++)
        {
            if (ActiveChild(i) is not { } child)
                continue;

            // The width comes first, as a child's own layout may derive its height from it, as
            // wrapped text does.
            child.Width = width;
            ArrangeOn(child);
            Place(child, new Vector2((own.Width - child.Width) / 2, next), child.Size);
            // With padding 10, spacing 5 and heights 30 and 50, the tops are 10 and 45 and the end
            // is 95.
            end = next + child.Height;
            next = end + Spacing;
        }

        if (FitsContent)
            own.Height = end + Padding;
    }

    private void ArrangeRow(RectTransform own)
    {
        // Starting one spacing short leaves gaps only between children. With none, the length
        // stays at minus the spacing, hence the Max below.
        var length = -Spacing;
        for (var i = 0; i < own.Children.Count; i++)
        {
            if (ActiveChild(i) is not { } child)
                continue;

            ArrangeOn(child);
            length += Spacing + child.Width;
        }

        if (FitsContent)
            own.Width = MathF.Max(length, 0) + 2 * Padding;
        var next = (own.Width - length) / 2;
        for (var i = 0; i < own.Children.Count; i++)
        {
            if (ActiveChild(i) is not { } child)
                continue;

            Place(child, new Vector2(next, (own.Height - child.Height) / 2), child.Size);
            next += child.Width + Spacing;
        }
    }
}
