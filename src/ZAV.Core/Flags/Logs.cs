/// <summary>The log gate: errors always pass, information only while full logging is on.</summary>
public static class Logs
{
    public static void Log(string message)
    {
        if (ZAVConfig.LogEnable)
            Engine.Log.Info(message);
    }

    public static void LogError(string message) => Engine.Log.Error(message);

    /// <summary>An error line with or without the stack of the code that wrote it.</summary>
    public static void LogError(string message, bool withStack) => Engine.Log.Error(message, withStack);
}
