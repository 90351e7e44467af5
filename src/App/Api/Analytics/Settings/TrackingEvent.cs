/*
 * Gathers the texts under which events, parameters and user properties are sent, so that a name
 * can be changed in the asset without touching the code that sends it. There is no logic here:
 * callers read a field and use its text. Entries with a default text are on from the start, while
 * those declared as nullable strings have none and stay off until the asset fills them. The af_
 * entries are for AppsFlyer, the aj_ entries hold Adjust tokens, and the zav_ entries give many of
 * the ad events a second name.
 */
namespace ZAV.Api.Analytics;

/// <summary>
/// The names that analytics sends things under. An empty entry sends nothing. One that ends in <c>_x</c> or
/// <c>_xcount</c> is a prefix, to which a level, a placement or a count is added.
/// </summary>
public sealed class TrackingEvent : SettingsAsset
{
    // Keys
    [Authored] public string MaxSDKKey = "";
    [Authored] public string AppsFlyerKey = "";

    // Ads, for AppsFlyer
    [Authored] public string af_placement = "af_placement";
    [Authored] public string af_aoa_api_called = "af_aoa_api_called";
    [Authored] public string af_aoa_displayed = "af_aoa_displayed";
    [Authored] public string af_native_api_called = "af_native_api_called";
    [Authored] public string af_native_displayed = "af_native_displayed";
    [Authored] public string af_mrec_displayed = "af_mrec_displayed";
    [Authored] public string af_banner_displayed = "af_banner_displayed";
    [Authored] public string af_inters_ad_eligible = "af_inters_ad_eligible";
    /// <summary>
    /// Of the ad formats only interstitials have an entry for capping time, here and in the ad_ and
    /// zav_ groups below. The rewarded formats have none.
    /// </summary>
    [Authored] public string af_inters_passed_capping_time = "af_inters_passed_capping_time";
    [Authored] public string af_inters_api_called = "af_inters_api_called";
    [Authored] public string af_inters_load_fail = "af_inters_load_fail";
    [Authored] public string af_inters_displayed = "af_inters_displayed";
    /// <summary>
    /// The default ends in an underscore because the count is added to it: a count of 5 gives
    /// af_inters_displayed_5. A replacement text needs its own separator at the end.
    /// </summary>
    [Authored] public string af_inters_displayed_xcount = "af_inters_displayed_";
    [Authored] public string af_rewarded_ad_eligible = "af_rewarded_ad_eligible";
    [Authored] public string af_rewarded_api_called = "af_rewarded_api_called";
    [Authored] public string af_rewarded_load_fail = "af_rewarded_load_fail";
    [Authored] public string af_rewarded_displayed = "af_rewarded_displayed";
    [Authored] public string af_rewarded_completed = "af_rewarded_completed";
    [Authored] public string af_rewarded_displayed_xcount = "af_rewarded_displayed_";
    /// <summary>
    /// The default text is reward_type although the field speaks of a placement, so look for
    /// reward_type in reports.
    /// </summary>
    [Authored] public string af_rewarded_displayed_param_placement = "reward_type";
    /// <summary>
    /// The rewarded interstitial group is shorter than the rewarded one: it has no entry for a
    /// failed load and no counting prefix.
    /// </summary>
    [Authored] public string af_rewarded_inter_ad_eligible = "af_rewarded_inter_ad_eligible";
    [Authored] public string af_rewarded_inter_api_called = "af_rewarded_inter_api_called";
    [Authored] public string af_rewarded_inter_displayed = "af_rewarded_inter_displayed";
    [Authored] public string af_rewarded_inter_completed = "af_rewarded_inter_completed";

