namespace Engine;

/// <summary>Templates and settings assets by path. Each is built when it is first asked for, and then kept.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> Entries = [];

    /// <summary>Puts something at a path, in place of whatever was there.</summary>
    public static void Register(string path, Func<object> build) => Entries[path] = new Lazy<object>(build);

    public static void Register<T>(Func<object> build) => Register(PathOf<T>(), build);

    /// <summary>The customary path of a type: its name, a slash and its name again.</summary>
    public static string PathOf<T>() => $"{typeof(T).Name}/{typeof(T).Name}";

    public static void Remove(string path) => Entries.Remove(path);

    public static T? Load<T>(string path) where T : class => Entries.GetValueOrDefault(path)?.Value as T;
}
