using System.Globalization;

namespace ZAV;

/// <summary>Shows testers the frame rate.</summary>
public sealed class FPSCounter : Debuger
{
    public const string ResourcePath = "FPSCounter";

    private const string Format = "FPS: {0:0.00}";

    [Authored] public Text? displayFps;

    /// <summary>The most that is shown; 0 for no limit.</summary>
    [Authored] public float maxFps = 240;

    [Authored] public float refreshInterval = 0.2f;

    private float fps;
    private float deltaTime;
    private int frameCount;

    /// <summary>Start-up asks only once, so the counter that it gets outlives the loading scene.</summary>
    public static void ForceShow()
    {
        if (Scenes.Find<FPSCounter>() is null)
            Resources.Load<SceneObject>(ResourcePath)?.Copy().KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (!displayFps.Exists())
            return;

        frameCount++;
        deltaTime += Clock.RealDelta;
        if (deltaTime < refreshInterval)
            return;

        fps = frameCount / deltaTime;
        if (maxFps > 0)
            fps = MathF.Min(fps, maxFps);
        displayFps.Value = string.Format(CultureInfo.InvariantCulture, Format, fps);
        (deltaTime, frameCount) = (0, 0);
    }
}
