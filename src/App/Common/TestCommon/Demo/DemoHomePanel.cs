namespace ZAV;

/// <summary>The demo's first frame.</summary>
public sealed class DemoHomePanel : Frame
{
    public void GoIngame() => DemoMenuHUD.Instance.Show<DemoIngamePanel>();
}
