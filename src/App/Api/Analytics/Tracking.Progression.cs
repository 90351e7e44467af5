/*
 * Reports tutorials, either step by step with an id or as a whole without one, and passes
 * progression stages on. Tutorial reports go through LogEvent and close by banking the play time
 * with LogEngagementSession. Progression calls go straight to ByteBrew, so they get no tester
 * prefix or length check and do not reach the custom service.
 */
using ZAV;
using ZAV.Api.Analytics;

// Tutorials and progression stages.
public sealed partial class Tracking
{
    private const string ParamTutorialId = "tut_id";

    public void LogTutStart(string tutStep, ParameterBuilder? param = null)
    {
        Logs.Log($"[ZAV][Tracking] Tutorial Start tut={tutStep}");
        LogEvent("tutorial_start", LevelParameters(param).Add(ParamTutorialId, tutStep));
        LogEngagementSession();
    }

    public void LogTutEnd(string tutStep, bool completed, ParameterBuilder? param = null)
    {
        // Sent for a failed step as well; af_success tells the two apart.
        LogTutorialCompletion(tutStep, completed);
        Logs.Log($"[ZAV][Tracking] Tutorial End tut={tutStep}, completed={completed}");
        LogEvent(completed ? "tutorial_completed" : "tutorial_fail",
            LevelParameters(param).Add(ParamTutorialId, tutStep));
        LogEngagementSession();
    }

    public void LogTutStart()
    {
        Logs.Log("[ZAV][Tracking] Tutorial Start (no step)");
        // The first-install event comes in addition to the usual one. FirstInstall alone decides,
        // so a tutorial played after the first level still counts.
        if (UserData.FirstInstall)
            LogEvent("ftue_tut_start");
        LogEvent("tut_start");
        LogEngagementSession();
    }

    public void LogTutComplete(bool completed)
    {
        Logs.Log("[ZAV][Tracking] Tutorial Complete (no step)");
        if (UserData.FirstInstall)
            LogEvent("ftue_tut_complete");
        LogEvent("tut_complete");
        // The outcome travels only in this event, under the fixed id "tut", since there is no step
        // to name.
        LogTutorialCompletion("tut", completed);
        LogEngagementSession();
    }

    public void LogProgressStart(string enviroment, string stage, string? value = null) =>
        ByteBrew.LogProgressStart(enviroment, stage, value);

    public void LogProgressComplete(string enviroment, string stage, string? value = null) =>
        ByteBrew.LogProgressComplete(enviroment, stage, value);

    public void LogProgressFail(string enviroment, string stage, string? value = null) =>
        ByteBrew.LogProgressFail(enviroment, stage, value);

    private void LogTutorialCompletion(string id, bool completed) => LogEvent(EventName.af_tutorial_completion,
        ParameterBuilder.Create("af_tutorial_id", id).Add("af_success", completed), Service.AppsFlyer);
}
