/*
 * Turns one JSON line of the analytics journal into a record that tests can filter by service,
 * kind and name, and compare as short text.
 */
using System.Text.Json;

namespace Harness;

/// <summary>One line of <c>analytics.jsonl</c>. Its parameters read <c>level=1 status="win"</c>.</summary>
public sealed record ServiceCall(string Service, string Kind, string Name, string Parameters)
{
    public static ServiceCall Parse(string line)
    {
        using var document = JsonDocument.Parse(line);
        var call = document.RootElement;
        var parameters = call.GetProperty("params").EnumerateObject()
            .Select(one => $"{one.Name}={one.Value.GetRawText()}");
        // Join runs the lazy query here, while the document that it reads is still open.
        return new ServiceCall(Text("service"), Text("kind"), Text("name"), string.Join(' ', parameters));

        string Text(string name) => call.GetProperty(name).GetString()!;
    }

    public override string ToString() => $"{Kind} {Name} {Parameters}".TrimEnd();
}
