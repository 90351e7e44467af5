namespace ZAV;

/// <summary>Makes an object with a collider clickable.</summary>
public sealed class Button3D : Component
{
    [Authored] public bool canClickThroughUI;
    [Authored] public Text? contentText;

    /// <summary>Shown while the button is not interactable.</summary>
    [Authored] public SceneObject? disableMask;

    [Authored] public bool interactable = true;
    [Authored] public Action? onClick;

    public void SetState(bool interact)
    {
        interactable = interact;
        disableMask?.SetActive(!interact);
    }

    public void SetContentText(string s) => contentText?.Value = s;

    protected override void OnTap()
    {
        if (interactable)
            onClick?.Invoke();
    }
}
