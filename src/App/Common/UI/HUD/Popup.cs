namespace ZAV;

/// <summary>A frame that lies over another.</summary>
public abstract class Popup : Frame;
