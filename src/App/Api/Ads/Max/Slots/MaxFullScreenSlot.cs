using Services.Ads;

namespace ZAV.Api.Ads;

/// <summary>A MAX slot whose ad takes the whole screen, and is used up by a show.</summary>
public abstract class MaxFullScreenSlot : MaxSlotBase
{
    protected readonly IFullScreenAds ads;

    protected MaxFullScreenSlot(IFullScreenAds ads, string slotID, bool enableLog, Action? onAdLoaded)
        : base(slotID, enableLog)
    {
        this.ads = ads;
        this.onAdLoaded = onAdLoaded;
        ListenToLoadsAndRevenue(ads);
        ads.Displayed += (unitId, _) => Handle(unitId, OnAdFullScreenContentOpened);
        ads.Hidden += (unitId, _) => Handle(unitId, OnAdFullScreenContentClosed);
        ads.DisplayFailed += (unitId, error, info) => Handle(unitId, () => OnAdFullScreenContentFailed(error, info));
    }

    public override bool IsLoaded => ads.IsReady(adSlotId);

    protected override void DoRequest()
    {
        Log("Request starting...");
        ads.Load(adSlotId);
    }

    /// <summary>Keeps a show's close callback if an ad is ready. A show still under way never loses its own.</summary>
    protected bool TryBeginShow(string? placement, Action? onClose)
    {
        SetPlacement(placement);
        if (!IsAvailable || onAdClose is not null)
            return false;

        onAdClose = onClose;
        return true;
    }
}
