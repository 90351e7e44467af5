using ZAV;

namespace Content.Testing;

/// <summary>What the testers' screens are made of: a board with captioned rows of keys.</summary>
internal static class TestBench
{
    public const float KeyHeight = 96;

    private const float BoardWidth = 1050;
    private const float BoardTop = -135;
    private const float HeadRoom = 100;
    private const float FootRoom = 60;
    private const float Rim = 48;
    private const float RowWidth = BoardWidth - 2 * Rim;
    private const float RowHeight = 100;
    private const float CaptionWidth = 170;
    private const float KeyGap = 4;

    /// <summary>The colour of a key whose operation does nothing.</summary>
    public static Swatch Idle => Palette.Grey;

    /// <summary>Looks at the floor under the board, where one unit is about a third of the screen's width.</summary>
    public static SceneObject Camera() => new SceneObject("Main Camera").At(y: 1.3f, z: -10)
        .With(new Camera { IsMain = true, FieldOfView = 30, Background = Palette.Night.Main });

    public static SceneObject Canvas(string name, params SceneObject[] parts) =>
        Panels.Canvas(name, CanvasOrder.Game).Holding(parts);

    /// <summary>The part of a test scene that keeps clear of the notch and the banner, with its board on top.</summary>
    public static SceneObject Page(SceneObject board) => Panels.Group("Safe area").With(new SafeArea())
        .Holding(board.Pivoted(Anchor.Top).Anchored(Anchor.Top, y: BoardTop));

    public static SceneObject Board(string title, Swatch ribbon, params SceneObject[] rows) =>
        Panels.Titled(title, BoardWidth, HeadRoom + rows.Length * RowHeight + FootRoom, ribbon: ribbon).Holding(
            rows.Select((row, index) => row.Anchored(Anchor.Top, y: -HeadRoom - (index + 0.5f) * RowHeight)));

    /// <summary>A caption, and keys that share the rest of the width.</summary>
    public static SceneObject Row(string caption, params SceneObject[] keys)
    {
        var pitch = (RowWidth - CaptionWidth) / keys.Length;
        return SceneObject.ForUI(caption).Sized(RowWidth, RowHeight)
            .Holding(Labels.Body(caption, size: 30).Inset(left: 10, right: RowWidth - CaptionWidth)
                .Aligned(Anchor.Left))
            .Holding(keys.Select((key, index) =>
                key.Sized(pitch - KeyGap, KeyHeight).Anchored(Anchor.Left, x: CaptionWidth + (index + 0.5f) * pitch)));
    }

    public static SceneObject Key(string label, Swatch? swatch = null)
    {
        var key = Buttons.Wide(label, swatch ?? Palette.Blue, height: KeyHeight).Giving(out Text text);
        text.FontSize = 30;
        return key;
    }

    /// <summary>A key that is named after the operation it is wired to.</summary>
    public static SceneObject Key(string label, Action operation, Swatch? swatch = null) =>
        Key(label, swatch).Named(operation.Method.Name).OnClick(operation);
}
