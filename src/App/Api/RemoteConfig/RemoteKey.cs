/*
 * Holds the names under which remote values are looked up, together with a list of conditions that
 * can hold the app back until those values arrive. Each string field starts out with its own name
 * as its text. The waiting side is driven from outside: a caller asks NeedWait whether to go on
 * waiting, and calls Timeout to tell the conditions that the time is up.
 */
namespace ZAV.Api.RemoteConfig;

/// <summary>The keys of the remote values.</summary>
public sealed class RemoteKey : SingletonResourcesScriptable<RemoteKey>
{
    [Authored] public string ad_test_devices_android = "ad_test_devices_android";
    [Authored] public string ad_test_devices_ios = "ad_test_devices_ios";
    /// <summary>
    /// The capitals matter: RemoteConfig keeps its defaults in a dictionary that compares keys case
    /// by case.
    /// </summary>
    [Authored] public string admob_UMP_enable = "admob_UMP_enable";

    [Authored] public string ad_resume_enable = "ad_resume_enable";
    [Authored] public string ad_resume_from_played_times = "ad_resume_from_played_times";
    [Authored] public string ad_resume_capping = "ad_resume_capping";
    [Authored] public string ad_aoa_resume_enable = "ad_aoa_resume_enable";
    [Authored] public string ad_inter_resume_enable = "ad_inter_resume_enable";
    [Authored] public string ad_aoa_openapp_first_install = "ad_aoa_openapp_first_install";
    [Authored] public string ad_aoa_openapp = "ad_aoa_openapp";
    [Authored] public string ad_aoa_max_enable = "ad_aoa_max_enable";

    [Authored] public string ad_inter_enable = "ad_inter_enable";
    [Authored] public string ad_inter_from_played_times = "ad_inter_from_played_times";
    [Authored] public string ad_inter_from_level = "ad_inter_from_level";
    [Authored] public string ad_inter_from_seconds = "ad_inter_from_seconds";
    [Authored] public string ad_inter_capping = "ad_inter_capping";
    [Authored] public string ad_inter_after_reward_capping = "ad_inter_after_reward_capping";
    [Authored] public string ad_inter_force_enable = "ad_inter_force_enable";
    [Authored] public string ad_inter_force_capping = "ad_inter_force_capping";

    [Authored] public string ad_banner_enable = "ad_banner_enable";
    [Authored] public string ad_banner_adaptive_enable = "ad_banner_adaptive_enable";
    [Authored] public string ad_banner_collapsible_enable = "ad_banner_collapsible_enable";
    [Authored] public string ad_banner_collapsible_fallback_enable = "ad_banner_collapsible_fallback_enable";
    [Authored] public string ad_banner_collapsible_auto_refresh = "ad_banner_collapsible_auto_refresh";
    [Authored] public string ad_banner_collapsible_reload_interval = "ad_banner_collapsible_reload_interval";
    [Authored] public string ad_banner_from_played_times = "ad_banner_from_played_times";
    [Authored] public string ad_banner_from_level = "ad_banner_from_level";
    [Authored] public string ad_banner_reload_capping = "ad_banner_reload_capping";
    [Authored] public string ad_banner_reload_level_capping = "ad_banner_reload_level_capping";
    [Authored] public string ad_mrec_enable = "ad_mrec_enable";

    [Authored] public string rating_popup_enable = "rating_popup_enable";
    [Authored] public string rating_popup_level_first_show = "rating_popup_level_first_show";
    [Authored] public string rating_popup_level_capping = "rating_popup_level_capping";

    /// <summary>
    /// The base RemoteKeyWaitingCondition answers false, so an entry delays something only if its
    /// class overrides NeedWait. A null list counts as an empty one.
    /// </summary>
    [Authored] public RemoteKeyWaitingCondition[]? needWaits = [];
    [Authored] public string debug_devices = "debug_devices";
    [Authored] public string cheat_devices = "cheat_devices";
    [Authored] public string level_internet_require = "level_internet_require";

    /// <summary>
    /// One condition that still needs to wait is enough; with an empty or null list the answer is
    /// false.
    /// </summary>
    public bool NeedWait() => needWaits?.Any(condition => condition.NeedWait) ?? false;

    /// <summary>
    /// Sets a flag on the conditions and leaves the list as it is. The base class does not consult
    /// IsTimeout in NeedWait, so an override has to read it if a timeout is to end its wait.
    /// </summary>
    public void Timeout()
    {
        foreach (var condition in needWaits ?? [])
            condition.IsTimeout = true;
    }

    protected override void Initialize() { }
}
