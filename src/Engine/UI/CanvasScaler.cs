namespace Engine.UI;

/// <summary>Scales the root canvas on its object so that a layout made for one resolution fills any screen.</summary>
public sealed class CanvasScaler : Component
{
    [Authored] public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    [Authored]
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            Object?.Get<Canvas>()?.FitScreen();
        }
    }

    /// <summary>Screen pixels for each canvas unit.</summary>
    public float ScaleFactor =>
        Maths.Lerp(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y, MatchWidthOrHeight);
}
