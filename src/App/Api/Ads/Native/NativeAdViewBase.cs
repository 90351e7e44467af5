/// <summary>A view for a native ad. No adapter loads such ads, so a view only ever shows its placeholder.</summary>
public class NativeAdViewBase : Component, INativeAdView
{
    [Authored] public string screenName = "";

    /// <summary>The view shows itself whenever it is enabled.</summary>
    [Authored] public bool autoListener;
    [Authored] public SceneObject? loadingObj;

    /// <summary>Whether the view listens for ads, which none does as long as none can come.</summary>
    protected bool listenerRegisterd;

    public virtual void SetTrackingScreenName(string screenName) => this.screenName = screenName;

    public void ShowAd() => SetDefaultTexture();

    public void HideAd() { }

    public void ShowLoading(bool show)
    {
        if (loadingObj.Exists())
            loadingObj.SetActive(show);
    }

    protected override void OnEnable()
    {
        if (autoListener && !listenerRegisterd)
            ShowAd();
    }

    protected virtual void SetDefaultTexture() => ShowLoading(true);

    /// <summary>The placeholder without a default picture: a clear graphic, and the loading indicator.</summary>
    protected void ShowLoadingInPlaceOf(Graphic? picture)
    {
        if (picture.Exists())
            picture.Color = Color.Clear;
        ShowLoading(true);
    }
}
