/*
 * Wraps reading, writing and deleting of files so that callers get a result or a log line instead
 * of an exception. The public methods check their arguments first and log most refusals. The work
 * then goes through Attempt, which catches what is thrown and reports it; ReadAllBytes has a catch
 * of its own. Writing does not make missing folders, so CheckDirectory has to come first where the
 * folder may be absent.
 */
using System.Diagnostics.CodeAnalysis;

namespace ZAV;

/// <summary>
/// Whole-file operations on full paths. They never throw: a failure is logged, or reported to analytics.
/// </summary>
public static class FileUtils
{
    public static void SaveFile(string? path, byte[]? bytes) =>
        Write(path, bytes, nameof(SaveFile), refusal: "<color=red>Save File Fail</color>");

    /// <summary>
    /// Refuses empty text, whereas WriteAllText accepts it and leaves an empty file.
    /// </summary>
    public static void SaveFile(string? path, string? text)
    {
        if (string.IsNullOrEmpty(path) || string.IsNullOrEmpty(text))
            Logs.LogError($"<color=red>Check File Fail</color> {path}");
        else
            Attempt(nameof(SaveFile), path, () => File.WriteAllText(path, text));
    }

    /// <summary>
    /// A null or empty path gives false without a log line; a path with no file behind it is logged
    /// here.
    /// </summary>
    public static bool IsExitFile([NotNullWhen(true)] string? path)
    {
        if (string.IsNullOrEmpty(path))
            return false;
        if (File.Exists(path))
            return true;

        Logs.LogError($"File not found: {path}");
        return false;
    }

    /// <summary>Makes a folder, with its parents, unless it is there.</summary>
    public static void CheckDirectory(string? path)
    {
        if (string.IsNullOrEmpty(path))
            Logs.LogError("CheckDirectory wrong with path null'");
        else
            Attempt(nameof(CheckDirectory), path, () => Directory.CreateDirectory(path));
    }

    public static bool ReadAllBytes(out byte[] bytes, string? path)
    {
        // Set first, as an out parameter needs a value on every way out.
        bytes = [];
        if (!IsExitFile(path))
            return false;

        try
        {
            using var file = File.OpenRead(path);
            bytes = new byte[file.Length];
            // A single read may return fewer bytes than asked for. The result is then false though
            // the array has its full length, so callers must go by the result. An empty file reads
            // 0 of 0 bytes and succeeds.
            if (file.Read(bytes) == bytes.Length)
                return true;

            Logs.Log("Not all bytes were read from the file.");
        }
        catch (Exception failure)
        {
            Report(nameof(ReadAllBytes), path, failure);
        }

        return false;
    }

    public static bool WriteAllBytes(string? path, byte[]? bytes) =>
        Write(path, bytes, nameof(WriteAllBytes), refusal: "<color=red>Write All Bytes Fail</color>");

    public static bool ReadAllText(out string text, string? path)
    {
        // A lambda cannot capture an out parameter, so the text goes through a local. It stays
        // empty if the read fails.
        var content = "";
        var wasRead = false;
        if (IsExitFile(path))
            wasRead = Attempt(nameof(ReadAllText), path, () => content = File.ReadAllText(path));
        else
            Logs.LogError($"ReadAllText wrong with path: '{path}'");

        text = content;
        return wasRead;
    }

    public static void WriteAllText(string? path, string? text)
    {
        if (string.IsNullOrEmpty(path))
            Logs.LogError($"WriteAllText wrong with path: '{path}'");
        else
            Attempt(nameof(WriteAllText), path, () => File.WriteAllText(path, text));
    }

    public static void Delete(string? path)
    {
        if (IsExitFile(path))
            Attempt(nameof(Delete), path, () => File.Delete(path));
        else
            Logs.LogError($"Delete wrong with path: '{path}'");
    }

    private static bool Write(string? path, byte[]? bytes, string operation, string refusal)
    {
        // The pattern needs an array with at least one byte, so null and empty arrays are both
        // refused and logged with length 0.
        if (!string.IsNullOrEmpty(path) && bytes is [_, ..])
            return Attempt(operation, path, () => File.WriteAllBytes(path, bytes));

        Logs.LogError($"{refusal} {path} - {bytes?.Length ?? 0}");
        return false;
    }

    /// <summary>
    /// Turns any exception from the work into a report and false. The operation name only labels
    /// that report.
    /// </summary>
    private static bool Attempt(string operation, string path, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
        {
            Report(operation, path, failure);
            return false;
        }
    }

    private static void Report(string operation, string path, Exception failure) =>
        Tracking.Instance.LogException(nameof(FileUtils), operation, $"path={path}, err={failure.Message ?? "Unknow"}");
}
