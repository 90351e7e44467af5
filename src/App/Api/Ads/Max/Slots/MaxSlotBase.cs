/*
 * Turns the SDK's reports for one ad unit into the slot's own callbacks and its next request.
 * Derived slots subscribe through the Listen methods, and Handle posts each report to the main
 * thread and drops those of other units. A load ends the pending request, while a failed load, a
 * failed show or a close leads to NewRequest.
 */
using Services;
using Services.Ads;

namespace ZAV.Api.Ads;

/// <summary>One ad unit on the MAX SDK. It handles the SDK's callbacks on the main thread.</summary>
public abstract class MaxSlotBase(string adSlotID, bool enableLog) : AdSlot(adSlotID, enableLog)
{
    private const string sponsor = "Max";

    public Action<AdInfo, AdSlotFormat, string?>? onAdPaid;

    public override string AdSponsor => sponsor;

    protected static IAdSdk Sdk => ServiceDirectory.Get<IAdSdk>();

    /// <summary>Safe on any thread: posts the handling of an SDK callback, if it is for this unit.</summary>
    protected void Handle(string unitId, Action handling) => Excutor.Schedule(() =>
    {
        // The SDK's events are raised per format, not per unit, so each slot must pick out its own
        // reports.
        if (unitId == adSlotId)
            handling();
    });

    protected void ListenToLoadsAndRevenue(IAdReports reports)
    {
        reports.Loaded += (unitId, adInfo) => Handle(unitId, () => OnAdLoaded(adInfo));
        reports.LoadFailed += (unitId, error) => Handle(unitId, () => OnAdFailedToLoad(error));
        reports.RevenuePaid += (unitId, adInfo) => Handle(unitId, () => OnAdPaid(adInfo));
    }

    protected void ListenToClicks(IAdReports reports) => reports.Clicked += (unitId, _) => Handle(unitId, OnAdClicked);

    /// <summary>
    /// MaxViewSlot runs this first, then stores the ad and decides whether to show it.
    /// </summary>
    protected virtual void OnAdLoaded(AdInfo? adInfo)
    {
        Log($"OnAdLoaded unitId={adSlotId} adInfo={adInfo}.");
        CompleteRequest();
    }

    protected void OnAdFullScreenContentOpened()
    {
        Log($"OnAdFullScreenContentOpened placement={placement}");
        SafeCallback(onAdDisplayed);
    }

    protected virtual void OnAdFullScreenContentClosed()
    {
        Log($"OnAdFullScreenContentClosed placement={placement}");
        // The callback is taken out of the slot before it runs, so TryBeginShow no longer sees a
        // show under way when it is called.
        SafeCallback(TakeCloseCallback());
        NewRequest(closeAd: true);
    }

    protected void OnAdFullScreenContentFailed(AdError? error, AdInfo adInfo)
    {
        var errorText = Describe(error);
        LogError($"OnAdFullScreenContentFailed unitId={adSlotId} error={errorText} adInfo={adInfo}");
        // Taken now and not in the posted action, so a show that begins in between keeps its own
        // callback.
        var onClose = TakeCloseCallback();
        Excutor.Schedule(() =>
        {
            onAdFailedToShow?.Invoke(AdType, errorText, adInfo.NetworkName);
            onClose?.Invoke();
            NewRequest(closeAd: false);
        });
    }

    /// <summary>
    /// Code 3 with the message "timeout" gives "3_timeout".
    /// </summary>
    private static string Describe(AdError? error) => error is null ? "UNKNOW" : $"{error.Code}_{error.Message}";

    private void OnAdFailedToLoad(AdError? error)
    {
        var errorText = Describe(error);
        LogError($"OnAdFailedToLoad unitId={adSlotId} errormsg={errorText}");
        // Cleared before the posted NewRequest, since a slot that still counted a request as
        // pending would not make another.
        isRequesting = false;
        retryCount++;
        Excutor.Schedule(() =>
        {
            onAdFailedToLoad?.Invoke(AdType, errorText);
            NewRequest(closeAd: false);
        });
    }

    private void OnAdPaid(AdInfo adInfo)
    {
        Log($"OnAdPaid placement={placement}, value= {adInfo.Revenue}");
        Excutor.Schedule(() =>
        {
            // The placement is read when this posted action runs, not when the revenue was
            // reported.
            if (onAdPaid is null)
                LogError("Excutor onAdPaid callback was null!");
            else
                onAdPaid(adInfo, AdType, placement);
        });
    }

    private void OnAdClicked()
    {
        Log($"OnAdClicked placement={placement}");
        SafeCallback(onAdClicked);
    }

    /// <summary>A show ends once, so its callback is handed out once.</summary>
    private Action? TakeCloseCallback()
    {
        var callback = onAdClose;
        onAdClose = null;
        return callback;
    }
}
