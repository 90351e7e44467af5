/*
 * Deals its damage once per trigger entry, looking for a defender on the entered collider's own
 * object and doing nothing when there is none.
 */
namespace ZAV.Interactive;

/// <summary>An interactable that damages each defender it runs into.</summary>
public abstract class AAttacker : AInteractable, IAttacker
{
    [Authored] public float damage;

    public float Damage => damage;

    public virtual void SetDamage(float dmg, bool isSuper) => damage = dmg;

    public virtual void Attack(IDenfender? defender) => defender?.TakeHit(damage);

    protected override void OnTriggerEnter(Collider other) => Attack(other.Object.Get<IDenfender>());
}
