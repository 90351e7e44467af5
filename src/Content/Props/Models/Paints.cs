/*
 * Supplies the colours that the model builders paint with. The static ones are the same in every
 * look and are reached by a static using, while an instance, chosen by Of, carries the three that
 * vary. It also keeps the look itself, for models that change more than colour.
 */
using Torvik.Bramzo;

namespace Content.Props;

/// <summary>The colours of props: some are the same everywhere, the others go with the level's look.</summary>
internal sealed record Paints(LevelType Look, Color Wood, Color Stone, Color Trim)
{
    public static readonly Color Red = Color.Hex(0xF0362F);
    public static readonly Color Yellow = Color.Hex(0xFFCE2B);
    public static readonly Color Orange = Color.Hex(0xFF8A1F);
    public static readonly Color Green = Color.Hex(0x4CC447);
    public static readonly Color Blue = Color.Hex(0x2E8FF2);
    public static readonly Color Pink = Color.Hex(0xFF7DB8);
    public static readonly Color Water = Color.Hex(0x6FD6FF);
    public static readonly Color Chalk = Color.Hex(0xF6FBFF);
    public static readonly Color Hemp = Color.Hex(0xEBC47E);
    public static readonly Color Steel = Color.Hex(0xAAB6CA);
    public static readonly Color Iron = Color.Hex(0x4A5169);
    public static readonly Color Ink = Color.Hex(0x241F33);

    /// <summary>
    /// Derived from Wood, so it follows the look without an entry of its own.
    /// </summary>
    public Color Timber => Wood.Darker(0.28f);

    /// <summary>
    /// Looks without a case share the last set, but the record still holds the look that was passed
    /// in, so later comparisons with Look stay correct.
    /// </summary>
    public static Paints Of(LevelType look) => look switch
    {
        LevelType.Halloween => new(look, Color.Hex(0xA9785E), Color.Hex(0x8C86B4), Orange),
        LevelType.Christmas => new(look, Color.Hex(0xCE8A50), Color.Hex(0xA5DAF7), Color.Hex(0xE8353C)),
        LevelType.Gloxen => new(look, Color.Hex(0xA9BEE0), Color.Hex(0x7E6FD6), Color.Hex(0x35E6B8)),
        LevelType.Dralith => new(look, Color.Hex(0xBC7C46), Color.Hex(0x988A90), Color.Hex(0xF5B52E)),
        _ => new(look, Color.Hex(0xEBA957), Color.Hex(0xE06E4B), Blue),
    };
}
