namespace ZAV;

/// <summary>The screen stack of the demo frames.</summary>
public sealed class DemoMenuHUD : HUD<DemoMenuHUD>
{
    protected override void OnAwake() { }

    protected override void OnStart() { }
}
