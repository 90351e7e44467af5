namespace Engine.UI;

/// <summary>Makes its rectangle as high as the text on its object needs.</summary>
public sealed class TextFitter : Layout
{
    internal override void Arrange()
    {
        if (Object.Get<Text>() is { } text)
            Object.RectTransform.Height = text.PreferredSize.Y;
    }
}
