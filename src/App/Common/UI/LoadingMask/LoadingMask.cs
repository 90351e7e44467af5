namespace ZAV;

/// <summary>Blocks the whole screen behind a message and a spinner. One hide undoes any number of shows.</summary>
public sealed class LoadingMask : Component
{
    private const float DegreesPerFrame = -8;

    private static LoadingMask? instance;

    /// <summary>The overlay itself, which is active exactly while the mask is shown.</summary>
    [Authored] public SceneObject mainUI = null!;

    [Authored] public Transform loadingIcon = null!;
    [Authored] public Text? contentText;

    public static LoadingMask Instance => Overlays.OrFromTemplate(instance, "Find not found at Resources/")!;

    public void Show(string content) => Show(content, logged: $"[LoadingMask] Show loading mask for {content}");

    public void Show() => Show("", logged: "[LoadingMask] Show loading mask with no content");

    public void Hide() => mainUI.SetActive(false);

    public void SetContent(string msg) => contentText?.Value = msg;

    protected override void OnCreate() => Overlays.Register(ref instance, this);

    protected override void OnFrame()
    {
        if (mainUI.IsActive)
            loadingIcon.Rotate(Vector3.Forward, DegreesPerFrame);
    }

    private void Show(string content, string logged)
    {
        SetContent(content);
        mainUI.SetActive(true);
        Logs.Log(logged);
    }
}
