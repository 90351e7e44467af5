namespace ZAV.Interactive;

/// <summary>A collector that can pick up fuel.</summary>
public interface ICollectFuel
{
    void CollectFuel(float value);
}
