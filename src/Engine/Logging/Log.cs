using System.Diagnostics;

namespace Engine;

/// <summary>The engine's log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogKind.Info, message, ""));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogKind.Warning, message, ""));

    public static void Error(string message) =>
        Written?.Invoke(new LogEntry(LogKind.Error, message, new StackTrace(skipFrames: 1).ToString()));

    /// <summary>For a fault in data rather than in code, where the place that met it tells nothing.</summary>
    public static void Error(string message, bool withStack) => Written?.Invoke(new LogEntry(
        LogKind.Error, message, withStack ? new StackTrace(skipFrames: 1).ToString() : ""));

    public static void Exception(Exception exception) => Written?.Invoke(new LogEntry(
        LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    /// <summary>Runs game code on the engine's behalf: a failure is logged, and the frame goes on.</summary>
    internal static void Guard(Action call) => Guard(call, static action => action());

    /// <summary>The form for per-frame paths: given a static lambda, it allocates nothing.</summary>
    internal static void Guard<T>(T state, Action<T> call)
    {
        try
        {
            call(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
