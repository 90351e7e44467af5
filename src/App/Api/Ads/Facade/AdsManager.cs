using ZAV;
using ZAV.Api.Ads;

/// <summary>
/// The game's one way to ads. It starts the mediation, picks the adapter for each show and request, and tells
/// analytics and the UI what happened. This file holds its start-up; the others each hold one of its duties.
/// </summary>
public sealed partial class AdsManager : SingletonBehaviourDontDestroy<AdsManager>
{
    private const float LongestWaitForRemoteValues = 5;

    /// <summary>A game time long enough ago that a capping does not hold the first interstitial back.</summary>
    private const float LongAgo = -100;

    // Reaching an adapter creates it, so calls that should not do that go through the two optional forms.
    private static MaxMediation Max => MaxMediation.Instance;
    private static AdmobMediation Admob => AdmobMediation.Instance;
    private static MaxMediation? MaxIfAny => MaxMediation.Initialized ? Max : null;
    private static AdmobMediation? AdmobIfAny => AdmobMediation.Initialized ? Admob : null;

    /// <summary>The formats that are configured on AdMob, and the rules for all ads.</summary>
    private static AdmobSettings Settings => AdmobSettings.Instance;

    private static bool MaxUsesAOA => MaxSettings.Instance is { UseAOAAd: true };
    private static bool MaxUsesBanner => MaxSettings.Instance is { UseBannerAd: true };
    private static bool MaxUsesMRec => MaxSettings.Instance is { UseMRecAd: true };
    private static bool MaxUsesInterstitial => MaxSettings.Instance is { UseInterstitialAd: true };
    private static bool MaxUsesRewardVideo => MaxSettings.Instance is { UseRewardedVideoAd: true };

    private static float GameTime => (float)Clock.Time;

    public static void SetLogEnable(bool enable)
    {
        if (!Initialized)
            return;

        AdmobIfAny?.SetLogEnable(enable);
        MaxIfAny?.SetLogEnable(enable);
    }

    public void ShowDebugger() => Max.ShowDebugger();

    public void DestroyMediation()
    {
        DestroyAdmob();
        DestroyIS();
        if (!MaxMediation.Initialized)
            return;

        UnsubscribeFromMax();
        Logs.Log("[Ads.Max] Destroyed all callback handler...");
    }

    // AdMob and IronSource have no SDK to start or to stop.
    public void InitAdmob() { }
    public void InitIS() { }
    public void DestroyAdmob() { }
    public void DestroyIS() { }

    protected override void OnAwake() { }

    protected override void OnStart() => StartRoutine(StartMediation());

    protected override void OnDestroy()
    {
        DestroyMediation();
        base.OnDestroy();
    }

    private IEnumerator<Wait> StartMediation()
    {
        var startedAt = GameTime;
        while (!Settings.AdsRemoteConfigFetched && GameTime - startedAt < LongestWaitForRemoteValues)
            yield return Wait.NextFrame;
        Settings.AdsRemoteConfigFetched = true;

        Log.Info($"[Ads] Initializing... log={Settings.EnableLog}");
        SetLogEnable(Settings.EnableLog);
        if (Settings.EnableUMP && !UserData.GDPRConsentRequested)
        {
            Log.Info("[Ads] EnableUMP=true, Starting Request Consent");
            InitMax();
            yield return Wait.Until(() => UserData.GDPRConsentRequested);
        }

        Log.Info("[Ads] Start DoInit");
        InitMax();
        while (!Max.AdInitCompleted)
            yield return Wait.NextFrame;
        SetAutoRequest();
    }

    private void InitMax()
    {
        if (MaxIfAny is { PreloadCompleted: true })
            return;

        if (MaxSettings.Instance is null)
        {
            Log.Error("[Ads.Max] Init Max Failed, MaxSettings is null!");
            return;
        }

        if (MaxUsesInterstitial)
            lastRewardShowAtTime = lastInterShowAtTime = LongAgo;
        SubscribeToMax();
        Max.Preload();
        Log.Info("[Ads] Init Max completed");
    }

    /// <summary>A format that one platform serves alone requests by itself. A shared one is handed back.</summary>
    private void SetAutoRequest()
    {
        if (!Settings.UseBannerAd)
            Max.SetBannerAutoRequest(true);
        else if (!(Settings.CollapsibleFallbackEnable && MaxUsesBanner))
            Admob.SetBannerAutoRequest(true);

        if (!Settings.UseMRecAd)
            Max.SetMRecAutoRequest(true);
        else if (!MaxUsesMRec)
            Admob.SetMRecAutoRequest(true);

        if (!Settings.UseInterstitialAd)
            Max.SetInterAutoRequest(true);
        else if (MaxUsesInterstitial)
            LoadInterMediation(Mediation.admob, placement: null);
        else
            Admob.SetInterAutoRequest(true);

        if (!Settings.UseRewardedVideoAd)
            Max.SetRewardVideoAutoRequest(true);
        else if (MaxUsesRewardVideo)
            LoadRewardVideoMediation(Mediation.admob, placement: null);
        else
            Admob.SetRewardVideoAutoRequest(true);
    }
}
