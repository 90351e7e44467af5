/*
 * Keeps one overlay alive across scenes and hides scene loads behind it. The LoadScene overloads
 * go through Cover, which prepares the bar and logo and fades in; when that fade finishes, Follow
 * runs as a routine, polls the load, calls back and may fade out. FadeIn and FadeOut share Fade,
 * and both look at fadeState and at whether mainFrame is active to decide between starting a fade
 * and just running the callbacks.
 */
namespace ZAV;

/// <summary>The app's one full-screen overlay. It fades in real time, and covers scene changes.</summary>
public sealed class Transition : Component
{
    private const float FadeSeconds = 0.3f;

    private static Transition? instance;

    /// <summary>The overlay shows while this is active.</summary>
    [Authored] public SceneObject mainFrame = null!;

    [Authored] public Image? logo;
    [Authored] public LoadingProgressBar loadingProgressBar = null!;

    /// <summary>Faded together. The first one ends each fade, so it must be active.</summary>
    [Authored] public Image[] fadeImages = [];

    private FadeState fadeState;

    public enum FadeState
    {
        None = 0,
        FadeIn = 1,
        FadeOut = 2,
    }

    /// <summary>Absent only when its template is missing.</summary>
    public static Transition Instance =>
        instance.Exists() ? instance : (instance = Scenes.Find<Transition>() ?? Create())!;

    public bool IsShowing => mainFrame.IsActiveSelf;

    public void FadeIn(Action? onFinished = null, Action? onStepUpdate = null, float from = 0, float to = 1,
        float duration = FadeSeconds)
    {
        // The callbacks still run, step before finish, so a scene load requested while the overlay
        // is up starts at once instead of waiting for a fade.
        if (IsShowing || fadeState == FadeState.FadeIn)
        {
            (onStepUpdate + onFinished)?.Invoke();
            return;
        }

        Logs.Log("[Transition] Fadein");
        fadeState = FadeState.FadeIn;
        mainFrame.SetActive(true);
        ResetLogo();
        Fade(onFinished, onStepUpdate, from, to, duration);
        loadingProgressBar.FadeIn(duration);
    }

    /// <summary>Fades out and hides. From 1 means from wherever each image's alpha is.</summary>
    public void FadeOut(Action? onFinished = null, Action? onStepUpdate = null, float from = 1, float to = 0,
        float duration = FadeSeconds)
    {
        if (!IsShowing || fadeState == FadeState.FadeOut)
        {
            (onStepUpdate + onFinished)?.Invoke();
            return;
        }

        Logs.Log("[Transition] Fadeout");
        fadeState = FadeState.FadeOut;
        // Hide is added after onFinished, so the caller's callback runs while the overlay is still
        // active.
        Fade(onFinished + Hide, onStepUpdate, from == 1 ? null : from, to, duration);
        loadingProgressBar.FadeOut(duration);
    }

    /// <summary>
    /// The load sits in a lambda so that LoadAsync is not called until the fade-in has finished and
    /// the old scene is covered.
    /// </summary>
    public void LoadScene(int buildIndex, bool fadeOutOnComplete = true, bool showProgress = true,
        bool showLogo = true, Action? onComplete = null, bool recycleAllPool = true) =>
        Cover(showProgress, showLogo, () =>
            Follow(Scenes.LoadAsync(buildIndex), fadeOutOnComplete, showProgress, onComplete, recycleAllPool));

    public void LoadScene(string sceneName, bool fadeOutOnComplete = true, bool showProgress = true,
        bool showLogo = true, Action? onComplete = null, bool recycleAllPool = true) =>
        Cover(showProgress, showLogo, () =>
            Follow(Scenes.LoadAsync(sceneName), fadeOutOnComplete, showProgress, onComplete, recycleAllPool));

    public void LoadCurrentScene(bool fadeOut = true, bool showProgress = true, bool showLogo = true,
        Action? onComplete = null, bool recycleAllPool = true) =>
        LoadScene(Scenes.ActiveIndex, fadeOut, showProgress, showLogo, onComplete, recycleAllPool);

