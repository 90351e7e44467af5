/*
 * Logs the home screen whenever it is enabled, while the shop button and the rating request are
 * set up on start. A click is logged, opens the skin page and then dispatches OnShop. OnGameEnd
 * makes the button unresponsive, and nothing in this class turns it back on.
 */
using ZAV;

namespace Torvik.Bramzo;

/// <summary>The frame with the way into the glove shop. It also gives the rating popup its chance.</summary>
public sealed class HomeUI : Frame
{
    [Authored] public Button btnShowSkinPage = null!;
    [Authored] public RectTransform? halloweenGroup;
    [Authored] public RectTransform? gloveGroup;

    protected override void OnEnable() => Tracking.Instance.LogScreen(nameof(ScreenName.Home));

    protected override void OnStart()
    {
        btnShowSkinPage.Clicked += OpenShop;
        RatePopup.Instance.ShowIfAvailable(null, forceShow: false);
        this.AddListener<GameEvents.OnGameEnd>(LockShop, untilDisable: true);
    }

    private void OpenShop()
    {
        Tracking.Instance.LogButtonClick("shop_glove", nameof(ScreenName.Home));
        UIGameHUD.Instance.ShowSkinPage();
        this.Dispatch(new GameEvents.OnShop(isOpen: true));
    }

    private void LockShop() => btnShowSkinPage.Interactable = false;
}
