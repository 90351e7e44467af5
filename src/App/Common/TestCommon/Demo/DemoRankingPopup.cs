namespace ZAV;

/// <summary>The demo's last frame.</summary>
public sealed class DemoRankingPopup : Frame;
