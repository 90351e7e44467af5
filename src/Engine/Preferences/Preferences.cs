namespace Engine;

/// <summary>
/// Integers and strings by key, kept from one launch to the next. The engine saves them shortly after a change, and
/// when the app pauses or quits.
/// </summary>
public static class Preferences
{
    /// <summary>Long enough for a burst of changes to share one write.</summary>
    private const double SaveDelay = 0.5;

    private static Dictionary<string, object> values = [];
    private static PreferencesFile? file;
    private static long revision;
    private static double? saveTime;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteAll()
    {
        values.Clear();
        MarkChanged();
    }

    internal static void Load(string folder)
    {
        file = new PreferencesFile(folder);
        OwnFiles.Add(file.Paths);
        values = file.Read();
    }

    /// <summary>Hands a snapshot to a worker once the oldest unsaved change has waited long enough.</summary>
    internal static void SaveWhenDue()
    {
        if (Clock.RealTime >= saveTime)
            SaveOnWorker();
    }

    internal static void SaveNow()
    {
        saveTime = null;
        file?.Write(values, revision);
    }

    private static void SaveOnWorker()
    {
        saveTime = null;
        var (snapshot, snapshotRevision) = (new Dictionary<string, object>(values), revision);
        Runtime.Host.RunOnWorker(() => file?.Write(snapshot, snapshotRevision));
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;

        values[key] = value;
        MarkChanged();
    }

    private static void MarkChanged()
    {
        revision++;
        saveTime ??= Clock.RealTime + SaveDelay;
    }
}
