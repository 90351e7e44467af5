namespace Services.Ads;

/// <summary>The mediation debugger: a panel that follows the state of each format's ad units.</summary>
public sealed class AdDebugger : Component
{
    private const float SecondsBetweenLooks = 0.25f;

    [Authored] public Button closeButton = null!;
    [Authored] public Text summary = null!;

    /// <summary>One text for each <see cref="AdKind"/>, in its order.</summary>
    [Authored] public Text[] unitIds = [];
    [Authored] public Text[] states = [];

    /// <summary>One colour for each <see cref="AdUnitState"/>, in its order.</summary>
    [Authored] public Color[] stateColors = [];

    protected override void OnCreate() => closeButton.Clicked += Object.Destroy;

    internal void Watch(LocalAdSdk sdk) => StartRoutine(Follow(sdk));

    private IEnumerator<Wait> Follow(LocalAdSdk sdk)
    {
        var pause = Wait.RealSeconds(SecondsBetweenLooks);
        summary.Value = sdk.Summary;
        while (true)
        {
            foreach (var format in sdk.Formats)
                Describe(format);
            yield return pause;
        }
    }

    private void Describe(LocalAds format)
    {
        var row = (int)format.Kind;
        var state = format.States.Values.DefaultIfEmpty().Max();
        unitIds[row].Value = string.Join(", ", format.States.Keys.DefaultIfEmpty("not requested yet"));
        states[row].Value = state.ToString().ToUpperInvariant();
        states[row].Color = stateColors[(int)state];
    }
}
