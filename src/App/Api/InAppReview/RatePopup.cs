/*
 * Decides whether to ask for a rating, shows the popup and handles its stars. ShowIfAvailable
 * checks the limits, which OnAwake has requested from remote config, and keeps the caller's
 * callback until the popup closes. A tapped star goes to OnClickStartButton, which either enables
 * the rate button or schedules the rating itself. The rate button, the close button and the back
 * key all end in OnClickCloseButton, which bars another showing and runs the callback.
 */
using ZAV;
using ZAV.Api.RemoteConfig;

/// <summary>
/// Asks a seasoned player for stars, at most once a launch. Only the top star leads on to the store's review.
/// </summary>
public sealed class RatePopup : SingletonBehaviourResourcesDontDestroy<RatePopup>
{
    private const string RatedKey = "UserRated";
    private const float CloseButtonDelay = 1;
    private const float AutoRateDelay = 1;

    /// <summary>
    /// These three start as the defaults that OnAwake registers, and are overwritten when the
    /// remote values arrive.
    /// </summary>
    private static bool CanShow = true;
    private static int firstShowAtSesionTimes = 16;
    private static int reShowAtSesionTimes = 5;

    [Authored] public string appleStoreId = "123456789";
    [Authored] public SceneObject mainPopup = null!;

    /// <summary>Without it, the popup rates by itself soon after a star is chosen.</summary>
    [Authored] public Button? rateButton;

    [Authored] public Button closeButton = null!;

    /// <summary>The look of an unlit star that has no sprite of its own.</summary>
    [Authored] public Material? grayScale;

    [Authored] public Sprite? starOnSprite;
    [Authored] public Sprite? starOffSprite;
    [Authored] public Image[] rateStars = [];

    /// <summary>
    /// Set when the popup closes, not when it opens.
    /// </summary>
    private bool shown;
    private int starSelectedIdx;
    private Action? onCloseCallback;

    public bool IsShowing => mainPopup.IsActive;

    /// <summary>A rating cannot be taken back, so any value sets it.</summary>
    public bool Rated
    {
        get => SecureData.HasKey(RatedKey);
        set => SecureData.SetBool(RatedKey, true);
    }

    private static string Rule => $"currentSesstionCount={Tracking.Instance.LevelCountInSession}, "
        + $"target={firstShowAtSesionTimes}, repeat={reShowAtSesionTimes}";

    /// <summary>Each of the two counts is due one level before its setting.</summary>
    private bool IsDue => !Rated
        && UserData.CurrentLevel >= firstShowAtSesionTimes - 1
        && Tracking.Instance.LevelCountInSession >= reShowAtSesionTimes - 1;

    /// <summary>Tells whether it shows. The callback runs when it closes, or at once when it does not show.</summary>
    public bool ShowIfAvailable(Action? callback = null, bool forceShow = false)
    {
        Logs.Log($"Rate Popup CanShow={CanShow}: {Rule}");
        onCloseCallback = callback;
        // A forced showing skips the level counts and the Rated check, but not CanShow or an
        // earlier showing. With the settings 16 and 5, an unforced one needs CurrentLevel 15 or
        // more and at least 4 levels in this session.
        if (!CanShow || shown || !(forceShow || IsDue))
        {
            RunCloseCallback();
            return false;
        }

        if (!forceShow)
            Logs.Log($"Rate Popup Show {Rule}");
        mainPopup.SetActive(true);
        // The close button comes back after 1 second, and the rate button stays disabled until a
        // star is chosen.
        closeButton.Object.SetActive(false);
        rateButton?.Interactable = false;
        CallAfter(CloseButtonDelay, ShowCloseButton);
        return true;
    }

    public void ShowCloseButton() => closeButton.Object.SetActive(true);

    /// <summary>
    /// The index counts from zero, so index 2 lights three stars.
    /// </summary>
    public void OnClickStartButton(int index)
    {
        starSelectedIdx = index;
        // True when the rate button is missing or inactive. The stars then stop taking taps, so
        // that only one delayed rating is scheduled; with a rate button the player may still
        // change the choice.
        var ratesByItself = rateButton is not { Object.IsActive: true };
        LightStars(index + 1, acceptTaps: !ratesByItself);
        if (ratesByItself)
            CallAfter(AutoRateDelay, OnClickRateButton);
        else
            rateButton!.Interactable = true;
    }

    protected override void OnAwake()
    {
        var (remote, keys) = (RemoteConfig.Instance, RemoteKey.Instance);
        remote.AddDefault(keys.rating_popup_enable, CanShow);
        remote.GetBoolAsync(keys.rating_popup_enable, value => CanShow = value);
        remote.AddDefault(keys.rating_popup_level_first_show, firstShowAtSesionTimes);
        remote.GetLongAsync(keys.rating_popup_level_first_show, value => firstShowAtSesionTimes = (int)value);
        remote.AddDefault(keys.rating_popup_level_capping, reShowAtSesionTimes);
        remote.GetLongAsync(keys.rating_popup_level_capping, value => reShowAtSesionTimes = (int)value);
        mainPopup.SetActive(false);
    }

    /// <summary>
    /// Clears the stars and lets them take taps again whenever the component is enabled.
    /// </summary>
    protected override void OnEnable() => LightStars(0, acceptTaps: true);

    protected override void OnStart()
    {
        closeButton.Clicked += OnClickCloseButton;
        rateButton?.Clicked += OnClickRateButton;
    }

    protected override void OnFrame()
    {
        // The back key works even during the first second, while the close button is still hidden.
        if (Input.BackPressed && IsShowing)
            OnClickCloseButton();
    }

    private void LightStars(int count, bool acceptTaps)
    {
        foreach (var (i, star) in rateStars.Index())
        {
            var isLit = i < count;
            star.CatchesRays = acceptTaps;
            // A star with no sprite for its state keeps the one it has. The gray material is used
            // only for an unlit star when there is no off sprite, so the two looks are not
            // combined.
            star.Sprite = (isLit ? starOnSprite : starOffSprite) ?? star.Sprite;
            star.Material = isLit || starOffSprite is not null ? null : grayScale;
        }
    }

    private void OnClickRateButton()
    {
        // With five stars only index 4 gets through. A lower rating just closes the popup and
        // leaves Rated unset.
        if (starSelectedIdx >= rateStars.Length - 1)
        {
            AdsManager.PauseInsideApp = true;
            // Rated is set only if the review flow ends without an error, so a failed one does not
            // count as a rating.
            InAppReview.Instance.RequestNativeReview(() => Rated = true);
        }

        // The popup closes at once and does not wait for the review to end.
        OnClickCloseButton();
    }

    private void OnClickCloseButton()
    {
        // Set before the callback, so that a callback which calls ShowIfAvailable again is
        // refused. The popup is hidden only afterwards, so IsShowing is still true inside the
        // callback.
        shown = true;
        RunCloseCallback();
        mainPopup.SetActive(false);
    }

    private void RunCloseCallback()
    {
        (var callback, onCloseCallback) = (onCloseCallback, null);
        // The field is already empty at this point, so a callback runs only once and may safely
        // lead to another being stored.
        callback?.Invoke();
    }
}
