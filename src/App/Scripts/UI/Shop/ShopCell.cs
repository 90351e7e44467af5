using ZAV;

namespace Torvik.Bramzo;

/// <summary>A cell of the shop: locked with an ads button, or owned with an equip button.</summary>
public abstract class ShopCell : Component
{
    [Authored] public Image icon2D = null!;
    [Authored] public Button btnEquip = null!;
    [Authored] public Button btnAds = null!;
    [Authored] public Text textCountADS = null!;
    [Authored] public Image Bg = null!;
    [Authored] public int countADS;
    [Authored] public Sprite equippedBG = null!;
    [Authored] public Sprite defaultBG = null!;
    [Authored] public Sprite lockBG = null!;

    /// <summary>The name under which the ads button is logged and its ad is shown.</summary>
    protected abstract string Placement { get; }

    protected override void OnStart()
    {
        btnEquip.Clicked += Equip;
        btnAds.Clicked += WatchAd;
    }

    protected abstract void Equip();

    protected abstract void OnRewarded();

    protected void ShowEquipped(bool isEquipped)
    {
        if (isEquipped)
            Bg.Sprite = equippedBG;
        else if (!btnAds.Object.IsActiveSelf)
            Bg.Sprite = defaultBG;
    }

    protected void ShowOwned(bool isOwned)
    {
        Bg.Sprite = isOwned ? defaultBG : lockBG;
        btnEquip.Object.SetActive(isOwned);
        btnAds.Object.SetActive(!isOwned);
    }

    private void WatchAd()
    {
        Tracking.Instance.LogButtonClick(Placement, "shop", separate: true);
        GameCtrl.Instance.OnTriggerRewardADS(Placement, OnRewarded);
    }
}
