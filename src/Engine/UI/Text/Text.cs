namespace Engine.UI;

/// <summary>Shows a text, which stays crisp at any size.</summary>
public sealed class Text : Graphic
{
    private readonly Typesetter typesetter = new();

    [Authored] public string Value { get; set; } = "";

    [Authored] public float FontSize { get; set; } = 48;

    /// <summary>Where in the rectangle the text gathers: one of <see cref="Anchor"/>.</summary>
    [Authored] public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Breaks lines that are wider than the rectangle.</summary>
    [Authored] public bool Wraps { get; set; }

    /// <summary>Uses smaller letters when the text would not fit the rectangle.</summary>
    [Authored] public bool ShrinksToFit { get; set; }

    /// <summary>Whether colour tags are obeyed, or shown as they are written.</summary>
    [Authored] public bool HasMarkup { get; set; } = true;

    /// <summary>There is no outline while this is clear.</summary>
    [Authored] public Color OutlineColor { get; set; }

    /// <summary>As a fraction of the font size.</summary>
    [Authored] public float OutlineWidth { get; set; } = Ink.UsualOutline;

    /// <summary>There is no shadow while this is clear.</summary>
    [Authored] public Color ShadowColor { get; set; }

    /// <summary>As a fraction of the font size.</summary>
    [Authored] public Vector2 ShadowOffset { get; set; } = Ink.UsualShadow;

    /// <summary>The room that the text takes, given the rectangle's present width.</summary>
    public Vector2 PreferredSize => Typeset().Size;

    /// <summary>The box round all visible characters as they were set, in the object's own space.</summary>
    public Rect Bounds => Typeset().Bounds;

    /// <summary>The visible characters. Moving their corners bends the text until it is next set anew.</summary>
    public Span<CharacterQuad> Characters => Typeset().Characters;

    /// <summary>Sets the text anew, which undoes any bending.</summary>
    public void Rebuild() => typesetter.Forget();

    private protected override void Draw(QuadPen pen) =>
        new Ink(Color, OutlineColor, OutlineWidth, ShadowColor, ShadowOffset).Print(Typeset(), pen);

    private Typesetter Typeset() =>
        typesetter.Set(new Passage(Value, FontSize, RectTransform.Rect, Alignment, Wraps, ShrinksToFit, HasMarkup));
}
