using Services.Ads;

namespace ZAV.Api.Ads;

/// <summary>A MAX slot whose ad covers a part of the screen, and stays loaded while it is hidden.</summary>
public abstract class MaxViewSlot : MaxSlotBase
{
    protected AdInfo? ad;

    /// <summary>A destroy was asked for and no show has come since.</summary>
    protected bool destroying;

    protected MaxViewSlot(IAdViews views, string adSlotID, bool enableLog) : base(adSlotID, enableLog)
    {
        ListenToLoadsAndRevenue(views);
        views.Expanded += (unitId, _) => Handle(unitId, OnAdFullScreenContentOpened);
        views.Collapsed += (unitId, _) => Handle(unitId, OnAdFullScreenContentClosed);
        ListenToClicks(views);
    }

    public override bool IsLoaded => ad is not null;

    public override void Destroy()
    {
        destroying = true;
        Log("Destroy triggered.");
        CleanAd();
    }

    public abstract void CleanAd();

    /// <summary>Creates the view, for which the SDK then loads an ad.</summary>
    protected abstract void CreateView();

    protected abstract void ShowAfterLoad();

    protected override void DoRequest()
    {
        if (destroying)
        {
            // No load will end this request, and a slot that counted it as pending would never make another.
            isRequesting = false;
            return;
        }

        Log("Request starting...");
        CleanAd();
        CreateView();
    }

    protected override void OnAdLoaded(AdInfo? adInfo)
    {
        base.OnAdLoaded(adInfo);
        ad = adInfo ?? ad;
        if (destroying)
            Destroy();
        else if (adInfo is not null)
            ShowAfterLoad();
    }

    /// <summary>Says whether there is an ad to show, and requests one if there is not.</summary>
    protected bool PrepareToShow(string? placement)
    {
        SetPlacement(placement);
        destroying = false;
        if (!IsLoaded)
            Request();
        return IsLoaded;
    }
}
