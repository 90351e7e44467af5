namespace ZAV.Api.Ads;

/// <summary>A testers' button that opens the mediation debugger.</summary>
public class AdsDebuggerButton : Debuger
{
    protected override void OnCheatStart() => Object.Get<Button>()!.Clicked += () => AdsManager.Instance.ShowDebugger();
}
