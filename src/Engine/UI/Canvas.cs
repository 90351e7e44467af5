namespace Engine.UI;

/// <summary>
/// Shows the graphics at and below its object over everything that cameras see. A root canvas fills the screen; one
/// inside another matters only when it overrides the sorting.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Running = [];

    /// <summary>Higher is nearer to the player. Of two equals, the one enabled later is nearer.</summary>
    [Authored] public int SortingOrder { get; set; }

    /// <summary>Lifts a nested canvas out of its parent's order, and out of its clipping.</summary>
    [Authored] public bool OverridesSorting { get; set; }

    private bool IsRoot => Transform.Parent?.Object.GetInParents<Canvas>() is null;

    /// <summary>Brings every canvas and layout up to date now, ahead of the end of the frame.</summary>
    public static void UpdateAll()
    {
        foreach (var canvas in Running)
            canvas.FitScreen();
        Layout.ArrangeAll();
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        FitScreen();
    }

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>Lists the canvases that have a place of their own in the order, from back to front.</summary>
    internal static void ListSorted(List<Canvas> sorted)
    {
        sorted.Clear();
        foreach (var canvas in Running)
        {
            if (!canvas.OverridesSorting && !canvas.IsRoot)
                continue;

            var place = sorted.Count;
            while (place > 0 && sorted[place - 1].SortingOrder > canvas.SortingOrder)
                place--;
            sorted.Insert(place, canvas);
        }
    }

    internal void FitScreen()
    {
        if (!IsRunning || !IsRoot || Transform is not RectTransform rect)
            return;

        var factor = Object.Get<CanvasScaler>()?.ScaleFactor ?? 1;
        var scale = new Vector3(factor);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.Centre;
        rect.SizeDelta = Screen.Size / factor;
        if (rect.LocalScale != scale)
            rect.LocalScale = scale;
        if (rect.Position.XY != Screen.Size / 2)
            rect.Position = new Vector3(Screen.Size / 2, 0);
    }
}
