namespace ZAV;

/// <summary>Makes its rectangle exactly as wide as the screen.</summary>
public sealed class FitWidthScreen : UIComponent
{
    public float GetScaleFactor() => Object.GetInParents<CanvasScaler>().CaculateScaleFactor();

    protected override void OnStart() => SetWidth(Screen.Width / GetScaleFactor());
}
