/*
 * Fills a cell from a GloveInfo in SetUpItem, which has to run first because the stored counts,
 * the placement and the equip all go by idItem. Each rewarded ad raises the stored count; when it
 * reaches countADS, the glove is stored as owned and equipped. Equip tells the other cells through
 * OnEquipGlove.
 */
using ZAV;

namespace Torvik.Bramzo;

/// <summary>The shop cell of one glove. Enough rewarded ads unlock the glove and put it on.</summary>
public sealed class ItemCtrl : ShopCell
{
    /// <summary>Shows the glove's name.</summary>
    [Authored] public Text? textName;

    private string idItem = "";

    public string ID => idItem;

    protected override string Placement => "shop_glove_" + idItem;

    public void SetUpItem(GloveInfo glove)
    {
        idItem = glove.id;
        countADS = glove.shopProperties.CountADS;
        ShowAdCount();
        textName?.Value = glove.nameGlove;
        icon2D.Sprite = glove.properties.avtar2D;

        var isOwned = UserData.IsOwnedGlove(idItem);
        ShowOwned(isOwned);
        // Has to follow ShowOwned: for a locked glove, ShowEquipped(false) sees the active ads
        // button and leaves the lock background.
        ShowEquipped(isOwned && GameData.Instance.GloveData.GetGloveOrStarter(UserData.GetEquipGlove()).id == idItem);
    }

    protected override void OnEnable() => this.AddListener<GameEvents.OnEquipGlove>(OnEquipGlove, untilDisable: true);

    protected override void Equip()
    {
        UserData.SetEquipGlove(idItem);
        this.Dispatch(new GameEvents.OnEquipGlove(idItem));
        ShowEquipped(true);
    }

    protected override void OnRewarded()
    {
        UserData.IncreaseCountADSGlove(idItem);
        ShowAdCount();
        // With countADS at 3, the first two ads stop here.
        if (UserData.GetCountADSGlove(idItem) < countADS)
            return;

        UserData.SetOwnedGlove(idItem);
        ShowOwned(true);
        Equip();
    }

    private void OnEquipGlove(GameEvents.OnEquipGlove e) => ShowEquipped(e.IDGlove == idItem);

    private void ShowAdCount() => textCountADS.Value = $"{UserData.GetCountADSGlove(idItem)}/{countADS}";
}
