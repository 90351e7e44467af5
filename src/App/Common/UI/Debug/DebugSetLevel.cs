/*
 * Fills the input with the current level and hooks three buttons. Play checks the number, stores
 * it and loads the scene again; the other two run the actions that other code has put in forceWin
 * and forceLose.
 */
using System.Globalization;

namespace ZAV;

/// <summary>Lets a tester jump to any level.</summary>
public sealed class DebugSetLevel : Debuger
{
    /// <summary>The time that other components get to hand in their actions.</summary>
    private const float ActionsDelay = 0.2f;

    [Authored] public InputField levelInput = null!;
    [Authored] public Button playButton = null!;
    [Authored] public Button forceWinButton = null!;
    [Authored] public Button forceLoseButton = null!;

    /// <summary>Set in code. Each button shows only while it has an action.</summary>
    public Action? forceWin, forceLose;

    public void ForceSetLevel()
    {
        // Empty text, letters and numbers beyond the range of int end here without a notice; zero
        // and negative numbers get one below.
        if (!int.TryParse(levelInput.Value, CultureInfo.InvariantCulture, out var level))
            return;

        if (level <= 0)
        {
            NoticeText.Instance.ShowNotice("Enter level > 0");
            return;
        }

        Tracking.Instance.LogLevelCompleted(win: false, reason: "lose");
        // Stored before the load, so that the new scene can read the chosen level.
        UserData.SetLevel(level);
        Transition.Instance.LoadCurrentScene(showProgress: false, showLogo: false);
    }

    public void ForceWin() => forceWin?.Invoke();

    public void ForceLose() => forceLose?.Invoke();

    public void UpdateButtonState()
    {
        forceWinButton.Object.SetActive(forceWin is not null);
        forceLoseButton.Object.SetActive(forceLose is not null);
    }

    protected override void OnEnable() => UpdateButtonState();

    protected override void OnCheatStart()
    {
        levelInput.Value = UserData.CurrentLevel.ToString(CultureInfo.InvariantCulture);
        playButton.Clicked += ForceSetLevel;
        forceWinButton.Clicked += ForceWin;
        forceLoseButton.Clicked += ForceLose;
        // Actions assigned after OnEnable don't change the buttons by themselves, so this looks
        // again. Code that assigns even later must call UpdateButtonState.
        CallAfter(ActionsDelay, UpdateButtonState);
    }
}
