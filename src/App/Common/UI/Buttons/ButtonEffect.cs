namespace ZAV;

/// <summary>
/// The feel of the button on its object: press scale, click sound, attention pulse and a tab's two looks.
/// </summary>
public class ButtonEffect : Component, IPressListener, IClickListener
{
    private const float PressTime = 0.2f;
    private const float ReleaseTime = 0.1f;
    private const float PulseTime = 0.5f;
    private const float PulseLow = 0.97f;
    private const float PulseHigh = 1.03f;
    private const float SelectedScale = 1.58f;

    [Authored] public bool playSound = true;
    [Authored] public bool scaleEffect = true;
    [Authored] public float scaleValue = 1.1f;
    [Authored] public bool isAttention;

    /// <summary>Whether the button's click calls <see cref="OnClickButton"/>.</summary>
    [Authored] public bool autoAssignOnClick = true;

    [Authored] public float selectAnimTime = 0.1f;

    /// <summary>The two looks of a tab. Other buttons need neither.</summary>
    [Authored] public RectTransform selecting = null!, unselect = null!;

    private Vector3 originScale = Vector3.One;
    private bool originPosCached;
    private Vector2 originPosSelecting;
    private Vector2 originPosUnSelect;
    private Button? btn;
    private BageIcon? badge;
    private Action? onClick;

    public Button? Button => btn ??= Object.Get<Button>();

    public bool CanTouch => Interactable;

    public bool Interactable
    {
        get => Button.Exists() && Button.Interactable;
        set => Button?.Interactable = value;
    }

    public void AddListener(Action callback) => onClick += callback;

    public void RemoveListener(Action callback) => onClick -= callback;

    /// <summary>Drops the effect's own listeners, and the button's too.</summary>
    public void RemoveAllListener()
    {
        Button?.RemoveAllListeners();
        onClick = null;
    }

    public void SetOriginScale(Vector3 scale) => originScale = scale;

    public void SetText(string text) => FirstActive<Text>()?.Value = text;

    public void SetImage(Sprite? sprite) => Button?.Image?.Sprite = sprite;

    public void SetImageColor(Color color) => Button?.Image?.Color = color;

    public void SetOverrideSprite(Sprite? sprite) => Button?.Image?.OverrideSprite = sprite;

    /// <summary>Pulses for as long as the button is interactable.</summary>
    public void RunAttention()
    {
        if (!Interactable)
            return;

        isAttention = true;
        ScaleTo(PulseLow, PulseTime).Then(() => ScaleTo(PulseHigh, PulseTime).Then(RunAttention));
    }

    /// <summary>Rests until the next press, after which the pulse starts again.</summary>
    public void StopAttention()
    {
        Transform.KillTweens();
        Transform.LocalScale = originScale;
    }

    /// <summary>Slides the unselected look into the selected one's place and swaps the two, or the reverse.</summary>
    public void SetSelecting(bool selecting, bool scaleEffect = false)
    {
        CacheOriginPos();
        unselect.KillTweens();
        if (scaleEffect)
            unselect.LocalScale = new Vector3(selecting ? SelectedScale : 1);

        if (selecting)
        {
            unselect.TweenAnchoredY(originPosSelecting.Y, selectAnimTime).Then(() => ShowLook(isSelected: true));
        }
        else
        {
            ShowLook(isSelected: false);
            unselect.TweenAnchoredY(originPosUnSelect.Y, selectAnimTime);
        }
    }

    public void CacheOriginPos()
    {
        if (!originPosCached)
            (originPosSelecting, originPosUnSelect) = (selecting.AnchoredPosition, unselect.AnchoredPosition);
        originPosCached = true;
    }

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        if (CanTouch && scaleEffect)
            ScaleTo(scaleValue, PressTime);
    }

    public virtual void OnPointerUp(PointerEvent eventData)
    {
        if (CanTouch && scaleEffect)
            ScaleTo(1, ReleaseTime).Then(ResumeAttention);
    }

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (!CanTouch)
            return;

        if (playSound)
        {
            SFX.Instance.PlaySound(SoundEvent.ButtonClicked);
            SFX.Instance.VibrateSelection();
        }

        onClick?.Invoke();
        if (badge.Exists())
            badge.Hide();
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnStart()
    {
        originScale = Transform.LocalScale;
        badge = FirstActive<BageIcon>();
        ResumeAttention();
        if (autoAssignOnClick)
            Button?.Clicked += OnClickButton;
    }

    protected virtual void OnClickButton() { }

    protected override void OnDestroy() => Transform.KillTweens();

    private T? FirstActive<T>() where T : Component =>
        Object.GetAllInChildren<T>().FirstOrDefault(part => IsSwitchedOnBelow(part.Transform));

    /// <summary>
    /// Looks no higher than this object, so that a label can be set while its screen is still hidden.
    /// </summary>
    private bool IsSwitchedOnBelow(Transform part) =>
        part == Transform || (part.Object.IsActiveSelf && IsSwitchedOnBelow(part.Parent!));

    private Tween ScaleTo(float factor, float seconds)
    {
        Transform.KillTweens();
        return Transform.TweenScale(originScale * factor, seconds).InRealTime();
    }

    private void ResumeAttention()
    {
        if (isAttention)
            RunAttention();
    }

    private void ShowLook(bool isSelected)
    {
        selecting.Object.SetActive(isSelected);
        unselect.Object.SetActive(!isSelected);
    }
}
