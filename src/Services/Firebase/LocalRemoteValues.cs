using System.Globalization;

namespace Services;

/// <summary>Stands in for remote configuration: a fetch brings the values of <c>services.json</c>.</summary>
public sealed class LocalRemoteValues(IHost host, ServiceAnswers answers) : IRemoteValues
{
    private volatile IReadOnlyDictionary<string, string>? fetched;
    private volatile Dictionary<string, object> defaults = [];

    public Responder Fetching { get; } = new(host, usualDelay: 0.4);

    /// <summary>Whether a fetch ends with nothing fetched.</summary>
    public bool Fails { get; set; }

    public void Fetch(Action ended) => Fetching.Answer(() =>
    {
        if (!Fails)
            fetched = answers.RemoteConfig;
        ended();
    });

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => this.defaults = defaults.ToDictionary();

    public string GetText(string key) =>
        fetched?.GetValueOrDefault(key)
        ?? Convert.ToString(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture)
        ?? "";
}
