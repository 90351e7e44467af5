namespace ZAV;

/// <summary>A button with an on and an off look. A click does not flip it: its owner does.</summary>
public class ToggleEffect : ButtonEffect
{
    private const float DotTravel = 0.6f;
    private const float DotTime = 0.1f;

    [Authored] public bool state = true;

    /// <summary>The sliding dot of a switch.</summary>
    [Authored] public RectTransform? dotIcon;

    [Authored] public Color onColor = Color.White;
    [Authored] public Color offColor = Color.White;
    [Authored] public Sprite? onSprite;
    [Authored] public Sprite? offSprite;

    public bool IsOn => state;

    public bool State => state;

    public void SetState(bool on)
    {
        state = on;
        ShowFace();
        if (!dotIcon.Exists())
            return;

        dotIcon.KillTweens();
        dotIcon.TweenAnchoredX(DotX(dotIcon), DotTime);
    }

    protected override void OnCreate()
    {
        ShowFace();
        dotIcon?.AnchoredPosition = new Vector2(DotX(dotIcon), 0);
    }

    private float DotX(RectTransform dot) => (state ? DotTravel : -DotTravel) * dot.SizeDelta.X;

    private void ShowFace()
    {
        SetOverrideSprite(state ? onSprite : offSprite);
        SetImageColor(state ? onColor : offColor);
    }
}
