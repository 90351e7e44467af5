namespace Engine.UI;

/// <summary>Keeps everything below its object, to the eye and to the touch, inside that object's rectangle.</summary>
public sealed class Clipper : Component
{
    internal Rect Narrow(Rect? outer)
    {
        var own = Object.RectTransform.ScreenRect;
        return outer?.Intersection(own) ?? own;
    }
}
