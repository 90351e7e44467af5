namespace ZAV.Api.Ads;

/// <summary>The MAX app-open slot. It loads from its creation on, and reloads by itself.</summary>
public sealed class AOAMax : MaxFullScreenSlot
{
    public AOAMax(string slotID, bool enableLog, Action? onAdLoaded) : base(Sdk.AppOpen, slotID, enableLog, onAdLoaded)
    {
        ListenToClicks(ads);
        AutoRequest = true;
        Request();
    }

    public override AdSlotFormat AdType => AdSlotFormat.AOA;

    public void Show(string? placement, Action? onadClose)
    {
        if (TryBeginShow(placement, onadClose))
            ads.Show(adSlotId, this.placement);
        else
            onadClose?.Invoke();
    }
}
