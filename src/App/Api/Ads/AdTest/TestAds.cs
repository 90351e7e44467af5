/*
 * Handles the buttons of the ads test scene. Ad buttons go either through AdsManager or straight
 * to the AdMob or MAX mediation, and their callbacks only write to the log. The level buttons send
 * the tracking events of a start, a win or a loss without loading a level, and both endings ask
 * for an interstitial. Showing or destroying an MREC goes through SwitchMRec, which also switches
 * its container, and the native views go through ToggleNative, which keeps at most one of them on.
 */
using System.Globalization;
using ZAV.Api.Ads;

namespace ZAV;

/// <summary>The buttons of the ads test scene: every format, by the facade or one adapter, and fake levels.</summary>
public sealed class TestAds : Component
{
    private const string Placement = "test";
    /// <summary>
    /// Level ends have a placement of their own, which tells their interstitials from those of the
    /// plain test buttons.
    /// </summary>
    private const string EndLevelPlacement = "test_end_level";
    private const string Progression = "Level";

    [Authored] public SceneObject native3D = null!;
    [Authored] public SceneObject nativeUI = null!;
    [Authored] public SceneObject nativeRawImage = null!;

    /// <summary>Marks where the MREC goes. It is its parent that is switched on and off.</summary>
    [Authored] public RectTransform mrecContainer = null!;

    /// <summary>
    /// Looked up at each use and not stored, so a handler works with the instance of the moment it
    /// is clicked.
    /// </summary>
    private static AdsManager Ads => AdsManager.Instance;

    private static AdmobMediation Admob => AdmobMediation.Instance;

    private static MaxMediation Max => MaxMediation.Instance;

    private static int Level => Tracking.CurrentLevel;

    /// <summary>
    /// The invariant culture keeps the number's text in events the same on every device.
    /// </summary>
    private static string LevelText => Level.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Level 1 and anything below it count as the tutorial, which adds tutorial and progression
    /// events to the usual level events.
    /// </summary>
    private static bool IsTutorial => Level <= 1;

    public void StartLevel()
    {
        if (IsTutorial)
        {
            Tracking.Instance.LogTutStart(LevelText);
            Tracking.Instance.LogProgressStart(Progression, LevelText);
        }

        Tracking.Instance.LogLevelStart(Level, "v1.0");
        NoticeText.Instance.ShowNotice($"Start Level {LevelText}");
    }

    /// <summary>
    /// Logs the win at once but raises the level only in the interstitial's callback, so until that
    /// runs a new start still counts for the old level.
    /// </summary>
    public void LevelWin()
    {
        if (IsTutorial)
        {
            Tracking.Instance.LogTutEnd(LevelText, completed: true);
            Tracking.Instance.LogProgressComplete(Progression, LevelText);
        }

        Tracking.Instance.LogLevelCompleted(win: true);
        Ads.ShowInterstitial(EndLevelPlacement, () =>
        {
            // Shown before the increase, because LevelText is read afresh and could otherwise name
            // the next level.
            NoticeText.Instance.ShowNotice($"Win Level {LevelText}");
            UserData.IncreaseCurrentLevel();
        });
    }

    /// <summary>
    /// Passes no callback and leaves the level as it is, so the next start logs the same level
    /// again.
    /// </summary>
    public void LevelLose()
    {
        if (IsTutorial)
        {
            Tracking.Instance.LogTutEnd(LevelText, completed: true);
            Tracking.Instance.LogProgressFail(Progression, LevelText);
        }

        Tracking.Instance.LogLevelCompleted(win: false, reason: "lose");
        Ads.ShowInterstitial(EndLevelPlacement);
    }

    public void ShowBanner() => Ads.ShowBanner(Placement);

    public void HideBanner() => Ads.HideBanner();

    public void DestroyBanner() => Ads.DestroyBanner();

    /// <summary>
    /// Bypasses AdsManager, so that one mediation's banner can be tried by itself; the other Admob
    /// and Max buttons do likewise.
    /// </summary>
    public void ShowBannerAdmob() => Admob.ShowBanner(Placement);

    public void DestroyBannerAdmob() => Admob.DestroyBanner();

    public void ShowBannerMax() => Max.ShowBanner(Placement);

