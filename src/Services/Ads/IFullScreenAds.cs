namespace Services.Ads;

/// <summary>The ads of one full-screen format. Every show ends in either hidden or display failed.</summary>
public interface IFullScreenAds : IAdReports
{
    event Action<string, AdInfo>? Displayed;

    event Action<string, AdError?, AdInfo>? DisplayFailed;

    event Action<string, AdInfo>? Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId, string? placement = null);
}
