/*
 * Keeps the authored switches and unit ids, and works out from them what the ad code reads. An id
 * goes through UnitId, which looks at the format's switch and the running platform, and the Use
 * getters then test that result instead of the raw switch. Their setters write the switch alone.
 * Log and test options are read from AdmobSettings on each call, so both platforms share them.
 */
namespace ZAV.Api.Ads;

/// <summary>The key and the unit ids of the MAX mediation, and where its banner and its MREC go.</summary>
public sealed class MaxSettings : AdSettingsAsset, IAdSettings
{
    [Authored] public string maxSDKKey = "";

    [Authored] public bool useAOAAd = true;
    [Authored] public string aoaTierId_Android = "";
    [Authored] public string aoaTierId_iOS = "";

    [Authored] public bool useBannerAd = true;
    [Authored] public string bannerID_android = "";
    [Authored] public string bannerID_iOS = "";
    [Authored] public bool useBannerAdaptive = true;

    [Authored] public bool useMRecAd = true;
    [Authored] public string mrecID_android = "";
    [Authored] public string mrecID_iOS = "";

    [Authored] public bool useInterstitialAd = true;
    [Authored] public string interstitialID_android = "";
    [Authored] public string interstitialID_iOS = "";

    [Authored] public bool useRewardVideoAd = true;
    [Authored] public string rewardID_android = "";
    [Authored] public string rewardID_iOS = "";

    /// <summary>The asset; a missing one is logged, and the game then runs without ads.</summary>
    public static MaxSettings? Instance => field ??= Load<MaxSettings>(nameof(MaxSettings));

    public bool EnableLog => AdmobSettings.Instance.EnableLog;
    public bool UseTestAd => AdmobSettings.Instance.UseTestAd;
    public string[] TestDevices => AdmobSettings.Instance.TestDevices;

    public string AppID => maxSDKKey;
    public string AOAId => UnitId(useAOAAd, aoaTierId_Android, aoaTierId_iOS);
    public string BannerID => UnitId(useBannerAd, bannerID_android, bannerID_iOS);
    public string MRecID => UnitId(useMRecAd, mrecID_android, mrecID_iOS);
    public string InterstitialID => UnitId(useInterstitialAd, interstitialID_android, interstitialID_iOS);
    public string RewardID => UnitId(useRewardVideoAd, rewardID_android, rewardID_iOS);

    /// <summary>
    /// The getter tests the id for this platform, so setting true does not by itself make the
    /// property read true.
    /// </summary>
    public bool UseAOAAd { get => IsSet(AOAId); set => useAOAAd = value; }
    /// <summary>
    /// Native ads are off here whatever is assigned, because the setter drops the value.
    /// </summary>
    public bool UseNativeAd { get => false; set { } }
    public bool UseInterstitialAd { get => IsSet(InterstitialID); set => useInterstitialAd = value; }
    public bool UseRewardedVideoAd { get => IsSet(RewardID); set => useRewardVideoAd = value; }
    public bool UseRewardedInterstitialAd { get => false; set { } }
    public bool UseBannerAd { get => IsSet(BannerID); set => useBannerAd = value; }
    public bool UseMRecAd { get => IsSet(MRecID); set => useMRecAd = value; }

    public bool UseBannerAdaptive
    {
        get => useBannerAdaptive;
        set
        {
            if (value == useBannerAdaptive)
                return;

            useBannerAdaptive = value;
            // Before the mediation has started, the new value is only stored. Afterwards it must
            // also be passed on to the running mediation.
            if (MaxMediation.Initialized)
                MaxMediation.Instance.SetBannerExtraParam();
        }
    }

    /// <summary>
    /// A padding counts only at the bottom: 20 dp with the MREC at the top gives false.
    /// </summary>
    public bool UseMRecCustomPosition => ShowMRecOnBottom && MrecPaddingY_Dp != 0;

    /// <summary>
    /// A format that is off gives an empty id on both platforms. One that is on gives the Android
    /// id on Android and the iOS id everywhere else.
    /// </summary>
    private static string UnitId(bool isOn, string android, string ios)
    {
        if (!isOn)
            return "";
        return ZAVConfig.IsAndroid ? android : ios;
    }
}
