namespace ZAV.Interactive;

/// <summary>An attacker that hits a defender at every physics step for as long as the two overlap.</summary>
public abstract class AAttackerContinuous : AAttacker
{
    public virtual void StartAttack(IDenfender? other) => other?.StartDefense();

    public virtual void Attacking(IDenfender? other) => other?.TakeHit(damage);

    public virtual void EndAttack(IDenfender? other) => other?.EndDefense();

    protected override void OnTriggerEnter(Collider other) => StartAttack(other.Object.Get<IDenfender>());

    protected override void OnTriggerStay(Collider other) => Attacking(other.Object.Get<IDenfender>());

    protected override void OnTriggerLeave(Collider other) => EndAttack(other.Object.Get<IDenfender>());
}
