namespace Engine;

/// <summary>
/// One message of the log. It may hold colour mark-up; the stack is empty unless something went wrong.
/// </summary>
public sealed record LogEntry(LogKind Kind, string Message, string Stack)
{
    public bool IsError => Kind is LogKind.Error or LogKind.Exception;
}
