/*
 * Lets RagdollCtrl read a toucher's damage without knowing its concrete type.
 */
namespace ZAV.Interactive;

/// <summary>Something that deals damage.</summary>
public interface IAttacker
{
    float Damage { get; }

    void SetDamage(float dmg, bool isSuper);

    void Attack(IDenfender? defender);
}
