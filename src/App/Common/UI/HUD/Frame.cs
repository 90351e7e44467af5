namespace ZAV;

/// <summary>
/// A screen or popup, which is shown while its object is active. It scales in and out in real time. A motion that
/// another one interrupts never calls back.
/// </summary>
public class Frame : UIComponent, IFrame
{
    private const float EntryScale = 0.5f;

    /// <summary>Whether a tap on the screen stack's dimmer behind this frame goes back.</summary>
    [Authored] public bool hideOnTapBg;

    /// <summary>The frame's own background, which fades in and out.</summary>
    [Authored] public Image? bg;

    [Authored] public Transform? mainFrame;
    [Authored] public Ease showType = Ease.OutBack;
    [Authored] public float animTime = 0.3f;

    /// <summary>The background's alpha when shown; while negative, it is taken from the image at first use.</summary>
    [Authored] public float bgAlpha = -1;

    public event Action? onShowTrigger;

    public event Action? onHideTrigger;

    /// <summary>The panel that moves: unless one is given, the only child, or else the frame itself.</summary>
    public Transform MainFrame => mainFrame ??= Transform.Children is [var onlyChild] ? onlyChild : Transform;

    public float AnimDuration => animTime;

    public bool HideOnTapBg => hideOnTapBg;

    /// <summary>The motion of the latest animated hide.</summary>
    private protected Tween? Exit { get; set; }

    /// <summary>A frame on its way out is still active, but a show must bring it back.</summary>
    private protected bool IsShown => Object.IsActiveSelf && Exit is not { IsAlive: true };

    public virtual void Show(bool animate = true, Action? callback = null)
    {
        var wasShown = IsShown;
        Object.SetActive(true);
        onShowTrigger?.Invoke();
        if (wasShown)
        {
            callback?.Invoke();
            return;
        }

        ShowBackground(animate);
        MainFrame.KillTweens();
        if (animate)
        {
            MainFrame.TweenScale(1, animTime).From(EntryScale).Eased(showType).InRealTime().Then(callback);
            return;
        }

        MainFrame.LocalScale = Vector3.One;
        callback?.Invoke();
    }

    public virtual void Hide(bool animate = true, Action? callback = null)
    {
        onHideTrigger?.Invoke();
        MainFrame.KillTweens();
        if (animate && Object.IsActiveSelf)
        {
            FadeBackgroundOut();
            Exit = MainFrame.TweenScale(0, animTime).InRealTime().Then(Deactivate).Then(callback);
            return;
        }

        Deactivate();
        callback?.Invoke();
    }

    protected override void OnDestroy()
    {
        bg?.KillTweens();
        mainFrame?.KillTweens();
    }

    private protected void Deactivate() => Object.SetActive(false);

    private protected void ShowBackground(bool animate)
    {
        if (RestingBackground() is not { } background)
            return;

        if (animate)
            background.TweenAlpha(bgAlpha, animTime).From(0).InRealTime();
        else
            background.Alpha = bgAlpha;
    }

    private protected void FadeBackgroundOut() => RestingBackground()?.TweenAlpha(0, animTime).InRealTime();

    /// <summary>The background, if there is one, with its alpha known and its fades stopped.</summary>
    private Image? RestingBackground()
    {
        if (!bg.Exists())
            return null;

        if (bgAlpha < 0)
            bgAlpha = bg.Alpha;
        bg.KillTweens();
        return bg;
    }
}
