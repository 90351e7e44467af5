using System.Globalization;
using ZAV;

namespace Torvik.Bramzo;

/// <summary>The game's screen stack. At the end of a level it stores the kill count, and shows the win.</summary>
public sealed class UIGameHUD : HUD<UIGameHUD>
{
    /// <summary>The win frame has been asked for. This is not the stack's own busy flag.</summary>
    private bool isBusy;

    public void ShowSkinPage() => Show<SkinPage>(true, null, deactiveCurrent: false, overrideCurrent: false);

    public void HideHomeUI() => Hide<HomeUI>(false, null);

    public void StartInGame() => Show<IngameUI>(true, null, deactiveCurrent: true, overrideCurrent: true);

    /// <summary>Counts a text from one number to another, with at most one decimal.</summary>
    public void AnimationTextTarget(Text text, float startValue, float endValue, float duration,
        string textBefore, string textAfter, Action? callback)
    {
        Tween.Between(text, startValue, endValue, duration, Write).Eased(Ease.Linear).Then(callback);

        void Write(float value) =>
            text.Value = textBefore + value.ToString("0.#", CultureInfo.InvariantCulture) + textAfter;
    }

    protected override void OnAwake() { }

    protected override void OnStart() => this.AddListener<GameEvents.OnGameEnd>(OnGameEnd, untilDisable: true);

    private void OnGameEnd(GameEvents.OnGameEnd e)
    {
        if (isBusy)
            return;

        UserData.SetKilledEnemy(Get<IngameUI>()!.CountKilledEnemy);
        if (!e.isWin)
            return;

        isBusy = true;
        Show<WinUI>(true, null, deactiveCurrent: true, overrideCurrent: true);
    }
}
