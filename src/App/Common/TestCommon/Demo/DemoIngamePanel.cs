namespace ZAV;

/// <summary>The demo's frame for a level in play.</summary>
public sealed class DemoIngamePanel : Frame
{
    public void GoResult() => DemoMenuHUD.Instance.Show<DemoResultPanel>();
}
