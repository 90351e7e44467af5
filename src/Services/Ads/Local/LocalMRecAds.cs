namespace Services.Ads;

/// <summary>The local medium rectangles.</summary>
internal sealed class LocalMRecAds(LocalAdSdk sdk) : LocalAdViews(sdk, AdKind.MRec), IMRecAds
{
    private static readonly Vector2 SizeDp = new(300, 250);

    private Vector2 Size => SizeDp * Sdk.ScreenDensity;

    public override void Create(string unitId, AdPosition position) => CreateView(unitId, Place(position, Size));

    /// <summary>A view that would reach over an edge of the screen is pushed back in.</summary>
    public void Create(string unitId, float x, float y)
    {
        var asked = new Vector2(x * Sdk.ScreenDensity, Screen.Height - y * Sdk.ScreenDensity - Size.Y);
        var corner = Vector2.Clamp(asked, Vector2.Zero, Screen.Size - Size);
        CreateView(unitId, Rect.Between(corner, corner + Size));
    }
}
