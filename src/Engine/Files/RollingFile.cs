using System.Text;

namespace Engine;

/// <summary>
/// A file of lines that cannot outgrow its bound: when it is full it becomes the previous file, in place of the one
/// before. Any thread may append. If the disk refuses, that is logged once and the lines are dropped.
/// </summary>
public sealed class RollingFile
{
    private readonly string path;
    private readonly string previousPath;
    private readonly long maxBytes;
    private readonly Lock writing = new();

    private bool hasReportedFailure;

    public RollingFile(string path, long maxBytes)
    {
        (this.path, this.maxBytes) = (path, maxBytes);
        previousPath = Path.ChangeExtension(path, ".previous" + Path.GetExtension(path));
        OwnFiles.Add(path, previousPath);
    }

    public void AppendLine(string line) => Attempt(() =>
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
            Roll();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.AppendAllBytes(path, bytes);
    });

    /// <summary>Makes whatever the file holds the previous file.</summary>
    public void StartAfresh() => Attempt(Roll);

    private void Roll()
    {
        if (File.Exists(path))
            File.Move(path, previousPath, overwrite: true);
    }

    private void Attempt(Action write)
    {
        lock (writing)
        {
            try
            {
                write();
            }
            catch (Exception failure) when (failure.IsFileTrouble())
            {
                if (hasReportedFailure)
                    return;

                // Marked first, as the log itself may be this file.
                hasReportedFailure = true;
                Log.Error($"{path} cannot be written: {failure.Message}");
            }
        }
    }
}
