/*
 * Copies the ad prefab into the container on enable and keeps that copy inactive. Disabling only
 * hides the copy, so a later enable finds it again instead of making a second one.
 */
namespace ZAV;

/// <summary>Puts a native-ad view into a container, where it waits inactive for an ad.</summary>
public sealed class NativeAdAutoSpawn : Component
{
    [Authored] public string trackingScreenName = "";
    [Authored] public NativeAdViewBase nativeAdPrefab = null!;
    [Authored] public Transform container = null!;
    [Authored] public uint siblingIndex;

    private NativeAdViewBase? nativeadContent;

    public void TestSpawn() { }

    protected override void OnEnable()
    {
        // A copy that still exists is left as it is, so later changes to the authored fields do
        // not reach it.
        if (nativeadContent.Exists())
            return;

        nativeadContent = nativeAdPrefab.Copy(container);
        nativeadContent.Object.Scaled(1).At(Vector3.Zero);
        nativeadContent.Transform.SetSiblingIndex((int)siblingIndex);
        nativeadContent.Object.SetActive(false);
        nativeadContent.SetTrackingScreenName(trackingScreenName);
    }

    protected override void OnDisable()
    {
        if (nativeadContent.Exists())
            nativeadContent.Object.SetActive(false);
    }
}
