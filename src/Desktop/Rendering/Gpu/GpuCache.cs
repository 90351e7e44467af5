namespace Desktop;

/// <summary>Keeps the graphics card's copy of each asset for as long as the asset is being drawn.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload)
    where TAsset : Asset
    where TCopy : IDisposable
{
    /// <summary>A copy goes one or two such spans after its last use. Making another is quick.</summary>
    private const int FramesBetweenSweeps = 300;

    private readonly Dictionary<TAsset, TCopy> copies = [];
    private readonly HashSet<TAsset> drawn = [];
    private int frames;

    public int Count => copies.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            drawn.Add(asset);
            return copies.TryGetValue(asset, out var copy) ? copy : copies[asset] = upload(asset);
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;

        foreach (var (asset, copy) in copies)
        {
            if (!drawn.Contains(asset) && copies.Remove(asset))
                copy.Dispose();
        }

        drawn.Clear();
    }
}
