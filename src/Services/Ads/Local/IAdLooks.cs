namespace Services.Ads;

/// <summary>The templates that the local mediation shows. Each has a root canvas that lies above the game's.</summary>
public interface IAdLooks
{
    /// <summary>For a banner or an MREC, the page that it expands to.</summary>
    FullScreenAd FullScreen(AdKind kind);

    AdView View(AdKind kind);

    AdDebugger Debugger();
}
