namespace Services;

/// <summary>The store's answer to a question: an error, or else perhaps a result.</summary>
public sealed record StoreAnswer<T>(StoreError Error, T? Result = null) where T : class
{
    public bool IsSuccessful => Error == StoreError.None;
}
