/*
 * Keeps one glove on offer, held in infoGlove, with its place and progress stored in UserData. A
 * won level sends OnFindNextReward and then OnEndGameClaimReward: the first may replace a glove
 * already owned or worn, the second fills the bar. The ads button counts ads while the bar is
 * short and needs a single one when it is full. Either way Own stores the glove and dispatches
 * OnEquipGlove, whose handler here moves on to the next locked glove through FindNextGlove and
 * UpdateVisuals.
 */
using System.Globalization;
using ZAV;

namespace Torvik.Bramzo;

/// <summary>
/// Offers the next locked glove. Won levels fill its bar, and once that is full a single ad unlocks it.
/// </summary>
public sealed class GloveProgress : Component
{
    private const float FillSeconds = 1;
    private const float Percent = 100;

    [Authored] public Image iconGlove = null!;
    [Authored] public Image fillBG = null!;
    [Authored] public Text? textAdCount;
    [Authored] public Text textProgress = null!;
    [Authored] public Button? btnWatchAds;

    /// <summary>Covers the part of the glove that is still to be earned.</summary>
    [Authored] public Image iconGrey = null!;

    [Authored] public SceneObject fullGroup = null!;
    [Authored] public SceneObject adCountGroup = null!;
    [Authored] public SceneObject progressGroup = null!;

    /// <summary>
    /// Runs from 0 to 1 and mirrors UserData.RewardGloveProgress, except where OnEquipGlove sets it
    /// to 1 to force a change of glove.
    /// </summary>
    private float currentFillAmount;
    private GloveInfo? infoGlove;

    public bool IsFullProgress => currentFillAmount >= 1;

    private static GloveData Catalogue => GameData.Instance.GloveData;

    protected override void OnEnable()
    {
        if (GameData.Instance.CanUnlockAnyGlove)
            return;

        UserData.OrderGloveRewardFullProgress = null;
        Object.SetActive(false);
    }

    protected override void OnStart()
    {
        this.AddListener<GameEvents.OnEquipGlove>(OnEquipGlove, untilDisable: false);
        this.AddListener<GameEvents.OnFindNextReward>(OnFindNextReward, untilDisable: false);
        this.AddListener<GameEvents.OnEndGameClaimReward>(OnClaimReward, untilDisable: false);
        infoGlove = Catalogue.GlovesData[UserData.CurrentLocationGloveReward];
        UpdateVisuals();
        btnWatchAds?.Clicked += WatchAd;
    }

    private void UpdateVisuals()
    {
        if (infoGlove is null)
        {
            Logs.LogError("infoGlove must be not null");
            return;
        }

        iconGlove.Sprite = iconGrey.Sprite = infoGlove.properties.avtar2D;
        currentFillAmount = UserData.RewardGloveProgress;
        fillBG.FillAmount = currentFillAmount;
        iconGrey.FillAmount = 1 - currentFillAmount;
        textProgress.Value = (currentFillAmount * Percent).ToString("0.##", CultureInfo.InvariantCulture) + "%";
        UserData.OrderGloveRewardFullProgress = IsFullProgress ? infoGlove.id : null;
        UpdateState();
    }

    private void UpdateState()
    {
        fullGroup.SetActive(IsFullProgress);
        adCountGroup.SetActive(!IsFullProgress);
        progressGroup.SetActive(!IsFullProgress);
        textProgress.Object.SetActive(!IsFullProgress);
        if (!IsFullProgress && infoGlove is not null)
            ShowAdCount(infoGlove);
    }

    private void ShowAdCount(GloveInfo glove) =>
        textAdCount?.Value = $"{UserData.GetCountADSGlove(glove.id)}/{glove.shopProperties.CountADS}";

