namespace ZAV.Api.Ads;

/// <summary>The AdMob unit ids, and the switches, gates and cappings that the whole ads layer obeys.</summary>
public sealed class AdmobSettings : AdSettingsAsset, IAdSettings
{
    /// <summary>The ads start-up waits for the player's consent.</summary>
    [Authored] public bool EnableUMP = true;
    [Authored] public string IS_AdQuality_appKey = "";

    [Authored]
    public string iOSATTMessage =
        "Project is supported by ads. To make these ads as relevant to you as possible, we would like to collect and " +
        "share data with our ads partners. Please note that choosing no will not remove ads - Instead you may see " +
        "ads that maybe unrelated to your interests, therefore may not appeal to you.";

    [Authored] public bool EnableLog;
    [Authored] public bool UseTestAd;
    [Authored] public string appID_android = "";
    [Authored] public string appID_iOS = "";

    [Authored] public bool AdResumeEnable = true;

    /// <summary>The seconds that the player must have been away for a resume ad.</summary>
    [Authored] public int AdsResumeCapping;

    /// <summary>On the first launch, resume ads begin at this play count.</summary>
    [Authored] public ulong AdsResumeFromPlayedTime;

    [Authored] public bool useAOAAd;
    [Authored] public string aoaTierId_Android = "";
    [Authored] public string aoaTierId_iOS = "";
    [Authored] public bool aoaOpenEnable = true;
    [Authored] public bool aoaOpenFirstInstallEnable;
    [Authored] public bool aoaResumeEnable = true;
    [Authored] public int AoaShowBeforeSceneIdx = 1;

    [Authored] public bool useNativeAd;
    [Authored] public bool UseNativeAd_UI = true;
    [Authored] public bool UseNativeAd_3D;
    [Authored] public string nativeId_Android = "";
    [Authored] public string nativeId_iOS = "";
    [Authored] public bool PreloadNativeAd = true;

    [Authored] public bool useBannerAd;
    [Authored] public string bannerID_android = "";
    [Authored] public string bannerID_iOS = "";
    [Authored] public BannerSize BannerSize = BannerSize.AdaptiveBanner;
    [Authored] public bool useBannerCollapsible = true;

    /// <summary>A banner request that AdMob hands back may go to MAX.</summary>
    [Authored] public bool CollapsibleFallbackEnable;
    [Authored] public bool CollapsibleAutoRefresh;
    [Authored] public int CollapsibleReloadInterval = 30;
    [Authored] public uint BannerFromPlayTimes;
    [Authored] public uint BannerFromLevel;

    /// <summary>The seconds between refreshes of the MAX banner.</summary>
    [Authored] public uint BannerReloadCapping;

    /// <summary>The levels after which a change of scene makes a new banner; 0 for never.</summary>
    [Authored] public uint BannerReloadByLevelCapping;

    [Authored] public bool useMRecAd;
    [Authored] public string mrecrID_android = "";
    [Authored] public string mrecID_iOS = "";

    [Authored] public bool useInterstitialAd;
    [Authored] public string interstitialID_android = "";
    [Authored] public string interstitialID_iOS = "";
    [Authored] public bool interResumeEnable = true;

    /// <summary>The seconds between two interstitials.</summary>
    [Authored] public long interCapping;

    /// <summary>The seconds between a rewarded ad and the next interstitial.</summary>
    [Authored] public long interAfterRewardCapping;
    [Authored] public uint InterFromPlayTimes;
    [Authored] public uint InterFromLevel;
    [Authored] public uint InterFromSeconds;
    [Authored] public bool ForceInterEnable;
    [Authored] public long ForceInterCapping = 90;

    [Authored] public bool useRewardVideoAd;
    [Authored] public string rewardID_android = "";
    [Authored] public string rewardID_iOS = "";

    [Authored] public bool useRewardInterstitialAd;
    [Authored] public string rewardInterID_android = "";
    [Authored] public string rewardInterID_iOS = "";

    private string[] testDevices = [];

    /// <summary>The asset, which every build must have. A missing one is logged, and this is then null.</summary>
    public static AdmobSettings Instance => field ??= Load<AdmobSettings>("AdmobConfig")!;