    /// <summary>
    /// A logo without a sprite stays hidden even when asked for.
    /// </summary>
    public void ShowLogo(bool show) => logo?.Object.SetActive(show && logo.Sprite is not null);

    public void SetLogoImage(Sprite? sprite)
    {
        logo?.Object.SetActive(sprite is not null);
        if (sprite is not null)
            logo?.Sprite = sprite;
    }

    public void ShowProgress(float progress, bool showText) => loadingProgressBar.SetProgress(progress, showText);

    public void HideProgress() => loadingProgressBar.Hide();

    public void Hide()
    {
        mainFrame.SetActive(false);
        HideProgress();
    }

    protected override void OnCreate()
    {
        // An overlay that wakes while another is registered destroys itself, so the registered one
        // and its running routine carry on.
        if (instance.Exists() && instance != this)
        {
            Object.DestroyNow();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
    }

    private static Transition? Create()
    {
        var path = Resources.PathOf<Transition>();
        var template = Resources.Load<SceneObject>(path);
        if (template is null)
            Logs.LogError("Prefab not found at: Resources/" + path);
        return template?.Copy().Get<Transition>();
    }

    private static void OfferRating()
    {
        // This runs as the callback of the closing fade, so it comes after a scene load, and only
        // one that was told to fade out.
        if (Tracking.Instance.IsWinLastLevel)
            RatePopup.Instance.ShowIfAvailable();
    }

    /// <summary>
    /// The step callback runs when an image's fade ends, not on each frame: with three active
    /// images it is called three times, and onFinished once, from the first image. A null from
    /// starts each image at its current alpha.
    /// </summary>
    private void Fade(Action? onFinished, Action? onStepUpdate, float? from, float to, float duration)
    {
        foreach (var image in fadeImages.Where(image => image.Exists() && image.Object.IsActive))
        {
            // A fade of no length must take effect now, for the next one may replace it within this frame.
            var start = duration > 0 ? from ?? image.Alpha : to;
            image.KillTweens();
            image.TweenAlpha(to, duration).From(start).InRealTime()
                .Then(image == fadeImages[0] ? onStepUpdate + Finish : onStepUpdate);
        }

        void Finish()
        {
            // Cleared before the callback, so that a fade started inside it keeps the state it
            // sets.
            fadeState = FadeState.None;
            onFinished?.Invoke();
        }
    }

    private void ResetLogo()
    {
        if (!logo.Exists())
            return;

        // The image and its transform carry separate tweens, such as an alpha fade and a pulse.
        // Both are stopped first, or they would write over the scale and colour set below.
        logo.KillTweens();
        logo.Transform.KillTweens();
        logo.Transform.LocalScale = Vector3.One;
        logo.Color = Color.White;
    }

    private void Cover(bool showProgress, bool showLogo, Func<IEnumerator<Wait>> load)
    {
        // Progress and logo are set before the fade, so the overlay does not come up with what the
        // last load left on it.
        if (showProgress)
            ShowProgress(0, showText: true);
        ShowLogo(showLogo);
        FadeIn(() => StartRoutine(load()));
    }

    /// <summary>
    /// As an iterator, this runs nothing until the routine steps it, though the load passed in has
    /// already been requested by then.
    /// </summary>
    private IEnumerator<Wait> Follow(SceneLoad load, bool fadeOut, bool showProgress, Action? onComplete,
        bool recycleAllPool)
    {
        if (recycleAllPool)
            PoolManager.Instance.RecycleAll();

        var ads = AdsManager.Instance;
        ads.HideMRec();
        if (ads.CanReloadBannerByLevel)
            ads.DestroyBanner();
        else
            ads.HideBanner();

        while (!load.IsDone)
        {
            if (showProgress)
                ShowProgress(load.Progress, showText: true);
            yield return Wait.NextFrame;
        }

        // The new scene is loaded but still covered here, so the callback can set it up unseen.
        onComplete?.Invoke();
        ads.ShowBanner("");
        // Without this the overlay stays up until some other code fades it out or hides it.
        if (fadeOut)
            FadeOut(OfferRating);
    }
}
