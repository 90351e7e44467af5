namespace Engine;

/// <summary>Tells the failures that a disk can cause from those that are our own fault.</summary>
public static class FileTrouble
{
    public static bool IsFileTrouble(this Exception failure) => failure is IOException or UnauthorizedAccessException;
}
