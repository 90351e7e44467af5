/*
 * Prints each figure as a fixed-width console row with its verdict, and folds the verdicts into
 * AllHold, from which the program takes its exit code.
 */
namespace Benchmarks;

/// <summary>Prints the table of figures.</summary>
internal static class Report
{
    public static bool AllHold { get; private set; } = true;

    public static void Heading() => Row("", "figure", "floor", "ratio", "limit", "");

    /// <summary>A time that may be some multiple of its floor.</summary>
    public static void Ratio(string what, double milliseconds, double floor, double atMost) =>
        Row(what, Of(milliseconds, "ms"), Of(floor, "ms"), Of(milliseconds / floor, "x"), Of(atMost, "x"),
            Judge(milliseconds <= floor * atMost));

    /// <summary>
    /// The floor is printed only for comparison: unlike in Ratio, the limit is absolute and in the
    /// same unit as the figure.
    /// </summary>
    public static void Amount(string what, double figure, double floor, double atMost, string unit) =>
        Row(what, Of(figure, unit), Of(floor, unit), "", Of(atMost, unit), Judge(figure <= atMost));

    public static void Note(string text) => Console.WriteLine($"    {text}");

    /// <summary>
    /// Larger amounts keep fewer decimals: 0.1234 gives 0.123, 12.34 gives 12.3 and 150.4 gives
    /// 150.
    /// </summary>
    private static string Of(double amount, string unit) =>
        amount.ToString(amount switch { < 1 => "0.###", < 100 => "0.#", _ => "0" }) + " " + unit;

    private static string Judge(bool holds)
    {
        // Once false, this stays false, so a later success cannot hide a miss.
        AllHold &= holds;
        return holds ? "holds" : "MISSED";
    }

    private static void Row(string what, string figure, string floor, string ratio, string limit, string verdict) =>
        Console.WriteLine($"{what,-52}{figure,10}{floor,10}{ratio,8}{limit,10}  {verdict}");
}
