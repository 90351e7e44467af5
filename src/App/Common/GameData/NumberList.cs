using System.Globalization;

namespace ZAV;

/// <summary>Reads lists of level numbers, as the remote configuration and the stored progress hold them.</summary>
internal static class NumberList
{
    /// <summary>The items that are whole numbers, in order; the others are skipped.</summary>
    public static int[] Parse(IEnumerable<string> items)
    {
        var numbers = new List<int>();
        foreach (var item in items)
        {
            if (int.TryParse(item, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
                numbers.Add(number);
        }

        return [.. numbers];
    }
}
