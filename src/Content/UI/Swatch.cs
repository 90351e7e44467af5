namespace Content.UI;

/// <summary>One of the palette's colours, with the tones of its highlights and of its shaded edges.</summary>
public sealed record Swatch(Color Light, Color Main, Color Dark)
{
    public static implicit operator Color(Swatch swatch) => swatch.Main;

    public static Swatch Hex(int light, int main, int dark) => new(Color.Hex(light), Color.Hex(main), Color.Hex(dark));
}
