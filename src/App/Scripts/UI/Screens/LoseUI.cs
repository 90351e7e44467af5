using ZAV;

namespace Torvik.Bramzo;

/// <summary>A frame for a lost level. The game itself leaves a lost level to the replay button.</summary>
public sealed class LoseUI : Frame
{
    protected override void OnEnable() => Tracking.Instance.LogScreen(nameof(ScreenName.Lose));
}
