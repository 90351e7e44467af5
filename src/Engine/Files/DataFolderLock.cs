namespace Engine;

/// <summary>Keeps a second launch out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "launch.lock";

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Nothing when another launch holds the folder. One that cannot be written needs no guarding.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception failure) when (failure.IsFileTrouble())
        {
            var isHeld = failure is IOException && File.Exists(path);
            return isHeld ? null : new DataFolderLock(file: null);
        }
    }

    public void Dispose() => file?.Dispose();
}
