using System.Globalization;

namespace ZAV.Api.ZAVFirebase;

/// <summary>One remote value in each of its forms. A form that its text does not fit is false or zero.</summary>
public readonly struct ParseRemoteData
{
    private readonly bool booleanValue;
    private readonly double doubleValue;
    private readonly long longValue;
    private readonly string stringValue;

    public ParseRemoteData(string text)
    {
        stringValue = text;
        _ = bool.TryParse(text, out booleanValue);
        _ = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out doubleValue);
        _ = long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out longValue);
    }

    public bool BooleanValue => booleanValue;

    public double DoubleValue => doubleValue;

    public long LongValue => longValue;

    public string StringValue => stringValue;
}