    // Ads
    [Authored] public string ad_revenue_sdk = "ad_revenue_sdk";
    [Authored] public string ad_aoa_loaded = "ad_aoa_loaded";
    [Authored] public string ad_aoa_show = "ad_aoa_show";
    [Authored] public string ad_aoa_click = "ad_aoa_click";
    /// <summary>
    /// The MREC has an entry for being shown but none for being loaded, unlike the banner and the
    /// native ad in this group.
    /// </summary>
    [Authored] public string ad_mrec_show = "ad_mrec_show";
    [Authored] public string ad_native_loaded = "ad_native_loaded";
    [Authored] public string ad_native_show = "ad_native_show";
    [Authored] public string ad_banner_loaded = "ad_banner_loaded";
    [Authored] public string ad_banner_show = "ad_banner_show";
    [Authored] public string ad_inter_eligible = "ad_inter_eligible";
    [Authored] public string ad_inter_passed_capping_time = "ad_inter_passed_capping_time";
    [Authored] public string ad_inter_loaded = "ad_inter_loaded";
    [Authored] public string ad_inter_show = "ad_inter_show";
    /// <summary>
    /// Null by default, so the event with a suffix is off. The plain ad_inter_show is a separate
    /// entry and is not affected by filling or emptying this one.
    /// </summary>
    [Authored] public string? ad_inter_show_x;
    [Authored] public string? ad_inter_show_xcount;
    /// <summary>
    /// Goes with ad_inter_show_xcount. The rewarded format has its own number further down, so a
    /// change here does not carry over to it.
    /// </summary>
    [Authored] public int ad_inter_show_xcount_MaxEventCount = 30;
    [Authored] public string ad_inter_click = "ad_inter_click";
    [Authored] public string ad_inter_close = "ad_inter_close";
    [Authored] public string ad_reward_eligible = "ad_reward_eligible";
    [Authored] public string ad_reward_click = "ad_reward_click";
    [Authored] public string ad_reward_loaded = "ad_reward_loaded";
    [Authored] public string ad_reward_show = "ad_reward_show";
    [Authored] public string? ad_reward_show_x;
    [Authored] public string? ad_reward_show_xcount;
    [Authored] public int ad_reward_show_xcount_MaxEventCount = 30;
    [Authored] public string ad_reward_completed = "ad_reward_completed";
    [Authored] public string ad_reward_inter_eligible = "ad_reward_inter_eligible";
    [Authored] public string ad_reward_inter_click = "ad_reward_inter_click";
    [Authored] public string ad_reward_inter_loaded = "ad_reward_inter_loaded";
    [Authored] public string ad_reward_inter_show = "ad_reward_inter_show";
    [Authored] public string? ad_reward_inter_show_x;
    [Authored] public string ad_reward_inter_completed = "ad_reward_inter_completed";

    // User properties about ads
    [Authored] public string last_placement = "last_placement";
    /// <summary>
    /// The entries for the last placement and for the total come in pairs, one pair each for
    /// interstitials, rewarded videos and rewarded interstitials. As user properties they hold one
    /// current value, which a new one replaces, whereas events add up.
    /// </summary>
    [Authored] public string last_placement_inter = "last_placement_inter";
    [Authored] public string total_interstitial_ads = "total_interstitial_ads";
    [Authored] public string last_placement_rewarded_video = "last_placement_rewarded_video";
    [Authored] public string total_rewarded_video_ads = "total_rewarded_video_ads";
    [Authored] public string last_placement_rewarded_inter = "last_placement_rewarded_inter";
    [Authored] public string total_rewarded_inter_ads = "total_rewarded_inter_ads";

