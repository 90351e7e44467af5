/*
 * Drives the store's review in two steps, first asking for a ticket and then launching the review
 * with it. RequestNativeReview raises isRequesting and starts the Review routine, which waits for
 * each step and passes its error to EndsIn.
 */
using Services;

namespace ZAV;

/// <summary>Runs the store's own review flow, one request at a time.</summary>
public sealed class InAppReview : SingletonBehaviour<InAppReview>
{
    private bool isRequesting;

    /// <summary>The callback runs only if the flow ends without an error.</summary>
    public void RequestNativeReview(Action? callback)
    {
        // A call made while a request is running is dropped, and its callback with it.
        if (isRequesting)
            return;

        isRequesting = true;
        StartRoutine(Review(callback));
    }

    protected override void OnAwake() { }

    private IEnumerator<Wait> Review(Action? callback)
    {
        Log.Info("[IAR] Start request native review..");
        var store = ServiceDirectory.Get<IStoreReview>();
        var request = store.Request();
        yield return Wait.Until(() => request.IsCompleted);
        var (error, ticket) = request.Result;
        if (EndsIn(error))
            yield break;

        Log.Info("[IAR] Start lauch in-app review..");
        // Relies on the store giving a ticket whenever the error is None.
        var launch = store.Launch(ticket!);
        yield return Wait.Until(() => launch.IsCompleted);
        if (EndsIn(launch.Result))
            yield break;

        Log.Info("[IAR] Native review finished");
        // Lowered before the callback runs, so that the callback may start a new request.
        isRequesting = false;
        callback?.Invoke();
    }

    /// <summary>
    /// Returns true when the routine must stop. It also frees the flag, so the caller only has to
    /// break off.
    /// </summary>
    private bool EndsIn(StoreError error)
    {
        if (error == StoreError.None)
            return false;

        Logs.LogError("[IAR] " + error);
        isRequesting = false;
        return true;
    }
}
