/// <summary>The switches that hold for the whole process.</summary>
public static class ZAVConfig
{
    private static bool isAndroid = true;

    public static bool IsAndroid
    {
        get => isAndroid;
        set => isAndroid = value;
    }

    public static bool IsIOS { get; set; }

    public static bool IsEditor => Application.IsEditor;

    /// <summary>Lets the testers' tools live, and marks what analytics sends as test data.</summary>
    public static bool CheatEnable { get; set; }

    /// <summary>Lets informational lines through <see cref="Logs"/>.</summary>
    public static bool LogEnable { get; set; }
}