    public void DestroyBannerMax() => Max.DestroyBanner();

    public void ShowMRec() => SwitchMRec(isOn: true, () => Ads.ShowMRec(Placement));

    /// <summary>
    /// Leaves the container's parent switched on, whereas DestroyMRec switches it off.
    /// </summary>
    public void HideMRec() => Ads.HideMRec();

    public void DestroyMRec() => SwitchMRec(isOn: false, Ads.DestroyMRec);

    public void ShowMRecAdmob() => SwitchMRec(isOn: true, () => Admob.ShowMRec(Placement));

    public void DestroyMRecAdmob() => SwitchMRec(isOn: false, Admob.DestroyMRec);

    public void ShowMRecMax() => SwitchMRec(isOn: true, () => Max.ShowMRec(Placement));

    public void DestroyMRecMax() => SwitchMRec(isOn: false, Max.DestroyMRec);

    public void ShowInterstitial() => Ads.ShowInterstitial(Placement, OnInterstitialClosed);

    public void ShowInterstitialAdmob() => Admob.ShowInterstitial(Placement, OnInterstitialClosed);

    public void ShowInterstitialMax() => Max.ShowInterstitial(Placement, OnInterstitialClosed);

    /// <summary>
    /// Reward and close are logged separately, so the log shows whether a closed ad had earned its
    /// reward.
    /// </summary>
    public void ShowRewardInterstitial() => Ads.ShowRewardInterstitial(Placement,
        onSuccess: () => Log.Info("[Test Ad] RewardInterstitialAd earned reward."),
        onClosed: () => Log.Info("[Test Ad] RewardInterstitialAd close."));

    public void ShowAOA() => Ads.ShowAOA("Test", () => Log.Info("[Test Ad] AOA close."));

    public void ShowRewardVideo() => Ads.ShowRewardVideo(Placement, OnVideoRewarded, OnVideoClosed);

    public void ShowRewardVideoAdmob() => Admob.ShowRewardVideo(Placement, OnVideoRewarded, OnVideoClosed);

    public void ShowRewardVideoMax() => Max.ShowRewardVideo(Placement, OnVideoRewarded, OnVideoClosed);

    public void ShowBannerIS() => RefuseIronSource();

    public void DestroyBannerIS() => RefuseIronSource();

    public void ShowMRecIS() => RefuseIronSource();

    public void DestroyMRecIS() => RefuseIronSource();

    public void ShowInterstitialIS() => RefuseIronSource();

    public void ShowRewardVideoIS() => RefuseIronSource();

    public void ShowNative_UI() => ToggleNative(nativeUI);

    public void ShowNative_RawImage() => ToggleNative(nativeRawImage);

    public void ShowNative_3D() => ToggleNative(native3D);

    public void OnClickBottomButton() =>
        NoticeText.Instance.ShowNotice("Just use for checking whether banner ad overlap UI");

    public void TestSuite() => Ads.ShowDebugger();

    public void TestCore() => Transition.Instance.LoadScene("TestCore");

    private static void OnInterstitialClosed() => Log.Info("[Test Ad] Interstitial completed.");

    private static void OnVideoRewarded() => Log.Info("[Test Ad] RewardVideoAd earned reward.");

    private static void OnVideoClosed() => Log.Info("[Test Ad] RewardVideoAd close.");

    /// <summary>
    /// Answers each IS button with the same error notice and requests no ad.
    /// </summary>
    private static void RefuseIronSource() => NoticeText.Instance.ShowNotice("Turn on IS first!", errorMessage: true);

    /// <summary>
    /// Switches the container before it runs the request, so that on a show the container's parent
    /// is already on when the ad is asked for.
    /// </summary>
    private void SwitchMRec(bool isOn, Action request)
    {
        // The container needs a parent: at the root of a scene this would throw.
        mrecContainer.Parent!.Object.SetActive(isOn);
        request();
    }

    private void ToggleNative(SceneObject chosen)
    {
        // The chosen view flips and the others go off. With nativeUI showing, its own button
        // leaves all three off, while the 3D button turns nativeUI off and native3D on.
        foreach (var view in (SceneObject[])[native3D, nativeUI, nativeRawImage])
            view.SetActive(view == chosen && !view.IsActiveSelf);
    }
}