    // Ads, under the framework's own names
    [Authored] public string zav_ad_aoa_loaded = "zav_ad_aoa_loaded";
    /// <summary>
    /// This group does not mirror the ad_ group in full. It has no entry for an app-open click, a
    /// loaded banner or a closed interstitial, and no prefixes, so those go out under the ad_ names
    /// alone.
    /// </summary>
    [Authored] public string zav_ad_aoa_show = "zav_ad_aoa_show";
    [Authored] public string zav_ad_mrec_show = "zav_ad_mrec_show";
    [Authored] public string zav_ad_native_loaded = "zav_ad_native_loaded";
    [Authored] public string zav_ad_native_show = "zav_ad_native_show";
    [Authored] public string zav_ad_banner_show = "zav_ad_banner_show";
    [Authored] public string zav_ad_inter_eligible = "zav_ad_inter_eligible";
    [Authored] public string zav_ad_inter_passed_capping_time = "zav_ad_inter_passed_capping_time";
    [Authored] public string zav_ad_inter_loaded = "zav_ad_inter_loaded";
    [Authored] public string zav_ad_inter_show = "zav_ad_inter_show";
    [Authored] public string zav_ad_inter_click = "zav_ad_inter_click";
    [Authored] public string zav_ad_reward_eligible = "zav_ad_reward_eligible";
    [Authored] public string zav_ad_reward_click = "zav_ad_reward_click";
    [Authored] public string zav_ad_reward_loaded = "zav_ad_reward_loaded";
    [Authored] public string zav_ad_reward_show = "zav_ad_reward_show";
    [Authored] public string zav_ad_reward_completed = "zav_ad_reward_completed";
    [Authored] public string zav_ad_reward_inter_eligible = "zav_ad_reward_inter_eligible";
    [Authored] public string zav_ad_reward_inter_click = "zav_ad_reward_inter_click";
    [Authored] public string zav_ad_reward_inter_loaded = "zav_ad_reward_inter_loaded";
    [Authored] public string zav_ad_reward_inter_show = "zav_ad_reward_inter_show";
    [Authored] public string zav_ad_reward_inter_completed = "zav_ad_reward_inter_completed";

    // Paid impressions
    [Authored] public string interstitial_shown_key = "interstitial_shown";
    [Authored] public string rewarded_shown_key = "rewarded_shown";
    [Authored] public string rewarded_dismiss_key = "rewarded_dismiss";
    [Authored] public string is_reward_gained = "is_reward_gained";

    // User properties
    [Authored] public string property_days_played = "days_played";
    [Authored] public string property_retention_day = "retention_day";
    [Authored] public string property_level_max = "level_max";
    /// <summary>
    /// The default is level, not current_level, and is the same text as level_param_id. One names a
    /// user property and the other an event parameter, so a search for level in reports can find
    /// both.
    /// </summary>
    [Authored] public string property_current_level = "level";
    [Authored] public string property_last_level = "last_level";
    [Authored] public string property_total_minutes_d = "total_minutes_d";
    [Authored] public string property_coin_balance = "coin_balance";
    [Authored] public string property_booster_balances = "booster_balances";
    [Authored] public string property_life_balance = "life_balance";
    [Authored] public string property_unlimited_life_active = "unlimited_life_active";
    [Authored] public string property_scene = "scene";
    [Authored] public string property_is_tester = "is_tester";
    [Authored] public string property_last_time_play = "last_time_play";
    [Authored] public string property_device_name = "device_name";
    [Authored] public string property_first_open_time = "first_open_time";
    [Authored] public string property_install_version = "install_version";
    [Authored] public string property_session_id = "session_id";

    // Adjust's event tokens
    [Authored] public string? aj_inters_show;
    /// <summary>
    /// Adjust knows an event by a token created in its dashboard and not by a free name, so there
    /// is no sensible default for this group. While an entry is null or empty,
    /// ZAVAdjustAnalytics.LogEvent returns at once and neither logs nor holds anything.
    /// </summary>
    [Authored] public string? aj_inters_displayed;
    [Authored] public string? aj_rewarded_show;
    [Authored] public string? aj_rewarded_displayed;
    [Authored] public string? aj_level_start;
    [Authored] public string? aj_level_achieved;
    [Authored] public string? aj_level_fail;

    // Levels, for AppsFlyer
    [Authored] public string af_tutorial_completion = "af_tutorial_completion";
    [Authored] public string af_level_start = "af_level_start";
    [Authored] public string af_level_achieved = "af_level_achieved";
    [Authored] public string af_level_win = "af_level_win";
    [Authored] public string af_level_lose = "af_level_lose";
    /// <summary>
    /// A prefix for the level number: level 12 gives completed_level_12. The text says completed
    /// where the field says complete.
    /// </summary>
    [Authored] public string af_complete_level_x = "completed_level_";
    /// <summary>
    /// AppsFlyer gets the level under lv, while level_param_id below uses level for the other level
    /// events.
    /// </summary>
    [Authored] public string af_level_param_id = "lv";

