namespace ZAV;

/// <summary>A testers' pair of buttons for ending a level, which this game gives no effect.</summary>
public sealed class DebugForceWinLose : Debuger
{
    public void OnClick_ForceWin() { }

    public void OnClick_ForceLose() { }
}
