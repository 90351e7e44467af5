namespace ZAV.Api.Ads;

/// <summary>An ad slot: one ad unit of one format on one network.</summary>
public interface IAd
{
    /// <summary>Whether the slot asks for its next ad by itself, or leaves that decision to its adapter.</summary>
    bool AutoRequest { get; set; }

    /// <summary>Schedules one load.</summary>
    void Request();

    /// <summary>Takes a shown ad off the screen, and keeps it loaded where the format allows.</summary>
    void Hide();

    /// <summary>Releases the ad.</summary>
    void Destroy();
}
