/// <summary>Keeps the button on its object interactable only while a rewarded video is ready.</summary>
public sealed class RewardAdButton : Component
{
    /// <summary>Lies over the button while it is off, and answers a tap with a notice.</summary>
    [Authored] public Button? disableMask;
    [Authored] public bool autoTurnOffAtFirst = true;

    /// <summary>A hint that goes when the button turns off.</summary>
    [Authored] public Image? arrowImg;

    private Button button = null!;

    public void SetEnable(bool interactable)
    {
        if (!Object.IsActive)
            return;

        button.Interactable = interactable;
        if (disableMask.Exists())
            disableMask.Object.SetActive(!interactable);
        if (!interactable && arrowImg.Exists())
            arrowImg.Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        button = Object.Get<Button>()!;
        button.Clicked += TurnOffIfNotReady;
        if (disableMask.Exists())
            disableMask.Clicked += () => NoticeText.Instance.ShowNotice("AD NOT AVAILABLE!", errorMessage: false);
    }

    protected override void OnStart()
    {
        if (AdsManager.Initialized)
            AdsManager.Instance.onRewardVideoAvailable += TurnOn;
        else
            Log.Info("Ads is not initialize. You should preload ads first.");

        if (AdsManager.Initialized && AdsManager.Instance.HasRewardVideo)
            TurnOn();
        else if (autoTurnOffAtFirst)
            SetEnable(false);
    }

    protected override void OnDestroy()
    {
        if (AdsManager.Initialized)
            AdsManager.Instance.onRewardVideoAvailable -= TurnOn;
    }

    private void TurnOn() => SetEnable(true);

    private void TurnOffIfNotReady()
    {
        if (!AdsManager.Instance.HasRewardVideo)
            SetEnable(false);
    }
}
