namespace Services.Ads;

/// <summary>A banner or an MREC on the screen. Each new ad is the next of its pictures.</summary>
public sealed class AdView : Component
{
    [Authored] public AdKind kind;

    /// <summary>The whole ad, which takes its own clicks. It is anchored bottom left on an unscaled canvas.</summary>
    [Authored] public Button card = null!;
    [Authored] public Image backdrop = null!;

    /// <summary>Laid out for <see cref="contentSize"/>, then scaled and stretched to fill the card.</summary>
    [Authored] public RectTransform content = null!;
    [Authored] public Vector2 contentSize;
    [Authored] public SceneObject[] pictures = [];

    /// <summary>Expands the ad over the whole screen.</summary>
    [Authored] public Button openButton = null!;

    private volatile bool hasUnseenAd;
    private bool isHidden = true;
    private int adsSeen;
    private float sinceRefresh;

    internal event Action? Seen;

    internal event Action? Clicked;

    internal event Action? Opened;

    internal event Action? RefreshDue;

    public bool IsShowing => card.Object.IsActive;

    /// <summary>In screen pixels.</summary>
    public Rect Place
    {
        get => card.Object.RectTransform.ScreenRect;
        internal set
        {
            card.Object.RectTransform.AnchoredPosition = value.Min;
            card.Object.RectTransform.SizeDelta = value.Size;
            var scale = MathF.Min(value.Width / contentSize.X, value.Height / contentSize.Y);
            (content.LocalScale, content.SizeDelta) = (new Vector3(scale), value.Size / scale);
        }
    }

    internal bool Refreshes { get; set; }

    /// <summary>0 for never.</summary>
    internal float RefreshSeconds { get; set; }

    protected override void OnCreate()
    {
        card.Object.SetActive(false);
        card.Clicked += () => Clicked?.Invoke();
        openButton.Clicked += () => (Clicked + Opened)?.Invoke();
    }

    protected override void OnFrame()
    {
        if (isHidden || Application.IsCovered)
            return;

        PresentNewAd();
        sinceRefresh += Clock.RealDelta;
        if (Refreshes && RefreshSeconds > 0 && sinceRefresh >= RefreshSeconds)
        {
            sinceRefresh = 0;
            RefreshDue?.Invoke();
        }
    }

    /// <summary>A load has brought a new ad. Any thread may say so.</summary>
    internal void Deliver() => hasUnseenAd = true;

    internal void Show()
    {
        isHidden = false;
        card.Object.SetActive(true);
        PresentNewAd();
    }

    internal void Hide()
    {
        isHidden = true;
        Collapse();
    }

    /// <summary>Takes the ad off the screen, while the refreshes go on.</summary>
    internal void Collapse() => card.Object.SetActive(false);

    private void PresentNewAd()
    {
        if (!hasUnseenAd || !IsShowing)
            return;

        hasUnseenAd = false;
        for (var i = 0; i < pictures.Length; i++)
            pictures[i].SetActive(i == adsSeen % pictures.Length);
        adsSeen++;
        Seen?.Invoke();
    }
}
