/// <summary>A native ad on a canvas, whose picture is a texture.</summary>
public sealed class NativeAdView_RawImage : NativeAdViewBase
{
    [Authored] public Texture? defaultMainSpr;
    [Authored] public RawImage? adChoice;
    [Authored] public RawImage? mainImage;
    [Authored] public Text? headText;

    protected override void SetDefaultTexture()
    {
        if (mainImage.Exists() && defaultMainSpr is not null)
            (mainImage.Color, mainImage.Texture) = (Color.White, defaultMainSpr);
        else
            ShowLoadingInPlaceOf(mainImage);
    }
}
