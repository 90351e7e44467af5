/*
 * Runs a full-screen show from its start to the fall of its mask. A show sets IsAdShowing and
 * raises the mask in OnShowAdStart, then passes an adapter a chain of callbacks ending the show,
 * with MAX tried before AdMob. OnShowAdFinished schedules DelayAdFinishCallback, which clears the
 * flag and hides the mask, so a path that starts a show must reach it. The two Load methods choose
 * which platform to ask for the next ad.
 */
using ZAV;

// App-open ads, interstitials and rewarded ads. Whatever becomes of a show, its close callback runs exactly once.
public sealed partial class AdsManager
{
    private const float MaskLingers = 0.15f;

    private string? currentPlacement;
    private string? currrentMiniPlacement;

    /// <summary>True from the start of a full-screen show until its mask comes down.</summary>
    public bool IsAdShowing { get; private set; }

    public bool IsAOAShowing => IsAdShowing && (MaxUsesAOA || Settings.UseAOAAd);

    public bool HasAOA => (MaxUsesAOA && Max.HasAOA) || Admob.HasAOA;

    public bool HasInterstitial => MaxHasInterstitial || AdmobIfAny is { HasInterstitial: true };

    public bool HasRewardVideo => MaxHasRewardVideo || AdmobIfAny is { HasRewardVideo: true };

    public bool HasRewardInterstitial => AdmobIfAny is { HasRewardInterstitial: true };

    /// <summary>
    /// The format must be switched on for MAX and the adapter must have an ad; a null adapter fails
    /// the pattern and counts as no ad.
    /// </summary>
    private static bool MaxHasInterstitial => MaxUsesInterstitial && MaxIfAny is { HasInterstitial: true };

    private static bool MaxHasRewardVideo => MaxUsesRewardVideo && MaxIfAny is { HasRewardVideo: true };

    public void ShowAOA(string? placement, Action? callback = null)
    {
        currentPlacement = placement;
        // A refusal comes before OnShowAdStart, so there is no mask to take down and the caller's
        // callback runs directly.
        if (IsAdShowing || !HasAOA)
        {
            callback?.Invoke();
            return;
        }

        OnShowAdStart();
        HideBanner();
        // Delegates run in the order they are joined: the caller's callback, the return of the
        // banner hidden above, then the end of the show. A null callback simply drops out of the
        // chain.
        var close = callback + (() => ShowBanner("")) + OnShowAdFinished;
        if (Max.HasAOA)
            Max.ShowAOA(placement, close);
        else
            Admob.ShowAOA(placement, close);
    }

    public void DestroyAOA()
    {
        // Ending the show here brings the mask down even if the destroyed ad never reports its
        // close.
        if (IsAOAShowing)
            OnShowAdFinished();
        if (MaxUsesAOA)
            Max.DestroyAOA();
        if (Settings.UseAOAAd)
            Admob.DestroyAOA();
    }

    /// <summary>Shows an interstitial if the gates and the capping allow it. A forced one skips them.</summary>
    public void ShowInterstitial(string? placement, Action? callback = null, bool forceShow = false,
        string? miniPlacement = null)
    {
        (currentPlacement, currrentMiniPlacement) = (placement, miniPlacement);
        if (!AdmitInterstitial(forceShow))
        {
            callback?.Invoke();
            return;
        }

        OnShowAdStart();
        var close = callback + OnShowAdFinished;
        // The stamp is joined only where an ad is shown, so a show that finds none leaves the
        // capping untouched. It runs on close, so the capping counts from the end of the ad.
        if (MaxHasInterstitial)
            Max.ShowInterstitial(placement, close + StampInterstitial);
        else if (AdmobIfAny is { HasInterstitial: true })
            Admob.ShowInterstitial(placement, close + StampInterstitial);
        else
            close();
    }

    /// <summary>The success callback runs only for an earned reward, and then before the close callback.</summary>
    public void ShowRewardVideo(string? placement, Action? onSuccess, Action? onClosed = null,
        bool showMsgAdNotReady = true, string? boosterPlacement = null)
    {
        (currentPlacement, currrentMiniPlacement) = (placement, boosterPlacement);
        // Reported before the show starts and whether or not an ad is ready, with the readiness as
        // its argument.
        OnRewardVideoEligible(HasRewardVideo);
        OnShowAdStart();
        // Both chains end the show, since an earned reward is followed by a close. The second end
        // finds IsAdShowing already false and does nothing.
        var success = onSuccess + OnShowAdFinished + (() => OnRewardVideoCompleted(placement));
        var close = onClosed + StampReward + OnShowAdFinished;
        if (ZAVConfig.IsEditor)
        {
            // Joins the caller's onSuccess to the close chain, not the success chain, so
            // OnRewardVideoCompleted is not called in the editor.
            Logs.Log("[Ads] Show RewardedVideo force success & close!");
            (onSuccess + close)();
            return;
        }

        if (MaxHasRewardVideo)
            Max.ShowRewardVideo(placement, success, close);
        else if (AdmobIfAny is { HasRewardVideo: true })
            Admob.ShowRewardVideo(placement, success, close);
        else
            CloseWithoutAd(close, showMsgAdNotReady ? "AD NOT READY!" : null);
    }

