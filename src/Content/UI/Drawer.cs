namespace Content.UI;

/// <summary>Lets buttons be wired to switch its object on and off, also in a template that gets copied.</summary>
public sealed class Drawer : Component
{
    public void Open() => Object.SetActive(true);

    public void Close() => Object.SetActive(false);
}
