using Torvik.Bramzo;
using ZAV;

/// <summary>Tells the player that something costs more than they have.</summary>
public sealed class NotEnoughPopup : Frame
{
    [Authored] public Button btnClose = null!;

    protected override void OnEnable() => Tracking.Instance.LogUIFrame(nameof(ScreenName.Home), nameof(NotEnoughPopup));

    protected override void OnStart() => btnClose.Clicked += UIGameHUD.Instance.OnBack;
}