    /// <summary>
    /// Follows ShowRewardVideo, but AdMob alone serves this format, so there is no MAX branch.
    /// </summary>
    public void ShowRewardInterstitial(string? placement, Action? onSuccess, Action? onClosed = null,
        bool showMsgAdNotReady = true)
    {
        currentPlacement = placement;
        OnRewardInterEligible();
        OnShowAdStart();
        var success = onSuccess + OnShowAdFinished + (() => OnRewardInterCompleted(placement));
        var close = onClosed + StampReward + OnShowAdFinished;
        if (ZAVConfig.IsEditor)
            (onSuccess + close)();
        else if (HasRewardInterstitial)
            Admob.ShowRewardInterstitial(placement, success, close);
        else
            CloseWithoutAd(close, showMsgAdNotReady ? "AD NOT AVAILABLE!" : null);
    }

    /// <summary>
    /// The mask is already up when this is called, so close must run even without an ad. A null
    /// notice keeps the player uninformed.
    /// </summary>
    private static void CloseWithoutAd(Action close, string? notice)
    {
        if (notice is not null)
            NoticeText.Instance.ShowNotice(notice, errorMessage: false);
        close();
    }

    /// <summary>
    /// Asks the platform that did not have the last turn, if it serves the format. AdMob is only a fallback: while it
    /// has no ad to offer, MAX is asked again too, and its slot waits out its usual back-off first.
    /// </summary>
    private static void LoadInterMediation(Mediation mediation, string? placement)
    {
        Logs.Log($"[Ads] LoadInterMediation triggered,  last mediation={mediation}");
        // After a turn by MAX, AdMob is asked if it is in use. After a turn by AdMob this is
        // false, and the request goes to MAX alone.
        var toAdmob = mediation != Mediation.admob && Settings.UseInterstitialAd;
        if (toAdmob)
        {
            LogNext(Mediation.admob);
            Admob.RequestInterstitial();
        }

        // Read after the AdMob request: if last was appLovin and AdMob still has no ad, both
        // platforms are asked in this one call.
        if ((!toAdmob || !Admob.HasInterstitial) && MaxUsesInterstitial)
        {
            LogNext(Mediation.appLovin);
            Max.RequestInterstitial();
        }

        static void LogNext(Mediation next) => Logs.Log($"[Ads] LoadInterMediation triggered,  next mediation={next}");
    }

    private static void LoadRewardVideoMediation(Mediation lastMediation, string? placement)
    {
        Logs.Log($"[Ads] LoadRewardVideoMediation triggered,  last mediation={lastMediation}");
        var toAdmob = lastMediation != Mediation.admob && Settings.UseRewardedVideoAd;
        if (toAdmob)
        {
            LogNext(Mediation.admob);
            Admob.RequestRewardVideo();
        }

        if ((!toAdmob || !Admob.HasRewardVideo) && MaxUsesRewardVideo)
        {
            LogNext(Mediation.appLovin);
            Max.RequestRewardVideo();
        }
        else if (!toAdmob && Settings.UseRewardedVideoAd)
        {
            // Reached when AdMob had the last turn and MAX does not serve rewarded videos. AdMob
            // is then asked again, or no platform would be.
            Logs.Log($"[Ads] LoadRewardVideoMediation triggered, lastMediation={lastMediation},  " +
                $"next mediation={Mediation.admob}");
            Admob.RequestRewardVideo();
        }

        static void LogNext(Mediation next) =>
            Logs.Log($"[Ads] LoadRewardVideoMediation triggered,  next mediation={next}");
    }

    private void OnShowAdStart()
    {
        IsAdShowing = true;
        LoadingMask.Instance.Show("ADS");
        Logs.Log($"[AdsManager]: OnShowAdStart placement={currentPlacement}");
    }

    /// <summary>
    /// Takes the mask down after a short delay instead of at once, so it may be scheduled more than
    /// once for one show.
    /// </summary>
    private void OnShowAdFinished() => Excutor.Schedule(DelayAdFinishCallback, MaskLingers);

    private void DelayAdFinishCallback()
    {
        // Makes a repeated end harmless: after a reward and a close, the first call clears the
        // flag and the second returns here.
        if (!IsAdShowing)
            return;

        IsAdShowing = false;
        LoadingMask.Instance.Hide();
        Logs.Log($"[AdsManager]: OnShowAdFinished placement={currentPlacement}");
    }
}
