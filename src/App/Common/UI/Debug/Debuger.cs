namespace ZAV;

/// <summary>The base of the testers' widgets. Outside cheat mode it removes its object as it starts.</summary>
public class Debuger : Component
{
    protected sealed override void OnStart()
    {
        if (ZAVConfig.CheatEnable)
            OnCheatStart();
        else
            Object.DestroyNow();
    }

    /// <summary>Takes the place of the start hook, and runs in cheat mode only.</summary>
    protected virtual void OnCheatStart() { }
}
