namespace Engine.UI;

/// <summary>Makes its object, and the graphics below it, clickable.</summary>
public sealed class Button : Component, IClickListener
{
    /// <summary>Listeners that were added at run time. They do not pass to a copy.</summary>
    public event Action? Clicked;

    /// <summary>Actions that are part of the template. They run first, and pass to a copy.</summary>
    [Authored] public Action? WiredClick { get; set; }

    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>Draws the button and all below it in grey while it is not interactable.</summary>
    [Authored] public bool GreysOut { get; set; }

    /// <summary>The button's face: the image on its own object.</summary>
    public Image? Image => Object.Get<Image>();

    /// <summary>Drops the listeners of <see cref="Clicked"/>; the wired actions stay.</summary>
    public void RemoveAllListeners() => Clicked = null;

    void IClickListener.OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        foreach (var action in Delegate.EnumerateInvocationList(WiredClick + Clicked))
            Log.Guard(action);
    }
}