    // Single levels
    [Authored] public string start_level_x = "start_level_";
    /// <summary>
    /// A prefix, so level 7 gives win_level_7. The entry win_level further down is a whole name
    /// with the text level_passed. Prefixes make a new event name for each level: with start, win
    /// and lose, 100 levels can give 300 names, which matters where a service limits how many it
    /// accepts.
    /// </summary>
    [Authored] public string win_level_x = "win_level_";
    [Authored] public string lose_level_x = "lose_level_";
    [Authored] public string checkpoint_x = "checkpoint_";

    // The session
    [Authored] public string? open_app;
    /// <summary>
    /// Off by default, like open_app and loading_end. Start and end are separate entries, so both
    /// must be filled in to measure a loading time from the pair.
    /// </summary>
    [Authored] public string? loading_start;
    [Authored] public string? loading_end;

    // Levels
    [Authored] public string level_start_int = "level_start";
    [Authored] public string level_revive_int = "level_revive";
    [Authored] public string level_revive_offer_int = "level_revive_offer";
    [Authored] public string level_end_int = "level_end";
    /// <summary>
    /// The _int and _string entries differ in their texts, level_start against game_start, which
    /// keeps the two forms apart in reports. Giving both the same text would mix them under one
    /// event name.
    /// </summary>
    [Authored] public string level_start_string = "game_start";
    [Authored] public string level_end_string = "game_end";
    [Authored] public string checkpoint_start = "checkpoint_start";
    [Authored] public string checkpoint_end = "checkpoint_end";
    [Authored] public string win_level = "level_passed";
    [Authored] public string lose_level = "level_failed";

    // Parameters of level events
    [Authored] public string level_param_duration = "duration";
    [Authored] public string level_param_id = "level";
    [Authored] public string level_param_mode_id = "mode";
    /// <summary>
    /// The one parameter in this group without a default, so level events carry no timestamp until
    /// the asset names it.
    /// </summary>
    [Authored] public string? level_param_timestamp;
    [Authored] public string level_param_retention = "day_retention";
    [Authored] public string level_param_fail_count = "failcount";
    [Authored] public string level_param_fail_reason = "fail_reason";
    /// <summary>
    /// The text is from_inter, which shares little with the field name. Search reports for the
    /// text, not for the field.
    /// </summary>
    [Authored] public string level_param_has_inter_last_level = "from_inter";
    [Authored] public string level_param_ads_inter_count = "ads_inter_count";
    [Authored] public string level_param_ads_reward_count = "ads_reward_count";
    /// <summary>
    /// Boosters are called powerups in this text and in that of level_param_reward_booster_name,
    /// while use_booster and claim_booster keep the word booster. A search by one word misses the
    /// other.
    /// </summary>
    [Authored] public string level_param_boosteruse = "powerup_use";
    [Authored] public string level_param_coinuse = "coins_use";
    [Authored] public string level_param_reward_booster_name = "powerup_name";

    // Screens
    [Authored] public string? button_click_x;
    /// <summary>
    /// The event and its parameter are both null by default. The parameter travels with the event,
    /// so filling in frame_show_param alone sends nothing.
    /// </summary>
    [Authored] public string? frame_show;
    [Authored] public string? frame_show_param;

    // Currency and boosters
    [Authored] public string use_currency = "use_currency";
    /// <summary>
    /// The same text as use_booster_param_name. The two belong to different events, so they can be
    /// changed independently.
    /// </summary>
    [Authored] public string use_currency_param_name = "name";
    [Authored] public string use_booster = "use_booster";
    [Authored] public string use_booster_param_name = "name";
    [Authored] public string claim_booster = "claim_booster";
    [Authored] public string claim_currency = "claim_currency";
    [Authored] public string claim_type = "claim_type";

    // Parameters of paid impressions
    [Authored] public string adnetwork = "adnetwork";
    [Authored] public string ecpm = "ecpm";
    /// <summary>
    /// Written with a capital P, unlike the names with underscores around it. Services such as
    /// Firebase tell upper from lower case in names, so a changed letter starts a new parameter in
    /// reports.
    /// </summary>
    [Authored] public string adPrecision = "adPrecision";
    [Authored] public string waterfall_name = "waterfall_name";
}
