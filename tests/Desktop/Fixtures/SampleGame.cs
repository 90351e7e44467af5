using Content.UI;
using Desktop;

namespace Tests;

/// <summary>
/// A one-button game that logs all that reaches it. It is this assembly's entry point, so that the window tests can run
/// it in a process of its own, through the same launcher as the real game.
/// </summary>
public sealed class SampleGame : Component
{
    public const string QuitKey = "quit";

    /// <summary>Small and off centre, so that a click which is mapped wrongly misses it.</summary>
    public static readonly Rect ButtonArea = new(760, 1500, 80, 80);

    private int clicks;
    private int fingers;

    public static int Main(string[] arguments) =>
        Launcher.Run(arguments, _ => new GameDefinition("sample", "1", [new SceneDefinition("Sample", Build)]));

    protected override void OnFrame()
    {
        if (Clock.FrameCount == 2)
            Log.Info("drawn");
        if (Input.BackPressed)
            Log.Info("back");
        if (Input.Touches.Count != fingers)
            Log.Info($"fingers {fingers = Input.Touches.Count}");
    }

    protected override void OnFocus(bool hasFocus) => Log.Info($"focus {hasFocus}");

    protected override void OnPause(bool isPaused) => Log.Info($"pause {isPaused}");

    protected override void OnQuit() => Preferences.SetInt(QuitKey, 1);

    private static IEnumerable<SceneObject> Build()
    {
        var game = new SampleGame();
        var button = SceneObject.ForUI("Button")
            .With(new Image { Color = Color.Hex(0xFF0000) }, new Button { WiredClick = game.CountClick })
            .Sized(ButtonArea.Width, ButtonArea.Height)
            .Anchored(Anchor.BottomLeft, ButtonArea.Centre.X, ButtonArea.Centre.Y);
        var input = Widgets.InputField("Name").Giving(out InputField field);
        field.Submitted += text => Log.Info($"typed {text}");
        yield return Panels.Canvas("Canvas").With(game).Holding(button, input);
        yield return new SceneObject("Camera").With(new Camera { Background = Color.Hex(0x0000FF) });
    }

    private void CountClick() => Log.Info($"click {++clicks}");
}
