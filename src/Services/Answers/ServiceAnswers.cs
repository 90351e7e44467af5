/*
 * Parses hand-edited JSON into a record of settings, where an absent entry keeps its default and
 * one of the wrong kind throws an exception that names it. Parse reaches every entry through
 * Entry, which gives null when the section or the name is missing. Section, Switch and Integer
 * pass that null on, and Parse then falls back to Defaults, or to an empty dictionary for the
 * remote values. Entries with unknown names at the root, in ads or in store are ignored.
 */
using System.Text.Json;

namespace Services;

/// <summary>How the outside world answers: the contents of <c>services.json</c>.</summary>
public sealed record ServiceAnswers
{
    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Built from the property initializers alone, so the version code is 0, which
    /// LocalStoreUpdates takes as no update.
    /// </summary>
    public static ServiceAnswers Defaults { get; } = new();

    public bool Network { get; init; } = true;

    public bool FirebaseAvailable { get; init; } = true;

    /// <summary>The remote values by key, each as text.</summary>
    public IReadOnlyDictionary<string, string> RemoteConfig { get; init; } = new Dictionary<string, string>();

    /// <summary>Whether a request for an ad finds one.</summary>
    public bool AdsFill { get; init; } = true;

    public bool AdsFailToShow { get; init; }

    /// <summary>The version code of the newest build in the store.</summary>
    public int LatestVersionCode { get; init; }

    /// <exception cref="JsonException">The text is no JSON, or an entry holds the wrong kind of value.</exception>
    public static ServiceAnswers Parse(string json)
    {
        // The elements read from memory that the document owns, so every value has to be copied
        // out before it is disposed on return.
        using var document = JsonDocument.Parse(json, HandWritten);
        var root = document.RootElement;
        // A text such as [] is valid JSON, but looking up a property on it would throw
        // InvalidOperationException instead.
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("it must hold one object");

        var ads = Section(root, "ads");
        return new ServiceAnswers
        {
            Network = Switch(root, "network") ?? Defaults.Network,
            FirebaseAvailable = Switch(root, "firebaseAvailable") ?? Defaults.FirebaseAvailable,
            RemoteConfig = Texts(Section(root, "remoteConfig")),
            AdsFill = Switch(ads, "fill") ?? Defaults.AdsFill,
            AdsFailToShow = Switch(ads, "failToShow") ?? Defaults.AdsFailToShow,
            LatestVersionCode = Integer(Section(root, "store"), "latestVersionCode") ?? Defaults.LatestVersionCode,
        };
    }

    /// <summary>
    /// An entry written as null is still found, as an element of kind Null, so "network": null is
    /// an error and not a default.
    /// </summary>
    private static JsonElement? Entry(JsonElement? section, string name) =>
        section is { } present && present.TryGetProperty(name, out var entry) ? entry : null;

    private static JsonElement? Section(JsonElement root, string name) => Entry(root, name) switch
    {
        null => null,
        { ValueKind: JsonValueKind.Object } section => section,
        _ => throw Wrong(name, "an object"),
    };

    private static bool? Switch(JsonElement? section, string name) => Entry(section, name)?.ValueKind switch
    {
        null => null,
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Wrong(name, "true or false"),
    };

    /// <summary>
    /// Both 1.5 and 3000000000 are numbers that TryGetInt32 turns down, so they end in the
    /// exception.
    /// </summary>
    private static int? Integer(JsonElement? section, string name) => Entry(section, name) switch
    {
        null => null,
        { ValueKind: JsonValueKind.Number } entry when entry.TryGetInt32(out var number) => number,
        _ => throw Wrong(name, "a whole number"),
    };

    private static Dictionary<string, string> Texts(JsonElement? section)
    {
        var texts = new Dictionary<string, string>();
        if (section is not { } present)
            return texts;

        foreach (var entry in present.EnumerateObject())
        {
            // Raw text keeps a number as it was typed, so 1.50 stays "1.50". If a name occurs
            // twice, the later entry wins.
            texts[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => entry.Value.GetRawText(),
                _ => throw Wrong(entry.Name, "a text, a number, true or false"),
            };
        }

        return texts;
    }

    private static JsonException Wrong(string name, string expected) => new($"\"{name}\" must be {expected}");
}
