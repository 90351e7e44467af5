namespace Services.Ads;

/// <summary>What the SDK reports for ads of every format. The first argument is always the ad unit's id.</summary>
public interface IAdReports
{
    event Action<string, AdInfo?>? Loaded;

    event Action<string, AdError?>? LoadFailed;

    event Action<string, AdInfo>? RevenuePaid;

    event Action<string, AdInfo>? Clicked;
}
