using ZAV;

namespace Torvik.Bramzo;

/// <summary>
/// The frame over a running level: aim marker, kill counter, replay button, and a level label for testers.
/// </summary>
public sealed class IngameUI : Frame
{
    [Authored] public Transform? targetIcon;
    [Authored] public Text? textLevel;
    [Authored] public Text textKilled = null!;
    [Authored] public Button btnReplayLevel = null!;

    private int? countKilledEnemy;

    /// <summary>The kills of all levels so far. Until this frame has counted any, that is the stored number.</summary>
    public int CountKilledEnemy => countKilledEnemy ?? UserData.CurrentKilledEnemy;

    protected override void OnEnable()
    {
        Tracking.Instance.LogScreen(nameof(ScreenName.Ingame));
        this.AddListener<GameEvents.OnSetTargetPunch>(PlaceMarker, untilDisable: true);
        this.AddListener<GameEvents.OnKilledEnemy>(CountKill, untilDisable: true);
        this.AddListener<GameEvents.OnLoadLevelCompleted>(ShowLevelLabel, untilDisable: true);
        this.AddListener<GameEvents.OnGameEnd>(LockReplayAfterWin, untilDisable: true);
    }

    protected override void OnStart()
    {
        btnReplayLevel.Clicked += Replay;
        ShowKills(UserData.CurrentKilledEnemy);
        targetIcon?.Object.SetActive(false);
    }

    private static void Replay()
    {
        Tracking.Instance.LogLevelCompleted(win: false, skip: false, reason: "restart_level");
        Tracking.Instance.LogButtonClick("button_replay", nameof(ScreenName.Ingame));
        GameCtrl.Instance.ReloadScene();
    }

    /// <summary>The next level is stored half a second after the win; a reload before that would lose it.</summary>
    private void LockReplayAfterWin(GameEvents.OnGameEnd e)
    {
        if (e.isWin)
            btnReplayLevel.Interactable = false;
    }

    private void CountKill() => ShowKills(CountKilledEnemy + 1);

    private void ShowKills(int count)
    {
        countKilledEnemy = count;
        textKilled.Value = $"{count}";
    }

    private void PlaceMarker(GameEvents.OnSetTargetPunch e)
    {
        if (!targetIcon.Exists())
            return;

        targetIcon.Object.SetActive(true);
        targetIcon.Position = Camera.Main!.WorldToScreen(e.posTarget) with { Z = 0 };
    }

    private void ShowLevelLabel(GameEvents.OnLoadLevelCompleted e)
    {
        if (!textLevel.Exists())
        {
            Logs.Log("text level must be not null");
            return;
        }

        textLevel.Value = e.LevelType switch
        {
            _ when !ZAVConfig.CheatEnable => "",
            LevelType.Normal => $"Level {UserData.CurrentLevel}",
            LevelType.Halloween => $"Halloween {e.levelIdx + 1}",
            LevelType.Christmas => $"Christmas {e.levelIdx + 1}",
            _ => textLevel.Value,
        };
    }
}