    private void WatchAd()
    {
        // The glove is captured before the ad runs, so the reward goes to the one that was on
        // offer at the click, whatever infoGlove holds by then.
        if (infoGlove is not { } glove)
            return;

        var placement = "offer_btn_glove_" + glove.id;
        if (IsFullProgress)
        {
            Tracking.Instance.LogButtonClick(placement, "home", separate: true);
            GameCtrl.Instance.OnTriggerRewardADS(placement, () => Own(glove));
        }
        else
        {
            GameCtrl.Instance.OnTriggerRewardADS(placement + "_not_full", () => CountAd(glove));
        }
    }

    private void CountAd(GloveInfo glove)
    {
        UserData.IncreaseCountADSGlove(glove.id);
        if (UserData.GetCountADSGlove(glove.id) >= glove.shopProperties.CountADS)
            Own(glove);
        else
            ShowAdCount(glove);
    }

    private void Own(GloveInfo glove)
    {
        // Progress and ownership are stored before the dispatch because the move to the next glove
        // reads both: the 0 gives that glove an empty bar, and the ownership keeps this one out of
        // the search.
        UserData.RewardGloveProgress = 0;
        UserData.SetOwnedGlove(glove.id);
        UserData.SetEquipGlove(glove.id);
        this.Dispatch(new GameEvents.OnEquipGlove(glove.id));
    }

    private void OnEquipGlove(GameEvents.OnEquipGlove e)
    {
        if (infoGlove is null || e.IDGlove != infoGlove.id)
            return;

        // Passes the full-bar check in FindNextGlove even if the bar was short, as after an unlock
        // in the shop. UpdateVisuals then reloads the stored progress, so the next glove inherits
        // whatever was not reset.
        currentFillAmount = 1;
        Logs.Log($"<color=yellow>Glove equiped {e.IDGlove}</color>");
        FindNextGlove();
    }

    /// <summary>
    /// A full bar keeps its glove through any number of won levels, until that glove is owned or worn.
    /// </summary>
    private void OnFindNextReward()
    {
        if (infoGlove is not { } glove || UserData.IsOwnedGlove(glove.id) || UserData.GetEquipGlove() == glove.id)
            FindNextGlove();
    }

    private void FindNextGlove()
    {
        if (!IsFullProgress)
            return;

        infoGlove = null;
        var gloves = Catalogue.GlovesData;
        int[] locked = [.. Enumerable.Range(0, gloves.Length).Where(i => !UserData.IsOwnedGlove(gloves[i].id))];
        if (locked.Length == 0)
        {
            UserData.CurrentLocationGloveReward = gloves.Length;
            Object.SetActive(false);
            return;
        }

        // Takes the first locked glove after the current place and wraps round to the lowest: with
        // 1 and 4 locked, place 2 leads to 4 and place 4 to 1.
        var next = locked.FirstOrDefault(i => i > UserData.CurrentLocationGloveReward, locked[0]);
        UserData.CurrentLocationGloveReward = next;
        infoGlove = gloves[next];
        Logs.Log($"<color=yellow>Found next glove: {infoGlove.id}</color>");
        UpdateVisuals();
    }

    private void OnClaimReward(GameEvents.OnEndGameClaimReward e)
    {
        if (!e.gloveReward)
            return;

        var before = currentFillAmount;
        // With a step of 30, a bar at 0.8 comes to 1.1 and is held at 1. The field jumps at once,
        // while the panels switch only when the tween ends in UpdateState.
        currentFillAmount = Maths.Clamp01(before + Catalogue.CurrentProgressDefault / Percent);
        fillBG.TweenFill(currentFillAmount, FillSeconds).InRealTime().Then(UpdateState);
        iconGrey.TweenFill(1 - currentFillAmount, FillSeconds).InRealTime();
        UIGameHUD.Instance.AnimationTextTarget(
            textProgress, before * Percent, currentFillAmount * Percent, FillSeconds, "", "%", null);
        // Stored without waiting for the tween, since WinUI can reload the scene half a second
        // after the claim, before the fill is over.
        UserData.RewardGloveProgress = currentFillAmount;
    }
}
