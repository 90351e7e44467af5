namespace ZAV;

/// <summary>
/// Opens a scene to the player: once a launch the app-open ad, then the cover comes off, then the banner shows.
/// </summary>
public sealed class AOAOpenTrigger : Component
{
    /// <summary>Takes the loading screen away; used once.</summary>
    internal static Action? onHideCallback;

    internal static bool fadeOutOnHide = true;

    private static bool firstSession = true;

    /// <summary>Seconds of real time from the ad's close to the hand-over.</summary>
    [Authored] public float delayFadeoutAfterAOA = 0.3f;

    [Authored] public ShowBannerType showBanner = ShowBannerType.EveryReload;

    public enum ShowBannerType
    {
        NotShow = 0,
        EveryReload = 1,
        AfterAoaOnly = 2,
    }

    public bool CanShowAoaFirstInstall => UserData.FirstInstall && AdsManager.Instance.AoaOpenFirstInstallEnable;

    public bool CanShowAoaAppOpen => !UserData.FirstInstall && AdsManager.Instance.AoaOpenEnable;

    public void FadeOut()
    {
        onHideCallback?.Invoke();
        onHideCallback = null;
        if (fadeOutOnHide)
            Transition.Instance.FadeOut(ShowBanner);
        else
            ShowBanner();
    }

    public void FadeOutForAOA() => FadeOut();

    public void ShowBanner()
    {
        if (showBanner != ShowBannerType.NotShow)
            AdsManager.Instance.ShowBanner("home");
    }

    protected override void OnCreate()
    {
        if (firstSession && (CanShowAoaAppOpen || CanShowAoaFirstInstall) && AdsManager.Instance.HasAOA)
            AdsManager.Instance.ShowAOA("AppOpen", OnAdClosed);
        else
            FadeOut();
        firstSession = false;
    }

    private void OnAdClosed()
    {
        if (delayFadeoutAfterAOA > 0)
            Excutor.Schedule(FadeOutForAOA, delayFadeoutAfterAOA);
        else
            FadeOutForAOA();
    }
}
