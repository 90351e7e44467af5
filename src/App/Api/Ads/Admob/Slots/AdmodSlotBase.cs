namespace ZAV.Api.Ads;

/// <summary>One ad unit on AdMob. There is no SDK behind these slots, so none of them ever holds an ad.</summary>
public abstract class AdmodSlotBase(string adSlotID, bool enableLog) : AdSlot(adSlotID, enableLog)
{
    private const string sponsor = "Admob";

    public override string AdSponsor => sponsor;

    public override bool IsLoaded => false;

    protected override void DoRequest() { }

    protected virtual void OnAdLoaded()
    {
        Log("OnAdLoaded.");
        CompleteRequest();
    }
}
