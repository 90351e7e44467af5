using ZAV;

namespace Torvik.Bramzo;

/// <summary>Makes its button report the start of the current level.</summary>
public sealed class PlayButton : Component
{
    /// <summary>Sets a new play button up to pulse for attention.</summary>
    public void Reset() => Object.Get<ButtonEffect>()?.RunAttention();

    protected override void OnStart() => Object.Get<Button>()!.Clicked += ReportStart;

    private static void ReportStart() => Tracking.Instance.LogLevelStart(UserData.CurrentLevel, levelVersion: null);
}
