namespace Services.Ads;

/// <summary>The medium rectangles, of 300 by 250 dp.</summary>
public interface IMRecAds : IAdViews
{
    /// <summary>Creates a view whose top left corner lies this many dp from the screen's.</summary>
    void Create(string unitId, float x, float y);
}
