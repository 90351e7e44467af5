namespace ZAV.Interactive;

/// <summary>A collector that can pick up fire rate.</summary>
public interface ICollectFireRate
{
    void CollectFireRate(float value);
}
