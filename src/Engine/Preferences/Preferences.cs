namespace Engine;

/// <summary>Integers and strings by key, kept from one launch to the next.</summary>
public static class Preferences
{
    private static readonly Dictionary<string, object> Values = [];

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void SetString(string key, string value) => Values[key] = value;

    public static void Delete(string key) => Values.Remove(key);

    public static void DeleteAll() => Values.Clear();
}
