/*
 * Runs a won level's closing steps on timers. OnStart asks for the next glove reward, OnNextLevel
 * claims progress and advances the level half a second later, and OnWinGame follows after another
 * half second to request an ad whose callback reloads the scene. The next button leads to the same
 * OnWinGame.
 */
using ZAV;

namespace Torvik.Bramzo;

/// <summary>The frame of a won level. It hands out the reward, stores the next level, and reloads the scene.</summary>
public sealed class WinUI : Frame
{
    private const float StepSeconds = 0.5f;
    private const float WidenSeconds = 0.5f;
    private const float BobHeight = 50;
    private const float BobSeconds = 1;

    [Authored] public RectTransform? titlePos;
    [Authored] public RectTransform titleVisual = null!;
    [Authored] public ButtonEffect btnNextLevel = null!;
    [Authored] public Image? gloveReward;
    [Authored] public Image? halloweenReward;
    [Authored] public RectTransform? gloveAnchorTarget;
    [Authored] public RectTransform? halloweenAnchorTarget;

    /// <summary>It stays up until the scene reloads.</summary>
    public override void Hide(bool animate, Action? callback) { }

    protected override void OnEnable()
    {
        Tracking.Instance.LogScreen(nameof(ScreenName.Win));
        Tracking.Instance.LogUIFrame(nameof(ScreenName.Win), "WinPopUp");
    }

    protected override void OnStart()
    {
        // Sent before the claim so that GloveProgress can drop a glove already owned before the
        // new progress is added.
        this.Dispatch<GameEvents.OnFindNextReward>();
        CallAfter(StepSeconds, OnNextLevel);
        AnimateTitle();
        btnNextLevel.Object.SetActive(false);
        btnNextLevel.AddListener(OnClickNext);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The title bobs endlessly, so its tween has to be stopped by hand when the frame goes.
        titleVisual.KillTweens();
        Transform.KillTweens();
    }

    private void AnimateTitle()
    {
        titleVisual.LocalScale = new Vector3(0, 1, 0);
        titleVisual.TweenScaleX(1, WidenSeconds).InRealTime().Then(BobTitle);
    }

    /// <summary>
    /// The height is read only when the widening is over, and the title then swings between that
    /// height and 50 above it.
    /// </summary>
    private void BobTitle() =>
        titleVisual.TweenAnchoredY(titleVisual.AnchoredPosition.Y + BobHeight, BobSeconds).InRealTime().YoyoForever();

    private void OnNextLevel()
    {
        this.Dispatch(new GameEvents.OnEndGameClaimReward(gloveReward: GameData.Instance.CanUnlockAnyGlove));
        CallAfter(StepSeconds, OnWinGame);
        GameCtrl.Instance.IncreaseCurrentLevelNormal();
    }

    private void OnClickNext() => OnWinGame();

    private void OnWinGame()
    {
        if (Object.IsActive)
            GameCtrl.Instance.OnTriggerInterADS("end_level", () => GameCtrl.Instance.ReloadScene());
    }
}
