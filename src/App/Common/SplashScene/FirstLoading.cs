namespace ZAV;

/// <summary>
/// The loading screen: a logo, then a bar that waits for the next scene and for an app-open ad. It stays over that
/// scene until an <see cref="AOAOpenTrigger"/> takes it away.
/// </summary>
public sealed class FirstLoading : Component
{
    private const float FillSeconds = 0.1f;

    /// <summary>The bar would be full this long before the wait for an app-open ad runs out.</summary>
    private const float FullBeforeTimeout = 1;

    /// <summary>Without a bar of its own, it uses the fade overlay's.</summary>
    [Authored] public LoadingProgressBar? loadingProgress;

    /// <summary>Switched on after the logo time.</summary>
    [Authored] public SceneObject[] delayActiveObjects = [];

    [Authored] public bool fadeOutEnterScene = true;
    [Authored] public int nextSceneIdx = SceneDefine.HomeScene;
    [Authored] public int nextSceneIdx_FirstInstall = SceneDefine.HomeScene;
    [Authored] public float logoDuration = 2;

    /// <summary>The longest wait for an app-open ad after the logo, and 0 once that has run out.</summary>
    [Authored] public float timeout = 6;

    private readonly RealTimeStopwatch timer = new();

    public bool WaitingForAOA => !AdsManager.Instance.HasAOA
        && (UserData.FirstInstall ? AdsManager.Instance.AoaOpenFirstInstallEnable : AdsManager.Instance.AoaOpenEnable);

    private float ElapsedSeconds => (float)timer.Elapsed.TotalSeconds;

    /// <summary>
    /// The bar's pace while it waits. A wait too short to leave it any time holds it still until the fill.
    /// </summary>
    private float WaitingRate => timeout > FullBeforeTimeout ? 1 / (timeout - FullBeforeTimeout) : 0;

    public void Timeout() => timeout = 0;

    protected override void OnCreate()
    {
        timer.Start();
        if (timeout > 0)
            CallAfter(timeout + logoDuration, Timeout);
        Object.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        Tracking.Instance.LogLoadingStart();
        StartRoutine(LoadYourAsyncScene());
    }

    private static IEnumerator<Wait> IEShowAOA()
    {
        while (Scenes.ActiveIndex == SceneDefine.SplashScene)
            yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        Tracking.Instance.StopTimer();
        Tracking.Instance.LogEnterHomeScene(Tracking.Instance.TimerSeconds);
        if (Scenes.Find<AOAOpenTrigger>() is null)
        {
            Scenes.Create(nameof(AOAOpenTrigger)).Add<AOAOpenTrigger>();
            Logs.Log("<color=magenta>Force add AOAOpenTrigger</color>");
        }
    }

    private IEnumerator<Wait> LoadYourAsyncScene()
    {
        AOAOpenTrigger.fadeOutOnHide = fadeOutEnterScene;
        AOAOpenTrigger.onHideCallback = GiveWayToOverlay;
        var asyncLoad = Scenes.LoadAsync(UserData.FirstInstall ? nextSceneIdx_FirstInstall : nextSceneIdx);
        asyncLoad.AllowActivation = false;
        if (logoDuration > 0)
            yield return Yielder.Wait(logoDuration);

        RevealBar();
        var lastAmount = loadingProgress?.CurrentProgress ?? 0;
        var rate = WaitingRate;
        var realLoadingFinished = false;
        GameData.Instance.Preload();

        while (asyncLoad.Progress < SceneLoad.BuiltProgress || (timeout > 0 && WaitingForAOA))
        {
            lastAmount += rate * Clock.Delta;
            ShowProgress(Math.Clamp(lastAmount, 0, SceneLoad.BuiltProgress));
            if (asyncLoad.Progress >= SceneLoad.BuiltProgress && !realLoadingFinished)
            {
                realLoadingFinished = true;
                ReportSceneBuilt(lastAmount);
            }

            yield return Wait.NextFrame;
        }

        // A scene that was built before the wait first looked, as on most launches, has not been reported yet.
        if (!realLoadingFinished)
            ReportSceneBuilt(lastAmount);

        if (loadingProgress.Exists())
        {
            loadingProgress.DoFill(1, FillSeconds);
            yield return Yielder.Wait(FillSeconds);
        }
        else
        {
            rate = (1 - lastAmount) / FillSeconds;
            while (lastAmount < 1)
            {
                lastAmount += rate * Clock.Delta;
                ShowProgress(lastAmount);
                yield return Wait.NextFrame;
            }
        }

        EndLoading();
        asyncLoad.AllowActivation = true;
    }

    private void RevealBar()
    {
        if (!loadingProgress.Exists())
        {
            ShowProgress(0);
            Transition.Instance.FadeIn();
        }

        foreach (var delayed in delayActiveObjects.Where(delayed => delayed.Exists()))
            delayed.SetActive(true);
    }

    private void ShowProgress(float progress) =>
        (loadingProgress ?? Transition.Instance.loadingProgressBar).SetProgress(progress, showText: true);

    private void ReportSceneBuilt(float barAmount) =>
        Tracking.Instance.LogLoadingAsyncEnd(ElapsedSeconds, (int)(barAmount * 100));

    private void EndLoading()
    {
        Logs.Log(FormattableString.Invariant(
            $"Loading end: waitingAOA={WaitingForAOA}, totalLoadingTime = {(float)Clock.Time}"));
        timer.Stop();
        Tracking.Instance.LogLoadingEnd(ElapsedSeconds);
        Excutor.Schedule(IEShowAOA());
        Tracking.Instance.StartTimer();
        SFX.Instance.Preload();
    }

    private void GiveWayToOverlay()
    {
        Transition.Instance.FadeIn(duration: 0);
        Object.SetActive(false);
        Object.Destroy();
    }
}