    /// <summary>The remote ads values that were asked for and have not come yet.</summary>
    public int RemoteFetchRemaining { get; set; }

    /// <summary>The first remote ads value has been applied, or the facade has stopped waiting for it.</summary>
    public bool AdsRemoteConfigFetched { get; set; }

    public bool IsAndroid => Device.Platform == "Android";

    public string AppID_Android => UseTestAd ? AdmobTestId.App.Android : appID_android;
    public string AppID_iOS => UseTestAd ? AdmobTestId.App.IOS : appID_iOS;
    public string AppID => IsAndroid ? AppID_Android : AppID_iOS;

    public string AOAId => UnitId(useAOAAd, aoaTierId_Android, aoaTierId_iOS, AdmobTestId.AppOpen);
    public string NativeId => UnitId(useNativeAd, nativeId_Android, nativeId_iOS, AdmobTestId.Native);
    public string BannerID => UnitId(useBannerAd, bannerID_android, bannerID_iOS, AdmobTestId.Banner);
    public string MRecID => UnitId(useMRecAd, mrecrID_android, mrecID_iOS, AdmobTestId.Banner);
    public string RewardVideoID => UnitId(useRewardVideoAd, rewardID_android, rewardID_iOS, AdmobTestId.Rewarded);

    public string InterstitialID =>
        UnitId(useInterstitialAd, interstitialID_android, interstitialID_iOS, AdmobTestId.Interstitial);

    public string RewardInterId =>
        UnitId(useRewardInterstitialAd, rewardInterID_android, rewardInterID_iOS, AdmobTestId.RewardedInterstitial);

    public bool UseAOAAd { get => IsSet(AOAId); set => useAOAAd = value; }
    public bool UseNativeAd { get => IsSet(NativeId); set => useNativeAd = value; }
    public bool UseInterstitialAd { get => IsSet(InterstitialID); set => useInterstitialAd = value; }
    public bool UseRewardedVideoAd { get => IsSet(RewardVideoID); set => useRewardVideoAd = value; }
    public bool UseRewardedInterstitialAd { get => IsSet(RewardInterId); set => useRewardInterstitialAd = value; }
    public bool UseBannerAd { get => IsSet(BannerID); set => useBannerAd = value; }
    public bool UseBannerAdaptive { get => false; set { } }
    public bool UseMRecAd { get => IsSet(MRecID); set => useMRecAd = value; }

    public bool AoaOpenEnable { get => UseAOAAd && aoaOpenEnable; set => aoaOpenEnable = value; }
    public bool AoaResumeEnable { get => UseAOAAd && aoaResumeEnable; set => aoaResumeEnable = value; }
    public bool InterResumeEnable { get => UseInterstitialAd && interResumeEnable; set => interResumeEnable = value; }
    public long InterCapping { get => interCapping; set => interCapping = value; }
    public long InterAfterRewardCapping { get => interAfterRewardCapping; set => interAfterRewardCapping = value; }

    public bool AoaOpenFirstInstallEnable
    {
        get => UseAOAAd && aoaOpenFirstInstallEnable;
        set => aoaOpenFirstInstallEnable = value;
    }

    public bool UseBannerCollapsible
    {
        get => useBannerAd && useBannerCollapsible;
        set => useBannerCollapsible = value && useBannerAd;
    }

    public bool ReloadBannerOnLoadScene => BannerReloadByLevelCapping != 0;

    /// <summary>The running platform's test devices. The first list that is not empty is kept.</summary>
    public string[] TestDevices
    {
        get
        {
            var list = IsAndroid ? TestDevice_android : TestDevice_iOS;
            if (testDevices.Length == 0 && IsSet(list))
                testDevices = list.Trim().Split(',');
            return testDevices;
        }
    }

    private string UnitId(bool isOn, string android, string ios, AdmobTestId test)
    {
        if (!isOn)
            return "";
        if (UseTestAd)
            return IsAndroid ? test.Android : test.IOS;
        return IsAndroid ? android : ios;
    }
}
