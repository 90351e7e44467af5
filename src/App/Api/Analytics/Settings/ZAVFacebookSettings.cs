/*
 * Holds the Facebook names, ids and tokens for two platforms and offers them as lists with Android
 * first.
 */
namespace ZAV.Api.Analytics;

/// <summary>The keys for an app that uses Facebook's analytics.</summary>
public sealed class ZAVFacebookSettings : SettingsAsset
{
    [Authored] public string appName_android = "";
    [Authored] public string appId_android = "";
    [Authored] public string clientToken_android = "";
    [Authored] public string appName_iOS = "";
    [Authored] public string appId_iOS = "";
    [Authored] public string clientToken_iOS = "";

    public List<string> AppNames => PerPlatform(appName_android, appName_iOS);

    public List<string> AppIds => PerPlatform(appId_android, appId_iOS);

    public List<string> ClientTokens => PerPlatform(clientToken_android, clientToken_iOS);

    /// <summary>
    /// Gives 1 just when both app ids are filled, which is when AppIds has a second entry.
    /// </summary>
    public int ActiveIndex => string.IsNullOrEmpty(appId_android) || string.IsNullOrEmpty(appId_iOS) ? 0 : 1;

    /// <summary>
    /// An empty iOS value is left out, while Android keeps index 0 even when empty.
    /// </summary>
    private static List<string> PerPlatform(string android, string iOS) =>
        string.IsNullOrEmpty(iOS) ? [android] : [android, iOS];
}
