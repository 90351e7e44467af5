namespace Services;

/// <summary>Firebase's remote configuration. Any thread may call it.</summary>
public interface IRemoteValues
{
    /// <summary>Fetches the values and puts them in force; calls back on a worker thread, however that ended.</summary>
    void Fetch(Action ended);

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>The fetched value, or else the default, or else the empty text.</summary>
    string GetText(string key);
}
