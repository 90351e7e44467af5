/*
 * Reports what the player sees and presses: screens, frames on them and button clicks. Each report
 * goes through LogEvent and then calls LogEngagementSession, so moving through the interface also
 * keeps the banked play time current.
 */
using static ZAV.Api.Analytics.ParameterBuilder;

// Screens, frames and buttons.
public sealed partial class Tracking
{
    private const string ParamName = "name";
    private const string ParamScreenName = "screen_name";

    public void LogScreen(string screenName)
    {
        LogEvent("zav_screenview", ParamPlacement, screenName);
        LogEngagementSession();
    }

    public void LogUIFrame(string screenName, string frameName)
    {
        LogEvent("ui_appear", Create(ParamScreenName, screenName).Add(ParamName, frameName));
        // This name comes from the table and may be empty, which drops this event but not the one
        // above.
        LogEvent(EventName.frame_show, EventName.frame_show_param, frameName);
        LogEngagementSession();
    }

    /// <summary>A separate click is also an event of its own, named after the button and perhaps its screen.</summary>
    public void LogButtonClick(string buttonName, string? uiName, bool separate = false, bool matchScreenName = false)
    {
        LogEvent("button_click", Create(ParamPlacement, buttonName)
            .Add(EventName.level_param_id, CurrentLevel)
            .Add(ParamScreenName, uiName)
            .Add(ParamName, buttonName));
        if (separate)
        {
            // Button "play" on screen "home" ends the name in "play_home" if the screen is to
            // match, else in "play". The length limit applies to the joined name.
            LogEvent(Prefixed(EventName.button_click_x, matchScreenName ? $"{buttonName}_{uiName}" : buttonName),
                EventName.level_param_id, TextOf(CurrentLevel));
        }

        LogEngagementSession();
    }
}
