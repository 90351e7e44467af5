using Services.Ads;

namespace ZAV.Api.Ads;

/// <summary>The MAX slot of the medium rectangle.</summary>
public sealed class MRecMax : MaxViewSlot
{
    private const float BaselineDpi = 160;

    private static readonly (int Width, int Height) SizeDp = (300, 250);

    private readonly AdPosition fixedPosition;
    private readonly bool showOnBottom;

    /// <summary>The ad is on the screen.</summary>
    private bool isShowing;

    /// <summary>The top left corner, in dp.</summary>
    private Vector2 customPosition;
    private Vector2 adSizePixel;

    public MRecMax(string adSlotID, bool showOnBottom, bool enableLog) : this(adSlotID, 0, showOnBottom, enableLog) { }

    public MRecMax(string adSlotID, float yPadding, bool onBottom, bool enableLog) : base(Sdk.MRec, adSlotID, enableLog)
    {
        adSizePixel = SizeEstimate;
        showOnBottom = onBottom;
        if (yPadding > 0)
        {
            Log($"MRec init with yPadding={yPadding}dp, onBottom={onBottom}");
            SetPaddingY(yPadding, destroyCurrent: false);
        }
        else
        {
            fixedPosition = onBottom ? AdPosition.BottomCenter : AdPosition.TopCenter;
            Log($"MRec init with fixedPosition={fixedPosition}");
        }
    }

    public override AdSlotFormat AdType => AdSlotFormat.MRec;

    public bool IsShowing => isShowing;

    public bool UseCustomPosition => customPosition.Y > 0;

    /// <summary>The pixels that the ad takes now.</summary>
    public Vector2 Size => isShowing ? adSizePixel : Vector2.Zero;

    /// <summary>The pixels that the ad takes when it shows.</summary>
    public Vector2 SizeEstimate =>
        adSizePixel.X != 0 ? adSizePixel : adSizePixel = new Vector2(SizeDp.Width, SizeDp.Height) * SdkDensity;

    /// <summary>
    /// The SDK draws the MREC and places it in its own dp, so its size and position are worked out with the
    /// SDK's density, not the clamped one that enlarges or shrinks other ads.
    /// </summary>
    private static float SdkDensity => AdsExtension.GetScreenDensity(forceClamp: false);

    public void Show(string? placement)
    {
        if (isShowing)
        {
            Log($"MRec currently showing, change placement from={this.placement}, to={placement}");
            SetPlacement(placement);
            return;
        }

        if (PrepareToShow(placement))
            Display();
    }

    protected override void HideView()
    {
        if (IsLoaded && isShowing)
        {
            Sdk.MRec.Hide(adSlotId);
            Log($"OnAdFullScreenContentHide placement={placement}");
            SafeCallback(onAdClose);
        }

        isShowing = false;
    }

    public override void CleanAd()
    {
        isShowing = false;
        if (!IsLoaded)
            return;

        Log("Destroyed.");
        ad = null;
        isRequesting = false;
        Sdk.MRec.Destroy(adSlotId);
    }

    /// <summary>Centres the next ad across the screen, some dp from its edge.</summary>
    public void SetPaddingY(float yPadding, bool destroyCurrent)
    {
        if (yPadding <= 0)
            return;

        var density = SdkDensity;
        customPosition.X = (Screen.Width / 2 - adSizePixel.X / 2) / density;
        customPosition.Y = showOnBottom ? (Screen.Height - adSizePixel.Y) / density - yPadding : yPadding;
        Log($"SetPosition: final={customPosition}, positionY={yPadding}, MaxDensity={density}, " +
            $"densityDpi={Screen.Dpi / BaselineDpi}, adSizePixel={adSizePixel}");
        if (destroyCurrent)
            CleanAd();
    }

    public void CreateMRec()
    {
        if (UseCustomPosition)
        {
            Log($"CreateMRec customPositionY={customPosition.Y}dp");
            Sdk.MRec.Create(adSlotId, customPosition.X, customPosition.Y);
        }
        else
        {
            Log($"CreateMRec fixedPosition={fixedPosition}");
            Sdk.MRec.Create(adSlotId, fixedPosition);
        }
    }

    protected override void CreateView() => CreateMRec();

    protected override void ShowAfterLoad()
    {
        Log("Show from OnAdLoaded.");
        Display();
    }

    /// <summary>The expanded ad has collapsed. A show is still wanted, so the next ad takes its place.</summary>
    protected override void OnAdFullScreenContentClosed()
    {
        ad = null;
        isShowing = false;
        base.OnAdFullScreenContentClosed();
    }

    private void Display()
    {
        isShowing = true;
        Sdk.MRec.Show(adSlotId);
        OnAdFullScreenContentOpened();
    }
}
