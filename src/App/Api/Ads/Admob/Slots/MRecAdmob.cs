/*
 * Tracks whether a medium rectangle is showing, while its sizes stay zero and a show draws
 * nothing. A close clears the showing flag and then asks for a new ad.
 */
namespace ZAV.Api.Ads;

/// <summary>The AdMob slot of the medium rectangle.</summary>
public sealed class MRecAdmob(string adSlotID, bool showOnBottom, bool enableLog) : AdmodSlotBase(adSlotID, enableLog)
{
    public bool showOnBottom = showOnBottom;
    public bool isShowing;
    public bool destroying;

    public override AdSlotFormat AdType => AdSlotFormat.MRec;

    public bool IsShowing => isShowing;

    public Vector2 Size => Vector2.Zero;

    public Vector2 SizeEstimate => Vector2.Zero;

    public void Show(string? placement, float yPadding, (int Width, int Height)? adSize) { }

    public void OnMRecAdLoaded() { }

    public void OnBannerAdClosed()
    {
        Log("OnAdFullScreenContentClosed");
        // Cleared before the new request, so that request already sees the slot as not showing.
        isShowing = false;
        NewRequest(closeAd: true);
    }

    protected override void DoRequest()
    {
        // The old ad goes first. The flag is cleared after Destroy, so the slot is not left marked
        // as being destroyed while it requests.
        Destroy();
        destroying = false;
    }
}
