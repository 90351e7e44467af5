namespace ZAV;

/// <summary>A screen that can be shown and hidden, and calls back when it has been.</summary>
public interface IFrame
{
    void Show(bool animate, Action? callback);

    void Hide(bool animate, Action? callback);
}
