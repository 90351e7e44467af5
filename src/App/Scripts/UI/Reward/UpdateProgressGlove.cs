/*
 * Looks up the glove on offer once, at the start, and keeps its id for the button. If no glove can
 * be unlocked, it clears the full-progress entry and hides itself before the catalogue is read or
 * the button wired. A click stores the glove as equipped and owned, and dispatches OnEquipGlove
 * for listeners such as the shop cells.
 */
using System.Globalization;
using ZAV;

namespace Torvik.Bramzo;

/// <summary>A simpler offer of the next locked glove, whose button hands it over without an ad.</summary>
public sealed class UpdateProgressGlove : Component
{
    [Authored] public Image iconGlove = null!;
    [Authored] public Text textProgress = null!;
    [Authored] public Button btnWatchAdsIncreaseProgress = null!;

    private string idGlove = "";

    protected override void OnStart()
    {
        if (!GameData.Instance.CanUnlockAnyGlove)
        {
            UserData.OrderGloveRewardFullProgress = null;
            Object.SetActive(false);
            return;
        }

        var infoGlove = GameData.Instance.GloveData.GlovesData[UserData.CurrentLocationGloveReward];
        var progressGlove = UserData.RewardGloveProgress;
        idGlove = infoGlove.id;
        iconGlove.Sprite = infoGlove.properties.avtar2D;
        // A stored 0.25 shows as 25%.
        textProgress.Value = string.Create(CultureInfo.InvariantCulture, $"{progressGlove * 100}%");
        btnWatchAdsIncreaseProgress.Clicked += Take;
    }

    private void Take()
    {
        UserData.SetEquipGlove(idGlove);
        this.Dispatch(new GameEvents.OnEquipGlove(idGlove));
        UserData.SetOwnedGlove(idGlove);
        UserData.OrderGloveRewardFullProgress = null;
    }
}
