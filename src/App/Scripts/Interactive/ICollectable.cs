namespace ZAV.Interactive;

/// <summary>Something that a collector picks up.</summary>
public interface ICollectable
{
    bool OnCollected(ICollector collector);
}
