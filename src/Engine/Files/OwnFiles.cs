namespace Engine;

/// <summary>
/// The files that the game itself writes. The player may choose any folder for them, even one full of other things, so
/// clearing the game's data must never go by the folder.
/// </summary>
public static class OwnFiles
{
    private static readonly HashSet<string> Paths = [];

    /// <summary>Deletes them all. What a running game goes on writing begins a new file.</summary>
    public static void DeleteAll()
    {
        foreach (var path in Paths)
        {
            var folder = new DirectoryInfo(Path.GetDirectoryName(path)!);
            foreach (var file in folder.Exists ? folder.GetFiles(Path.GetFileName(path)) : [])
                file.Delete();
        }
    }

    /// <summary>A star in a file's name stands for any text.</summary>
    internal static void Add(params IEnumerable<string> paths) => Paths.UnionWith(paths);
}
