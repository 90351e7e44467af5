namespace Content.UI;

/// <summary>The text styles. Each is centred in its rectangle and shrinks rather than spill out of it.</summary>
public static class Labels
{
    private const float UsualWidth = 900;
    private const float LineRoom = 1.3f;

    /// <summary>Large, golden and heavily outlined: for the one word that a screen shouts.</summary>
    public static SceneObject Title(string text, float size = 130) => Label("Title", new Text
    {
        Value = text,
        FontSize = size,
        Color = Palette.Yellow.Light,
        OutlineColor = Palette.Ink,
        OutlineWidth = 0.1f,
        ShadowColor = Palette.Ink,
        ShadowOffset = new Vector2(0, -0.09f),
    });

    /// <summary>White with a dark outline, which reads on any background.</summary>
    public static SceneObject Bold(string text, float size = 60) =>
        Label("Label",
            new Text { Value = text, FontSize = size, OutlineColor = Palette.Ink, ShadowColor = Palette.Ink });

    /// <summary>Dark, wrapping text for the inside of a panel.</summary>
    public static SceneObject Body(string text, float size = 44) =>
        Label("Text", new Text { Value = text, FontSize = size, Color = Palette.Night.Light, Wraps = true });

    /// <summary>Gathers the first text at or below an object at one point of its rectangle.</summary>
    public static SceneObject Aligned(this SceneObject self, Vector2 alignment)
    {
        self.GetInChildren<Text>()!.Alignment = alignment;
        return self;
    }

    private static SceneObject Label(string name, Text text)
    {
        (text.ShrinksToFit, text.CatchesRays) = (true, false);
        return SceneObject.ForUI(name).Sized(UsualWidth, text.FontSize * LineRoom).With(text);
    }
}
