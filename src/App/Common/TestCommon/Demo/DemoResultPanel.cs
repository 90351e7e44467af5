namespace ZAV;

/// <summary>The demo's frame for a finished level.</summary>
public sealed class DemoResultPanel : Frame
{
    public void ShowRankingPopup() => DemoMenuHUD.Instance.Show<DemoRankingPopup>();

    public void ShowOfferPopup() { }
}
