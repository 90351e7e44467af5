namespace Services;

/// <summary>Why the store did not do what it was asked.</summary>
public enum StoreError
{
    None,
    Unreachable,
    Declined,
    NothingDownloaded,
}
