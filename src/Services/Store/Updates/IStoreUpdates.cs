namespace Services;

/// <summary>
/// The store's in-app update. Its tasks may end on a worker thread, so a routine polls them. Installing ends the
/// program, so a task that installs only ever ends when that did not happen.
/// </summary>
public interface IStoreUpdates
{
    Task<StoreAnswer<UpdateOffer>> Check();

    /// <summary>Asks the player. The immediate flow installs; the flexible one ends with the download.</summary>
    Task<StoreError> Start(UpdateOffer offer, UpdateFlow flow);

    /// <summary>Installs what the flexible flow has downloaded.</summary>
    Task<StoreError> Complete();
}
