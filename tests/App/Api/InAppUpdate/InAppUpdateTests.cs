/*
 * Checks the update offer from the store check to its outcome. The local store reports build 900
 * as the latest, and the tests vary the answer, the delay, the error and the installed build.
 * ZAVInAppUpdate.Completed marks the end of a check, unless the app asks to quit first.
 */
using Services;
using ZAV;

namespace Tests;

public class InAppUpdateTests
{
    private static readonly LaunchOptions NewerBuild =
        new() { Services = """{ "store": { "latestVersionCode": 900 } }""" };

    private static LocalStoreUpdates Store => (LocalStoreUpdates)ServiceDirectory.Get<IStoreUpdates>();

    /// <summary>
    /// A forced update quits whatever the answer, while an optional one quits only when accepted.
    /// Declining leaves one tracked error that names the kind of update.
    /// </summary>
    [Theory]
    [InlineData(true, "UPDATE", true, null)]
    [InlineData(true, "NOT NOW", true, "ImmediateUpdate")]
    [InlineData(false, "UPDATE", true, null)]
    [InlineData(false, "NOT NOW", false, "FlexibleUpdate")]
    public void An_offer_is_accepted_or_left_and_progress_is_kept(
        bool isForced, string answer, bool quits, string? report)
    {
        using var data = new TempFolder();
        Launch.Bare(game =>
        {
            BootstrapConfig.Instance.ForceUpdate = isForced;
            ZAVInAppUpdate.Instance.Preload();
            game.WaitUntil(() => game.Shows(answer));
            Assert.True(Application.IsCovered);

            game.Click(answer);
            if (!isForced)
                Assert.False(Application.IsCovered);
            // Set after the answer and just before a possible quit, so the next launch can show
            // that progress was not lost on the way out.
            UserData.SetLevel(7);
            game.WaitUntil(() => Application.IsQuitRequested || ZAVInAppUpdate.Instance.Completed);

            Assert.Equal(quits, Application.IsQuitRequested);
            Assert.Equal(report is null ? [] : [$"[Tracking][ZAVInAppUpdate.{report}] Exception: Declined"],
                game.TakeErrors());
        }, NewerBuild with { DataFolder = data.Path });

        Assert.Equal(7, Launch.Bare(_ => UserData.CurrentLevel, new LaunchOptions { DataFolder = data.Path }));
    }

    /// <summary>
    /// Each row ends the check differently: the timeout, a store error, or an installed build that
    /// is already 900. Only the last is no error, so its line must be in the log but not among the
    /// errors.
    /// </summary>
    [Theory]
    [InlineData(11, StoreError.None, 1, "[IAD] GetAppUpdateInfo timeout")]
    [InlineData(1, StoreError.Unreachable, 1, "[IAD] Fail to get app update info result=Unreachable")]
    [InlineData(1, StoreError.None, 900, "[IAD] Current=900, lastest=900, status=UpdateAvailable")]
    public void A_check_without_an_offer_ends_in_one_line(double delay, StoreError error, int build, string line) =>
        Launch.Bare(game =>
        {
            (Store.Checking.Delay, Store.CheckError, BootstrapConfig.Instance.VersionCode) = (delay, error, build);
            Clock.Scale = 0;

            // A check delayed by 11 seconds is given up after 10. Game time stands still here, so
            // the limit runs in real time.
            Assert.Equal(Math.Min(delay, 10), game.WaitUntil(() => ZAVInAppUpdate.Instance.Completed), tolerance: 0.1);
            game.Wait(seconds: 5);
            // Still the last line five seconds later, so an answer that comes after the timeout
            // adds nothing.
            Assert.Equal(line, game.Log[^1]);
            Assert.Equal(build == 900 ? [] : [line], game.TakeErrors());
            Assert.False(game.Shows("UPDATE"));
        }, NewerBuild);

    [Theory]
    [InlineData(null, true)]
    [InlineData("0.9", false)]
    public void Only_a_stored_older_version_ends_being_a_new_user(string? stored, bool isNew) => Launch.Bare(_ =>
    {
        if (stored is not null)
            Preferences.SetString("LastVersion", stored);

        // With "0.9" stored, LastVersion must give the running version, not the stored one; with
        // nothing stored it stays null.
        Assert.Equal(isNew ? null : Application.Version, ZAVInAppUpdate.Instance.LastVersion);
        Assert.Equal(isNew, UserData.IsNewUser);
    });
}
