/*
 * Reads the settings once at construction, and from then on follows only the network entry.
 * IsNetworkReachable holds the lock while Follow, at most once in a quarter of a second, compares
 * the file's stamp and reads again only if it changed. A failed read is logged and gives null,
 * which means the defaults at launch and the last known network state later.
 */
using System.Text.Json;

namespace Services;

/// <summary>The optional, hand-written <c>services.json</c>. It is only ever read.</summary>
public sealed class ServicesFile
{
    public const string Name = "services.json";

    private const double SecondsBetweenLooks = 0.25;

    private readonly Lock gate = new();
    private readonly IHost host;
    private readonly FileInfo file;
    private (DateTime WrittenAt, long Length) lastSeen;
    private double nextLook;
    private bool network;

    public ServicesFile(IHost host)
    {
        this.host = host;
        file = new FileInfo(Path.Combine(host.DataFolder, Name));
        // The stamp is taken before the read, so an edit made between the two shows up as a change
        // at the next look.
        lastSeen = Look();
        Answers = Read() ?? ServiceAnswers.Defaults;
        network = Answers.Network;
    }

    /// <summary>What the file said at launch.</summary>
    public ServiceAnswers Answers { get; }

    /// <summary>What the file says of the network now. An edit that spoils the file changes nothing.</summary>
    public bool IsNetworkReachable()
    {
        lock (gate)
        {
            if (host.Uptime >= nextLook)
                Follow();
            return network;
        }
    }

    private void Follow()
    {
        nextLook = host.Uptime + SecondsBetweenLooks;
        var seen = Look();
        if (seen == lastSeen)
            return;

        lastSeen = seen;
        // A deleted file reads as the defaults, so the network comes back on; only a failed read
        // keeps the old value.
        network = Read()?.Network ?? network;
    }

    private (DateTime WrittenAt, long Length) Look()
    {
        // FileInfo caches what it knows of the file, so without this no edit would be noticed.
        file.Refresh();
        return file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
    }

    private ServiceAnswers? Read()
    {
        try
        {
            return file.Exists ? ServiceAnswers.Parse(File.ReadAllText(file.FullName)) : ServiceAnswers.Defaults;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || fault.IsFileTrouble())
        {
            Log.Error($"{file.FullName} is ignored: {fault.Message}");
            return null;
        }
    }
}
