using System.Globalization;

namespace ZAV.Api.Analytics;

/// <summary>The parameters of an analytics event, in the order in which they were added.</summary>
public sealed class ParameterBuilder
{
    private readonly OrderedDictionary<string, object> parameters = [];

    public static ParameterBuilder Create() => new();

    public static ParameterBuilder Create(string? paraName, object? paraValue) => Create().Add(paraName, paraValue);

    /// <summary>The text that a value is sent as, the same on every machine.</summary>
    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Skips a parameter that lacks its name or its value. A repeated name keeps its first value.</summary>
    public ParameterBuilder Add(string? parameterName, object? parameterValue)
    {
        if (!string.IsNullOrEmpty(parameterName) && parameterValue is not null)
            parameters.TryAdd(parameterName, parameterValue);
        return this;
    }

    /// <summary>The builder's own map, not a copy.</summary>
    public OrderedDictionary<string, object> BuildDictObject() => parameters;

    public OrderedDictionary<string, string> BuildDictString() =>
        new(parameters.Select(entry => KeyValuePair.Create(entry.Key, TextOf(entry.Value))));

    public override string ToString() =>
        string.Join(", ", parameters.Select(entry => $"({entry.Key}={TextOf(entry.Value)})"));
}
