namespace Harness;

/// <summary>A folder that is gone after the test. Several launches on one are restarts of the same install.</summary>
public sealed class TempFolder(string prefix = "bramzo-") : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory(prefix).FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
