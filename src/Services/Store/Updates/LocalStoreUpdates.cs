/*
 * Plays the store's update as tasks: Check reports the configured version, Start shows a fresh
 * copy of the panel and turns the player's choice into a result, and Complete installs after a
 * flexible download. The download's end sets isDownloaded, without which Complete answers
 * NothingDownloaded.
 */
namespace Services;

/// <summary>
/// Stands in for the store's updates: it offers the build that <c>services.json</c> names, on a panel whose template it
/// is given. There is nothing to install, so installing only ends the program.
/// </summary>
public sealed class LocalStoreUpdates(IHost host, ServiceAnswers answers, Func<UpdatePanel> template) : IStoreUpdates
{
    private volatile bool isDownloaded;

    public Responder Checking { get; } = new(host, usualDelay: 0.5);

    public Responder Downloading { get; } = new(host, usualDelay: 5);

    public StoreError CheckError { get; set; }

    public Task<StoreAnswer<UpdateOffer>> Check() => Checking.Answer(() =>
    {
        var latest = answers.LatestVersionCode;
        // Version 0 means no update, while 7 is offered as build 7; the running build's version
        // plays no part.
        var availability = latest > 0 ? UpdateAvailability.UpdateAvailable : UpdateAvailability.UpdateNotAvailable;
        return CheckError == StoreError.None
            ? new StoreAnswer<UpdateOffer>(StoreError.None, new UpdateOffer(availability, latest))
            : new StoreAnswer<UpdateOffer>(CheckError);
    });

    public Task<StoreError> Start(UpdateOffer offer, UpdateFlow flow)
    {
        var outcome = new TaskCompletionSource<StoreError>();
        var panel = template().Copy();
        // Accepting the immediate flow goes straight to Install, which leaves the outcome pending
        // as the program quits.
        panel.Offer(offer, flow, accepted: flow == UpdateFlow.Immediate ? panel.Install : Download, left: Decline);
        return outcome.Task;

        void Download()
        {
            panel.Close();
            Downloading.Answer(() =>
            {
                // Set before the result, because SetResult may run a continuation at once that
                // calls Complete.
                isDownloaded = true;
                outcome.SetResult(StoreError.None);
            });
        }

        void Decline()
        {
            panel.Close();
            outcome.SetResult(StoreError.Declined);
        }
    }

    public Task<StoreError> Complete()
    {
        if (!isDownloaded)
            return Checking.Answer(() => StoreError.NothingDownloaded);

        template().Copy().Install();
        // This task stays pending for good, since the installation ends in quitting.
        return new TaskCompletionSource<StoreError>().Task;
    }
}
