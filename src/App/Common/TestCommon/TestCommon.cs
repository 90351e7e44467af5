namespace ZAV;

/// <summary>The buttons of the test scene for scene changes and notices.</summary>
public sealed class TestCommon : Component
{
    /// <summary>The overlay stays up for the app-open trigger of that scene to take down.</summary>
    public void GoSceneTestAd() => Transition.Instance.LoadScene("TestAds", fadeOutOnComplete: false);

    public void GoSceneTestCore() => Transition.Instance.LoadScene("TestCore");

    public void ReloadScene() => Transition.Instance.LoadCurrentScene(showProgress: false, showLogo: false);

    public void ShowNotice() => NoticeText.Instance.ShowNotice("This is a test notice");

    public void ShowNoticeError() => NoticeText.Instance.ShowNotice("This is a test notice ERROR", errorMessage: true);

    public void ShowTestCollectEffect() { }
}
