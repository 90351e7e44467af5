/*
 * Sets a cell up for one level index and, once that level is owned, lets it be started. Equip
 * stores the index as text, raises IsOpenHalloween and only then reloads the scene, so both are in
 * place for the reload. OnRewarded stores ownership first and ends in the same Equip.
 */
using System.Globalization;
using ZAV;

namespace Torvik.Bramzo;

/// <summary>The shop cell of one themed level. One rewarded ad unlocks the level and asks for it.</summary>
public sealed class ItemHalloweenCtrl : ShopCell
{
    [Authored] public int idx;

    /// <summary>
    /// The index counts from 0 and the name from 1, so idx 0 gives shop_hlw_1.
    /// </summary>
    protected override string Placement => $"shop_hlw_{idx + 1}";

    public void SetUpItem(PropertiesLevel properties, int idx)
    {
        this.idx = idx;
        icon2D.Sprite = properties.icon2D;

        var isOwned = UserData.IsOwnedLevelHalloween(idx);
        ShowOwned(isOwned);
        ShowEquipped(isOwned);
    }

    protected override void Equip()
    {
        ShowEquipped(true);
        UserData.CurrentLevelHalloweenIdxList = idx.ToString(CultureInfo.InvariantCulture);
        GameCtrl.IsOpenHalloween = true;
        GameCtrl.Instance.ReloadScene();
    }

    protected override void OnRewarded()
    {
        UserData.SetOwnedLevelHalloween(idx);
        ShowOwned(true);
        Equip();
    }
}
