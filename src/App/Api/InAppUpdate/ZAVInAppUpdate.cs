/*
 * Checks the store for a newer build and runs the matching update flow. OnAwake fetches the store
 * service, starts CheckForUpdate and compares the stored app version with the running one. The
 * check waits for a limited time and then either ends or hands over to ImmediateUpdate or
 * FlexibleUpdate, as the ForceUpdate setting says. Completed is the sign to other code that
 * nothing more is going on here.
 */
using Services;

namespace ZAV;

/// <summary>Asks the store once in a launch for a newer build, and starts the update when there is one.</summary>
public sealed class ZAVInAppUpdate : SingletonBehaviourDontDestroy<ZAVInAppUpdate>
{
    private const string LastVersionKey = "LastVersion";
    private const float TimeoutSeconds = 10;

    private IStoreUpdates appUpdateManager = null!;

    /// <summary>Whether the check ended without an update, or a flexible one came to nothing.</summary>
    public bool Completed { get; private set; }

    public string? LastVersion
    {
        // Null means that no version has been stored yet.
        get => Preferences.Has(LastVersionKey) ? Preferences.GetString(LastVersionKey) : null;
        set => Preferences.SetString(LastVersionKey, value ?? "");
    }

    protected override void OnAwake()
    {
        Log.Info("[IAD] Initialized...");
        // Must be set before the routine starts, because CheckForUpdate uses it straight away.
        appUpdateManager = ServiceDirectory.Get<IStoreUpdates>();
        StartRoutine(CheckForUpdate());

        // A stored version that differs from the running one shows that the app was here before in
        // another version, so the player is not new. Storing the current version makes the next
        // launch compare equal.
        if (LastVersion is { } last && last != Application.Version)
        {
            UserData.IsNewUser = false;
            LastVersion = Application.Version;
        }
    }

    private IEnumerator<Wait> CheckForUpdate()
    {
        var check = appUpdateManager.Check();
        // Counts the time frame by frame and gives up after 10 seconds, which a plain Wait.Until
        // would not do.
        for (var waited = 0f; !check.IsCompleted && waited < TimeoutSeconds; waited += Clock.RealDelta)
            yield return Wait.NextFrame;

        var current = BootstrapConfig.Instance.VersionCode;
        // An unfinished check becomes null, so that Result is not read before it is there. The
        // order of the cases matters: the last one reads the offer's version, so a missing result
        // and a missing offer must be caught above it.
        switch (check.IsCompleted ? check.Result : null)
        {
            case null:
                Log.Error("[IAD] GetAppUpdateInfo timeout");
                break;
            case { IsSuccessful: false, Error: var error }:
                Log.Error($"[IAD] Fail to get app update info result={error}");
                break;
            case { Result: null }:
                Log.Info("[IAD] No update available.");
                break;
            // Only a higher version code starts an update. With build 41 installed an offer of 42
            // does, while 42 against 42 falls through to the last case.
            case { Result: { Availability: UpdateAvailability.UpdateAvailable } offer }
                when current < offer.VersionCode:
                StartRoutine(BootstrapConfig.Instance.ForceUpdate ? ImmediateUpdate(offer) : FlexibleUpdate(offer));
                // Leaves without setting Completed, since the update routine now decides how this
                // ends.
                yield break;
            case { Result: var offer }:
                Log.Info($"[IAD] Current={current}, lastest={offer.VersionCode}, status={offer.Availability}");
                break;
        }

        Completed = true;
    }

    private IEnumerator<Wait> ImmediateUpdate(UpdateOffer offer)
    {
        Log.Info($"[IAD] StartImmediateUpdate lastest={offer.VersionCode}");
        var request = appUpdateManager.Start(offer, UpdateFlow.Immediate);
        yield return Wait.Until(() => request.IsCompleted);

        // An installed update ends the program, so getting here means that the player backed out.
        Tracking.Instance.LogException(nameof(ZAVInAppUpdate), nameof(ImmediateUpdate), request.Result.ToString());
        // Reached whatever the result of the request was, so a player cannot go on in the old
        // build after a forced update. Completed stays false on this path.
        Application.Quit();
    }

    private IEnumerator<Wait> FlexibleUpdate(UpdateOffer offer)
    {
        Log.Info($"[IAD] StartFlexibleUpdate lastest={offer.VersionCode}");
        var request = appUpdateManager.Start(offer, UpdateFlow.Flexible);
        yield return Wait.Until(() => request.IsCompleted);

        // The second step follows only when the update request has finished, and has its own wait.
        var installation = appUpdateManager.Complete();
        yield return Wait.Until(() => installation.IsCompleted);

        Tracking.Instance.LogException(nameof(ZAVInAppUpdate), nameof(FlexibleUpdate), request.Result.ToString());
        // Set after both waits, so Completed stays false for as long as the flexible update is
        // running.
        Completed = true;
    }
}
