/// <summary>The log gate: errors always pass, information only while full logging is on.</summary>
public static class Logs
{
    public static void Log(string message)
    {
        if (ZAVConfig.LogEnable)
            Engine.Log.Info(message);
    }

    public static void LogError(string message) => Engine.Log.Error(message);
}
