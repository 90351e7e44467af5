/*
 * Shows short messages through a single text object, which is created at the first notice and
 * reused after that. ShowNotice first undoes what the last notice left behind, then starts two
 * tweens side by side: one lifts the text, the other fades it and switches it off.
 */
using ZAV;

/// <summary>
/// A toast: one short line that rises, and fades within a second of real time. A new one replaces it.
/// </summary>
public sealed class NoticeText : Component
{
    private const float FontSize = 50;
    private const float ShareOfScreenWidth = 0.9f;
    private const float RiseHeight = 100;
    private const float RiseTime = 0.4f;
    private const float FadeDelay = 0.7f;
    private const float FadeTime = 0.3f;

    private static readonly Color ErrorOutline = new(1, 0, 0);

    private static NoticeText? _ins;

    private Text? noticeText;

    public static NoticeText Instance => Overlays.OrFromTemplate(_ins, "File not exist in path: Resources/")!;

    public void ShowNotice(string message, bool errorMessage = false)
    {
        var text = noticeText ??= CreateText();
        text.Object.SetActive(true);
        // An older fade left running would hide the new message too early.
        text.KillTweens();
        text.Value = message;
        // Also brings back the alpha, which the last fade took to zero.
        text.Color = Color.White;
        text.OutlineColor = errorMessage ? ErrorOutline : Color.Black;

        text.RectTransform.AnchoredPosition = Vector2.Zero;
        text.RectTransform.TweenAnchoredY(RiseHeight, RiseTime).From(0).Eased(Ease.OutBack).InRealTime();
        text.TweenAlpha(0, FadeTime).After(FadeDelay).InRealTime().Then(() => text.Object.SetActive(false));
    }

    protected override void OnCreate() => Overlays.Register(ref _ins, this);

    private Text CreateText()
    {
        var label = Scenes.Add(SceneObject.ForUI("Text"), Transform);
        // Turns pixels into local units: 972 of 1080 pixels at a world scale of 0.5 make a width
        // of 1944.
        label.RectTransform.Width = Screen.Width * ShareOfScreenWidth / label.Transform.WorldScale.X;
        return label.Add(new Text { FontSize = FontSize, CatchesRays = false, Wraps = true });
    }
}
