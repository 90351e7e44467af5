using System.Text.RegularExpressions;

namespace Engine;

/// <summary>
/// The log as plain lines: <c>player.log</c> holds this launch, and the file beside it what came before.
/// </summary>
public static partial class LogFile
{
    private const long MaxBytes = 1 << 20;

    [GeneratedRegex("</?color(=[^<>]*)?>")]
    private static partial Regex ColourMarkUp { get; }

    public static void Open(IHost host)
    {
        var file = new RollingFile(Path.Combine(host.DataFolder, "player.log"), MaxBytes);
        file.StartAfresh();
        Log.Written += entry => file.AppendLine(Format(entry, host.Now));
    }

    /// <summary>An entry starts with its kind. Its further lines are indented, so none can pass for an error.</summary>
    public static string Format(LogEntry entry, DateTimeOffset time)
    {
        var kind = entry.IsError ? "ERROR" : entry.Kind == LogKind.Warning ? "WARN" : "INFO";
        var text = $"{ColourMarkUp.Replace(entry.Message, "")}\n{entry.Stack}".TrimEnd().ReplaceLineEndings("\n  ");
        return FormattableString.Invariant($"{kind,-5} {time:HH:mm:ss.fff} {text}");
    }
}
