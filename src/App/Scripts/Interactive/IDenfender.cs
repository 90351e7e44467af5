namespace ZAV.Interactive;

/// <summary>Something with health, which takes hits and dies.</summary>
public interface IDenfender
{
    float Health { get; }

    bool IsDead { get; }

    void SetHealth(float health);

    void StartDefense();

    void EndDefense();

    void TakeHit(float dmg);

    void OnDead();
}
