namespace Services.Ads;

/// <summary>Ads that cover a part of the screen. A view loads an ad on creation, and starts hidden.</summary>
public interface IAdViews : IAdReports
{
    /// <summary>A click has opened the ad over the whole screen.</summary>
    event Action<string, AdInfo>? Expanded;

    event Action<string, AdInfo>? Collapsed;

    void Create(string unitId, AdPosition position);

    void Show(string unitId);

    void Hide(string unitId);

    void Destroy(string unitId);
}
