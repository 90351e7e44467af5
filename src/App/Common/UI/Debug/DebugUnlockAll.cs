namespace ZAV;

/// <summary>A testers' button that asks the game data to unlock everything, and loads the scene again.</summary>
public sealed class DebugUnlockAll : Debuger
{
    private const string UnlockedKey = "DebugUnlockedALl";

    /// <summary>There is no way back: any write stores true.</summary>
    private static bool IsUnlockedAll
    {
        get => Preferences.GetInt(UnlockedKey) == 1;
        set => Preferences.SetInt(UnlockedKey, 1);
    }

    public void OnClickUnlockAll()
    {
        GameData.Instance.UnlockAll();
        IsUnlockedAll = true;
        Scenes.Load(Scenes.ActiveIndex);
    }

    protected override void OnCheatStart() => Object.Get<Button>()!.Clicked += OnClickUnlockAll;
}
