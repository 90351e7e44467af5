using Services.Ads;

namespace ZAV.Api.Ads;

/// <summary>A MAX slot whose ad covers a part of the screen, and stays loaded while it is hidden.</summary>
public abstract class MaxViewSlot : MaxSlotBase
{
    protected AdInfo? ad;

    /// <summary>A destroy was asked for and no show has come since.</summary>
    protected bool destroying;

    /// <summary>
    /// A show was asked for and no hide or destroy has come since. Requests leave it alone, so the ad that a show had to
    /// ask for appears when it loads, and one that loads after a hide does not.
    /// </summary>
    protected bool showWanted;

    protected MaxViewSlot(IAdViews views, string adSlotID, bool enableLog) : base(adSlotID, enableLog)
    {
        ListenToLoadsAndRevenue(views);
        views.Expanded += (unitId, _) => Handle(unitId, OnAdFullScreenContentOpened);
        views.Collapsed += (unitId, _) => Handle(unitId, OnAdFullScreenContentClosed);
        ListenToClicks(views);
    }

    public override bool IsLoaded => ad is not null;

    public sealed override void Hide()
    {
        showWanted = false;
        HideView();
    }

    public override void Destroy()
    {
        destroying = true;
        showWanted = false;
        Log("Destroy triggered.");
        CleanAd();
    }

    public abstract void CleanAd();

    /// <summary>Creates the view, for which the SDK then loads an ad.</summary>
    protected abstract void CreateView();

    /// <summary>Takes the view off the screen. The ad stays loaded.</summary>
    protected abstract void HideView();

    /// <summary>Puts a fresh ad on the screen, since a show is wanted, and says so as a show does.</summary>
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
        else if (adInfo is not null && showWanted)
            ShowAfterLoad();
    }

    /// <summary>Marks a show as wanted, says whether there is an ad to show, and requests one if there is not.</summary>
    protected bool PrepareToShow(string? placement)
    {
        SetPlacement(placement);
        destroying = false;
        showWanted = true;
        if (!IsLoaded)
            Request();
        return IsLoaded;
    }
}
