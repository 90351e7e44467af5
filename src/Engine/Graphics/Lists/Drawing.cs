namespace Engine.Graphics;

/// <summary>Everything a renderer needs for one frame, as plain lists that are refilled each time.</summary>
public sealed class Drawing
{
    private readonly List<View> spareViews = [];

    public List<View> Views { get; } = [];

    /// <summary>A view without a target covers the whole screen, so only the last of those can be seen.</summary>
    public View? ScreenView => Views.FindLast(static view => view.Target is null);

    /// <summary>The UI, in screen pixels, drawn in order over all views.</summary>
    public QuadList Overlay { get; } = new();

    internal void Clear()
    {
        spareViews.InsertRange(0, Views);
        Views.Clear();
        Overlay.Clear();
    }

    internal View AddView()
    {
        var view = spareViews.Count > 0 ? spareViews[0] : new View();
        spareViews.Remove(view);
        view.Meshes.Clear();
        view.Quads.Clear();
        Views.Add(view);
        return view;
    }
}
