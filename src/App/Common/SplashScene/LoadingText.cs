namespace ZAV;

/// <summary>A caption that cycles through its messages while something loads.</summary>
public sealed class LoadingText : Component
{
    private const float SecondsPerMessage = 0.5f;

    [Authored] public Text? text;
    [Authored] public string[] message = [];

    private int idx;

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void FadeIn(float duration, float toAlpha = 1)
    {
        text?.KillTweens();
        text?.TweenAlpha(toAlpha, duration);
    }

    public void FadeOut(float duration) => FadeIn(duration, toAlpha: 0);

    public void UpdateText()
    {
        if (!text.Exists())
            return;

        text.Value = message[idx];
        idx = (idx + 1) % message.Length;
    }

    protected override void OnEnable()
    {
        if (message.Length == 0)
            message = ["Loading", "Loading.", "Loading..", "Loading..."];
        idx = 0;
        CallRepeatedly(0, SecondsPerMessage, UpdateText);
    }

    // Otherwise each showing would add a ticker of its own, and the dots would race.
    protected override void OnDisable() => CancelCalls();
}
