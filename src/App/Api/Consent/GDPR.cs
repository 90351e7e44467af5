/*
 * Leads the player through the consent question and on to the next scene. OnCreate starts remote
 * config, requests two ad switches, and either schedules the move onward or marks a first install.
 * For a player without a stored answer, OnStart then opens the popup and connects its buttons.
 * OnClick stores the answer, tells the listeners, shrinks the popup and moves on through
 * GoToNextScene.
 */
using ZAV.Api.Ads;

namespace ZAV;

/// <summary>Runs the consent scene: it asks a player who has not answered yet, then goes on to the game.</summary>
public sealed class GDPR : Component
{
    private const string ConsentKey = "GDPR";
    private const int NextSceneIndex = 1;
    private const float SkipDelay = 0.2f;
    private const float ScaleSeconds = 0.5f;
    private const float LoadDelay = 0.1f;

    [Authored] public Button btnY = null!;
    [Authored] public Button? btnN;
    [Authored] public Transform popUp = null!;

    /// <summary>Shown while the next scene loads.</summary>
    [Authored] public SceneObject? nextPreload;

    public static event Action? onConsentCallback;

    public static bool IsFirstInstall { get; private set; }

    /// <summary>False only for a player who has refused.</summary>
    public static bool Consent
    {
        // A missing answer reads as 1, so true covers both accepted and not yet asked. HasConsent
        // tells these two apart.
        get => Preferences.GetInt(ConsentKey, fallback: 1) == 1;
        set => Preferences.SetInt(ConsentKey, value ? 1 : 0);
    }

    /// <summary>Whether the player has answered, either way.</summary>
    public static bool HasConsent => Preferences.Has(ConsentKey);

    public void OnClick(bool acceptConsent)
    {
        // Stored before the event is raised, so that a listener reading Consent gets the new
        // answer.
        Consent = acceptConsent;
        onConsentCallback?.Invoke();
        popUp.TweenScale(0, ScaleSeconds).Then(GoToNextScene);
    }

    protected override void OnCreate()
    {
        popUp.Object.SetActive(false);
        Excutor.Instance.Preload();
        RemoteConfig.Instance.Preload();

        var ads = AdmobSettings.Instance;
        FetchSwitch("ad_log_enable", ads.EnableLog, isOn =>
        {
            ads.EnableLog = isOn;
            if (AdsManager.Initialized)
                AdsManager.SetLogEnable(isOn);
        });
        FetchSwitch("ad_test_enable", ads.UseTestAd, isOn => ads.UseTestAd = isOn);

        if (HasConsent)
            CallAfter(SkipDelay, GoToNextScene);
        else
            IsFirstInstall = true;
    }

    protected override void OnStart()
    {
        // OnCreate has already scheduled the move onward for this player, so the popup stays
        // hidden.
        if (HasConsent)
            return;

        popUp.Object.SetActive(true);
        popUp.LocalScale = Vector3.Zero;
        popUp.TweenScale(1, ScaleSeconds).Then(() =>
        {
            // The buttons are connected only when the popup has reached full size, so a tap while
            // it grows does nothing. Without btnN the player can only accept.
            btnY.Clicked += () => OnClick(true);
            btnN?.Clicked += () => OnClick(false);
        });
    }

    private static void FetchSwitch(string key, bool current, Action<bool> apply)
    {
        RemoteConfig.Instance.AddDefault(key, current);
        RemoteConfig.Instance.GetBoolAsync(key, apply);
    }

    private void GoToNextScene()
    {
        popUp.Object.SetActive(false);
        nextPreload?.SetActive(true);
        // The short delay comes after nextPreload is switched on, so that it can appear before
        // loading begins.
        CallAfter(LoadDelay, () => Scenes.Load(NextSceneIndex));
    }
}
