namespace Services;

/// <summary>The store's in-app review. Its tasks end on a worker thread, so a routine polls them.</summary>
public interface IStoreReview
{
    Task<StoreAnswer<ReviewTicket>> Request();

    /// <summary>Ends when the review is over. The store never tells whether the player wrote one.</summary>
    Task<StoreError> Launch(ReviewTicket ticket);
}
