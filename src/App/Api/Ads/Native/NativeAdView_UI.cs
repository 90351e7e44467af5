/// <summary>A native ad on a canvas, with a picture, an icon and two texts.</summary>
public sealed class NativeAdView_UI : NativeAdViewBase
{
    [Authored] public Sprite? defaultMainSpr;
    [Authored] public Image? adChoice;
    [Authored] public Image? mainImage;
    [Authored] public Image? miniIcon;
    [Authored] public Text? headText;
    [Authored] public Text? descriptionText;
    [Authored] public SceneObject? infoGroup;

    protected override void OnEnable()
    {
        // The leftovers of an earlier showing are cleared first, because base.OnEnable may go on
        // to show the placeholder when autoListener is set.
        if (infoGroup.Exists())
            infoGroup.SetActive(false);
        if (headText.Exists())
            headText.Value = "";
        if (descriptionText.Exists())
            descriptionText.Value = "";
        if (miniIcon.Exists())
            miniIcon.Object.SetActive(false);
        base.OnEnable();
    }

    protected override void SetDefaultTexture()
    {
        // Both the image and the sprite are needed here. With either missing, the image, if there
        // is one, turns clear and the loading indicator comes on.
        if (mainImage.Exists() && defaultMainSpr is not null)
            (mainImage.Color, mainImage.Sprite) = (Color.White, defaultMainSpr);
        else
            ShowLoadingInPlaceOf(mainImage);
    }
}
