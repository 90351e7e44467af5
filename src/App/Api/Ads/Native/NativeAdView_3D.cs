/// <summary>A native ad that stands in the world.</summary>
public sealed class NativeAdView_3D : NativeAdViewBase
{
    [Authored] public Texture? defaultMainTex;
    [Authored] public MeshRenderer? adChoice;
    [Authored] public MeshRenderer? mainTexture;
    [Authored] public MeshRenderer? miniIcon;
    [Authored] public WorldText? headText;
    [Authored] public WorldText? bodyText;

    protected override void SetDefaultTexture()
    {
        if (mainTexture.Exists())
        {
            var material = mainTexture.UseOwnMaterial();
            // With a default texture the method ends inside this branch, so the icon and the
            // loading indicator keep the state they had. Without one the material is made clear
            // and transparent, the icon is hidden and the indicator comes on instead.
            if (defaultMainTex is not null)
            {
                (material.Color, material.Texture) = (Color.White, defaultMainTex);
                return;
            }

            (material.Color, material.IsTransparent) = (Color.Clear, true);
        }

        if (miniIcon.Exists())
            miniIcon.Object.SetActive(false);
        ShowLoading(true);
    }
}
