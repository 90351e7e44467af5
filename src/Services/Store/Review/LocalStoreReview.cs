namespace Services;

/// <summary>Stands in for the store's review. It shows nothing, as the store does once its quota is used up.</summary>
public sealed class LocalStoreReview(IHost host) : IStoreReview
{
    public Responder Reviewing { get; } = new(host, usualDelay: 0.2);

    public StoreError RequestError { get; set; }

    public StoreError LaunchError { get; set; }

    public Task<StoreAnswer<ReviewTicket>> Request() => Reviewing.Answer(() =>
        new StoreAnswer<ReviewTicket>(RequestError, RequestError == StoreError.None ? new(host.Now) : null));

    public Task<StoreError> Launch(ReviewTicket ticket) => Reviewing.Answer(() => LaunchError);
}
