namespace Engine.UI;

/// <summary>Makes its rectangle as high as a text needs.</summary>
public sealed class TextFitter : Layout
{
    /// <summary>On this object or below it; unless told otherwise, the text on this object.</summary>
    [Authored] public Text? Text { get; set; }

    /// <summary>Added to the text's height, for the margins round it.</summary>
    [Authored] public float ExtraHeight { get; set; }

    internal override void Arrange()
    {
        if ((Text ?? Object.Get<Text>()) is { } text)
            Object.RectTransform.Height = text.PreferredSize.Y + ExtraHeight;
    }
}
