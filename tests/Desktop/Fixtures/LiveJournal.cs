using Services;

namespace Tests;

/// <summary>The analytics journal of a program that may still be running, and so be half way through a line.</summary>
public static class LiveJournal
{
    /// <summary>Its whole lines so far; none while there is no journal.</summary>
    public static string[] Lines(string dataFolder)
    {
        var path = Path.Combine(dataFolder, AnalyticsJournal.Name);
        if (!File.Exists(path))
            return [];

        using var journal = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return journal.ReadToEnd().Split('\n')[..^1];
    }
}
