namespace ZAV;

/// <summary>The frame that lies under the demo's others.</summary>
public sealed class HomePanel : Frame;
