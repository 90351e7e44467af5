using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The preferences on disk, with a spare copy. Each is only ever replaced whole, so a process that is killed leaves the
/// old content or the new. Trouble with the disk is logged, and the game goes on.
/// </summary>
internal sealed class PreferencesFile(string folder)
{
    private static readonly JsonWriterOptions Layout =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string path = Path.Combine(folder, "prefs.json");
    private readonly string lastGoodPath = Path.Combine(folder, "prefs.last-good.json");
    private readonly Lock writing = new();

    private long savedRevision;
    private bool isDamagedInPlace;
    private bool hasReportedFailure;

    /// <summary>Every file that this may write, the damaged ones as a pattern.</summary>
    public string[] Paths => [path, lastGoodPath, DamagedPath("*")];

    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path))
            return [];
        if (TryParse(path, out var fault) is { } values)
            return values;

        var lastGood = TryParse(lastGoodPath, out _);
        var outcome = lastGood is null ? "With no good copy, the game starts afresh" : "The last good copy is used";
        Log.Error($"{path} is damaged: {fault} {SetAside()}. {outcome}.");
        Save(lastGood ?? []);
        return lastGood ?? [];
    }

    /// <summary>Any thread may call it. A snapshot that arrives after a newer one is dropped.</summary>
    public void Write(Dictionary<string, object> values, long revision)
    {
        lock (writing)
        {
            if (revision > savedRevision && Save(values))
                savedRevision = revision;
        }
    }

    private static Dictionary<string, object>? TryParse(string file, out string fault)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = ValueOf(entry.Value);
            fault = "";
            return values;
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or FormatException || failure.IsFileTrouble())
        {
            fault = failure.Message;
            return null;
        }
    }

    private static object ValueOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();

    private static void Replace(string file, Dictionary<string, object> values)
    {
        var draft = file + ".tmp";
        using (var stream = File.Create(draft))
        {
            using (var writer = new Utf8JsonWriter(stream, Layout))
                WriteObject(writer, values);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, file, overwrite: true);
    }

    private static void WriteObject(Utf8JsonWriter writer, Dictionary<string, object> values)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }

        writer.WriteEndObject();
    }

    private string DamagedPath(string number) => Path.Combine(folder, $"prefs.damaged-{number}.json");

    /// <summary>
    /// Copies the damaged file to a name of its own, and tells how that went. Were it moved, a launch that ends before
    /// the next save would leave what looks like a fresh install.
    /// </summary>
    private string SetAside()
    {
        var aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => DamagedPath($"{number}"))
            .First(candidate => !Path.Exists(candidate));
        try
        {
            File.Copy(path, aside);
            return $"It was set aside as {Path.GetFileName(aside)}";
        }
        catch (Exception failure) when (failure.IsFileTrouble())
        {
            isDamagedInPlace = true;
            return "It cannot be set aside, so nothing will be saved";
        }
    }

    private bool Save(Dictionary<string, object> values)
    {
        if (isDamagedInPlace)
            return false;

        try
        {
            Directory.CreateDirectory(folder);
            Replace(path, values);
            Replace(lastGoodPath, values);
            hasReportedFailure = false;
            return true;
        }
        catch (Exception failure) when (failure.IsFileTrouble())
        {
            if (!hasReportedFailure)
                Log.Error($"Progress cannot be saved to {path}: {failure.Message}");
            hasReportedFailure = true;
            return false;
        }
    }
}
