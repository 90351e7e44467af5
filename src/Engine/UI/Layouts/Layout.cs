namespace Engine.UI;

/// <summary>
/// A component that puts rectangles in their places at the end of each frame, once all else has moved.
/// </summary>
public abstract class Layout : Component
{
    private static readonly Roster<Layout> Running = new();

    /// <summary>Arranges everything at and below a rectangle now, ahead of the end of the frame.</summary>
    public static void Rebuild(RectTransform root)
    {
        foreach (var layout in root.Object.GetAllInChildren<Layout>())
        {
            if (layout.IsRunning)
                layout.Arrange();
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    internal static void ArrangeAll()
    {
        foreach (var layout in Running)
        {
            if (!layout.IsArrangedFromAbove())
                Log.Guard(layout, static self => self.Arrange());
        }
    }

    internal abstract void Arrange();

    /// <summary>
    /// Lets a rectangle's own layout have its say, for a layout that needs to know the resulting size.
    /// </summary>
    private protected static void ArrangeOn(RectTransform rect)
    {
        if (rect.Object.Get<Layout>() is { IsRunning: true } layout)
            layout.Arrange();
    }

    /// <summary>Pins a child by its top left corner, measured right and down from its parent's.</summary>
    private protected static void Place(RectTransform child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * child.Pivot;
    }

    /// <summary>Whether this layout's pass includes the layout on another object.</summary>
    private protected virtual bool Arranges(Transform other) => false;

    /// <summary>The child at an index, if it takes part in the layout.</summary>
    private protected RectTransform? ActiveChild(int index) =>
        Transform.Children[index] is RectTransform { Object.IsActiveSelf: true } child ? child : null;

    private bool IsArrangedFromAbove() =>
        Transform.Parent?.Object.GetInParents<Layout>() is { IsRunning: true } above && above.Arranges(Transform);
}
