/*
 * Walks the object tree below each canvas and lists the running graphics together with the clip
 * and greying they inherit. Draw and other callers of Survey get the same reused list, so it must
 * be read before the next survey. Each canvas starts with no clip and no greying.
 */
namespace Engine.UI;

/// <summary>
/// All that the canvases show, from back to front. Drawing and raycasts share it, so they always agree.
/// </summary>
internal static class Overlay
{
    private static readonly List<Canvas> Canvases = [];
    private static readonly List<(Graphic Graphic, Surroundings Surroundings)> Shown = [];

    public static void Draw(QuadList quads)
    {
        foreach (var (graphic, surroundings) in Survey())
            graphic.Draw(quads, surroundings);
    }

    /// <summary>The list is good until the next call.</summary>
    public static List<(Graphic Graphic, Surroundings Surroundings)> Survey()
    {
        Shown.Clear();
        Canvas.ListSorted(Canvases);
        foreach (var canvas in Canvases)
            Visit(canvas.Object, canvas, default);
        return Shown;
    }

    private static void Visit(SceneObject member, Canvas canvas, Surroundings surroundings)
    {
        // A nested canvas that is set apart ends this walk, along with everything below it.
        if (!member.IsActive || (member.Get<Canvas>() is { } own && own != canvas && IsSetApart(own)))
            return;

        if (member.Get<Button>() is { GreysOut: true, Interactable: false })
            surroundings = surroundings with { IsGrey = true };
        // A graphic goes in before its children, so they lie in front of it. It is tested against
        // the clip from above, as its own object's clipper narrows only what the children get.
        if (member.Get<Graphic>() is { IsRunning: true } graphic && !graphic.IsClippedAway(surroundings.Clip))
            Shown.Add((graphic, surroundings));
        if (member.Get<Clipper>() is { IsRunning: true } clipper)
            surroundings = surroundings with { Clip = clipper.Narrow(surroundings.Clip) };
        if (surroundings.Clip is { Width: <= 0 } or { Height: <= 0 })
            return;

        var children = member.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i].Object, canvas, surroundings);
    }

    private static bool IsSetApart(Canvas nested) => nested.OverridesSorting || !nested.IsRunning;
}
