namespace ZAV.Interactive;

/// <summary>A collector that can pick up damage.</summary>
public interface ICollectDamage
{
    void CollectDamage(float value);
}
