namespace Engine.UI;

/// <summary>A text that stands in the world, centred on its object and read looking along its forward axis.</summary>
public sealed class WorldText : Renderer
{
    private readonly Typesetter typesetter = new();

    [Authored] public string Value { get; set; } = "";

    /// <summary>In world units.</summary>
    [Authored] public float FontSize { get; set; } = 1;

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>There is no outline while this is clear.</summary>
    [Authored] public Color OutlineColor { get; set; }

    /// <summary>As a fraction of the font size.</summary>
    [Authored] public float OutlineWidth { get; set; } = Ink.UsualOutline;

    internal override void Draw(View view) =>
        new Ink(Color, OutlineColor, OutlineWidth).Print(Typeset(), new QuadPen(view.Quads, Transform.Matrix, default));

    private Typesetter Typeset() => typesetter.Set(new Passage(Value, FontSize, Box: default, Anchor.Centre));
}
