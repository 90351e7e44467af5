/*
 * Turns each analytics call into one JSON object and appends it as a line to a rolling file in the
 * host's data folder. Record builds the line in memory, hands each parameter to WriteParameter,
 * which picks the JSON form by the value's runtime type, and passes the text on only once the
 * object is complete.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Services;

/// <summary><c>analytics.jsonl</c>: one line for each call that reached an analytics stand-in.</summary>
public sealed class AnalyticsJournal(IHost host)
{
    public const string Name = "analytics.jsonl";
    /// <summary>
    /// 4 &lt;&lt; 20 is 4 × 1,048,576 = 4,194,304 bytes.
    /// </summary>
    public const int MaxBytes = 4 << 20;

    private static readonly JsonWriterOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly RollingFile file = new(Path.Combine(host.DataFolder, Name), MaxBytes);

    public void Record(string service, string kind, string name, params IEnumerable<(string, object?)> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the line is read, because disposal flushes its last
        // bytes into the buffer.
        using (var json = new Utf8JsonWriter(line, Readable))
        {
            json.WriteStartObject();
            json.WriteString("time", host.Now);
            json.WriteString("service", service);
            json.WriteString("kind", kind);
            json.WriteString("name", name);
            json.WriteStartObject("params");
            foreach (var (key, value) in parameters)
                WriteParameter(json, key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        file.AppendLine(Encoding.UTF8.GetString(line.WrittenSpan));
    }

    private static void WriteParameter(Utf8JsonWriter json, string key, object? value)
    {
        switch (value)
        {
            // A null leaves the key out altogether.
            case null:
                break;
            case bool flag:
                json.WriteBoolean(key, flag);
                break;
            case long whole:
                json.WriteNumber(key, whole);
                break;
            // JSON has no number for NaN or infinity and WriteNumber would throw, so these fall
            // through and become text.
            case double real when double.IsFinite(real):
                json.WriteNumber(key, real);
                break;
            default:
                json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
