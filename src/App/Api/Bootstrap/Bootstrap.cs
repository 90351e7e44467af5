/*
 * Starts the app's long-lived services before the first scene. OnBeforeFirstScene creates the
 * component, and its OnCreate reports the launch, applies the device settings and then calls
 * PreloadApi. That method runs one step for each service, and each step obeys its own preload
 * switch. The search for a debug or tester device is scheduled last, since it has to wait for the
 * consent request.
 */
using ZAV.Api.Ads;

namespace ZAV;

/// <summary>The first of the app's code to run: it brings up the services that last for the whole launch.</summary>
public sealed partial class Bootstrap : Component
{
    private const float RatePopupDelay = 5;

    [Authored] public bool preloadAds = true;
    [Authored] public bool preloadAnalytics = true;
    [Authored] public bool preloadInAppReview = true;
    [Authored] public bool preloadInAppUpdate = true;
    [Authored] public bool preloadRemoteConfig = true;

    private static BootstrapConfig Config => BootstrapConfig.Instance;

    public static void OnBeforeFirstScene() => Scenes.Create(nameof(Bootstrap)).Add(new Bootstrap());

    protected override void OnCreate()
    {
        // Without a config nothing below runs, the preloading of the services included.
        if (Config is not { } config)
            return;

        Log.Info($"<color=green>[Bootstrap] open_app ver={config.VersionName}, code={config.VersionCode}, " +
            $"uniqueId={Device.UniqueId}, GAID={config.MyGAID}</color>");
        Tracking.Instance.SetUserId(UserData.UserId);
        Tracking.Instance.SetUserProperty("user_id", UserData.UserId);
        Tracking.Instance.LogOpenApp(config.VersionName, config.VersionCode);

        ZAVConfig.IsAndroid = true;
        Application.TargetFrameRate = config.TargetFrameRate;
        Screen.StaysAwake = config.ScreenNeverSleep;
        Excutor.Instance.Preload();
        if (config.IsTester)
        {
            // Set before TurnOnFullLog, which writes the cheat state into its log line.
            ZAVConfig.CheatEnable = true;
            TurnOnFullLog();
        }

        PreloadApi();
        Excutor.Schedule(IECheckForDebug());
    }

    public void Init() => PreloadApi();

    public void AwakeApi() => PreloadApi();

    /// <summary>
    /// Remote config goes first, so that the ad values have been requested before the ads manager
    /// is preloaded. Each call runs all the enabled steps again, and Init and AwakeApi are only
    /// other names for it.
    /// </summary>
    public void PreloadApi()
    {
        Log.Info("[Bootstrap] PreloadApi");
        PreloadRemoteConfig();
        PreloadInAppUpdate();
        PreloadAds();
        PreloadAnalytics();
        PreloadInAppReview();
    }

    public void PreloadRemoteConfig()
    {
        if (!preloadRemoteConfig)
            return;

        RemoteConfig.Instance.Preload();
        // The two groups are attempted separately, so a failure in the device lists does not keep
        // the ad values from being requested.
        Attempt(FetchRemoteConfigDebug);
        Attempt(FetchRemoteConfigAds);
    }

    public void PreloadInAppUpdate()
    {
        if (preloadInAppUpdate)
            ZAVInAppUpdate.Instance.Preload();
    }

    public void PreloadAds()
    {
        if (preloadAds)
            AdsManager.Instance.Preload();
    }

    public void PreloadAnalytics()
    {
        if (preloadAnalytics)
            Tracking.Instance.Preload();
    }

    public void PreloadInAppReview()
    {
        // The popup is loaded 5 seconds later, which keeps it out of the busy start-up.
        if (preloadInAppReview)
            Excutor.Schedule(static () => RatePopup.Instance.Preload(), RatePopupDelay);
    }

    /// <summary>
    /// Catches only what is thrown while the requests are being sent. A callback that runs later is
    /// outside this try.
    /// </summary>
    private static void Attempt(Action requestRemoteValues)
    {
        try
        {
            requestRemoteValues();
        }
        catch (Exception)
        {
            // The game can do without remote values, but not without the rest of its start-up.
        }
    }
}
