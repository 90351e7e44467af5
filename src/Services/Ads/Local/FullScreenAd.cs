namespace Services.Ads;

/// <summary>An ad that fills the screen until it is closed. A rewarded one counts down to its reward.</summary>
public sealed class FullScreenAd : Component
{
    public const float SecondsUntilClosable = 1;
    public const float SecondsUntilReward = 5;

    [Authored] public AdKind kind;
    [Authored] public Button closeButton = null!;

    /// <summary>What a real ad would lead to a store with. Here it only shows <see cref="clickReply"/>.</summary>
    [Authored] public Button actionButton = null!;
    [Authored] public SceneObject clickReply = null!;
    [Authored] public Text status = null!;
    [Authored] public Image progress = null!;

    private float elapsed;
    private int secondsLeft = -1;

    internal event Action? Clicked;

    /// <summary>The countdown of a rewarded ad has run out.</summary>
    internal event Action? Watched;

    internal event Action? Closed;

    public bool CanClose => closeButton.Object.IsActive;

    public bool HasRunOut => secondsLeft == 0;

    private bool IsRewarded => kind == AdKind.Rewarded;

    protected override void OnCreate()
    {
        closeButton.Clicked += Close;
        actionButton.Clicked += Click;
        CountDown();
    }

    protected override void OnFrame()
    {
        elapsed += Clock.RealDelta;
        CountDown();
    }

    private void CountDown()
    {
        var length = IsRewarded ? SecondsUntilReward : SecondsUntilClosable;
        progress.FillAmount = elapsed / length;
        closeButton.Object.SetActive(elapsed >= SecondsUntilClosable);

        var left = (int)MathF.Ceiling(MathF.Max(0, length - elapsed));
        if (left == secondsLeft)
            return;

        secondsLeft = left;
        status.Value = (IsRewarded, HasRunOut) switch
        {
            (true, false) => $"REWARD IN {left}",
            (true, true) => "REWARD EARNED!",
            (false, false) => "ONE MOMENT",
            (false, true) => "CLOSE TO PLAY ON",
        };
        if (IsRewarded && HasRunOut)
            Watched?.Invoke();
    }

    private void Click()
    {
        clickReply.SetActive(true);
        Clicked?.Invoke();
    }

    private void Close()
    {
        Object.SetActive(false);
        Object.Destroy();
        Closed?.Invoke();
    }
}
