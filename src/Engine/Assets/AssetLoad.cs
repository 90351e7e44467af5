namespace Engine;

/// <summary>How an asynchronous load ended.</summary>
public sealed record AssetLoad<T>(T? Result, Exception? Error) where T : class
{
    public bool Succeeded => Error is null;
}
