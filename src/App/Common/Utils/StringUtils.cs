using System.Globalization;

/// <summary>Numbers and colours as text.</summary>
public static class StringUtils
{
    private const int GroupLength = 3;
    private const int RgbLength = 6;
    private const int RgbaLength = 8;

    /// <summary>The suffix for each number of three-digit groups that were dropped.</summary>
    public enum BigNumber
    {
        p,
        K,
        M,
        B,
        T,
        Q,
    }

    /// <summary>Puts commas between the thousands: 1234567 becomes 1,234,567.</summary>
    public static string ToDotCurrency(this string value)
    {
        for (var place = IntegerLength(value) - GroupLength; place > 0; place -= GroupLength)
            value = value.Insert(place, ",");
        return value;
    }

    /// <summary>
    /// Cuts a number short without rounding: 12999 becomes 12K. Past the last suffix it grows, as 1000Q.
    /// </summary>
    public static string ToBigNumber(this string value)
    {
        var length = IntegerLength(value);
        var groups = Math.Min((length - 1) / GroupLength, (int)BigNumber.Q);
        return groups > 0 ? value[..(length - groups * GroupLength)] + (BigNumber)groups : value;
    }

    /// <summary>Red, green and blue as six hexadecimal digits.</summary>
    public static string ToHexColor(this Color color) =>
        $"{(byte)color.Packed:X2}{(byte)(color.Packed >> 8):X2}{(byte)(color.Packed >> 16):X2}";

    /// <summary>
    /// Reads RRGGBB or RRGGBBAA, with or without "#" or "0x". What is no colour is logged, and gives white.
    /// </summary>
    public static bool ToColor(this string hex, out Color color)
    {
        hex = hex.Replace("0x", "").Replace("#", "");
        var rgba = hex.Length == RgbaLength ? hex : hex.PadRight(RgbLength, '?')[..RgbLength] + "FF";
        if (uint.TryParse(rgba, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            color = Color.Hex((int)(bits >> 8)).WithAlpha((byte)bits / (float)byte.MaxValue);
            return true;
        }

        Logs.LogError($"Invalid color with hex={hex}");
        color = Color.White;
        return false;
    }

    private static int IntegerLength(string value) =>
        value.IndexOf(',') is > 0 and var comma ? comma
        : value.IndexOf('.') is > 0 and var point ? point
        : value.Length;
}
