namespace ZAV.Interactive;

/// <summary>A collector that can pick up fire range.</summary>
public interface ICollectFireRange
{
    void CollectFireRange(float value);
}
