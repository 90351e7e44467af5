/*
 * Turns the stored level number into a level in the scene. OnStart reads a themed request if there
 * is one, logs the start, resets the state shared with GameCtrl and BoxObject, spawns the level
 * and only then dispatches OnLoadLevelCompleted.
 */
using Torvik.Bramzo.Ultilities;
using ZAV;

namespace Torvik.Bramzo.Level;

/// <summary>Reports the start of the player's current level, and spawns it as its own child.</summary>
public sealed class LevelSpawner : Component
{
    private static List<int>? currentHlws;

    /// <summary>The first of the themed levels asked for, or -1.</summary>
    public static int CurrentHlw => currentHlws is [var first, ..] ? first : -1;

    protected override void OnStart()
    {
        if (GameCtrl.IsOpenHalloween && currentHlws is null)
            ReadThemedLevelRequest();

        Tracking.Instance.LogLevelCompleted(win: false, skip: true, reason: "play_normal");
        // Logged before SpawnLevel, which may raise CurrentLevel while it skips missing levels.
        Tracking.Instance.LogLevelStart(UserData.CurrentLevel, GameData.Instance.LevelDataName);

        currentHlws = null;
        GameCtrl.IsOpenHalloween = false;
        GameCtrl.Instance.isNormalLevel = true;
        BoxObject.interact = false;

        SpawnLevel();
        this.Dispatch(new GameEvents.OnLoadLevelCompleted(LevelType.Normal, levelIdx: 0));
    }

    private static void ReadThemedLevelRequest()
    {
        var stored = UserData.CurrentLevelHalloweenIdxList;
        try
        {
            // Assigned only if the whole list parses: "4,7" makes CurrentHlw 4, while a bad entry
            // leaves the list null and the start goes on.
            currentHlws = [.. NumberList.Parse(stored.Trim().Split(','))];
        }
        catch (Exception)
        {
            Tracking.Instance.LogException(
                nameof(LevelSpawner), "Start", "Wrong format UserData.CurrentLevelHalloween=" + stored);
        }
    }

    private static void ReportMissingLevel() => Tracking.Instance.LogException(
        nameof(LevelSpawner), nameof(SpawnLevel), $"Level id={UserData.CurrentLevel} does not exist");

    private void SpawnLevel()
    {
        // Guards the recursion below, which would otherwise raise the level number without end
        // when there are no levels.
        if (!GameData.Instance.HasAnyLevel)
        {
            ReportMissingLevel();
            return;
        }

        // Levels count from 1 and the lookup from 0, so level 1 asks for 0.
        var template = GameData.Instance.GetLevel(UserData.CurrentLevel - 1);
        if (template.Exists())
        {
            Scenes.Sky = GameCtrl.Instance.GetSkyBox(template.LevelType);
            template.Copy(Transform);
            return;
        }

        // Reported before the increase, so the message names the missing level. If level 5 is
        // missing, 6 is stored and tried next.
        ReportMissingLevel();
        UserData.IncreaseCurrentLevel();
        SpawnLevel();
    }
}
