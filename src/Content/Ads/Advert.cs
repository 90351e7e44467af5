/*
 * Holds three fixed adverts, which test ads pick by index or show together.
 */
namespace Content.Ads;

/// <summary>Something made up for a test ad to praise.</summary>
internal sealed record Advert(string Name, string Slogan, Sprite Picture, Swatch Swatch)
{
    public static Advert Stars { get; } = new("PAPER STARS", "Fold a whole night sky", Icons.Star, Palette.Purple);

    public static Advert Gems { get; } = new("GEM POLISH", "Shinier with every swipe", Icons.Gem, Palette.Blue);

    public static Advert Tickets { get; } = new("MOON FERRY", "Window seats only", Icons.Ticket, Palette.Night);

    /// <summary>
    /// Stays below the three adverts: static initialisers run in textual order, so higher up it
    /// would hold nulls.
    /// </summary>
    public static Advert[] All { get; } = [Tickets, Gems, Stars];
}
