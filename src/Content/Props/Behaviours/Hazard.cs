using ZAV.Interactive;

namespace Content.Props;

/// <summary>Something that an enemy had better not touch.</summary>
public sealed class Hazard : AAttacker
{
    /// <summary>Whoever carries it, if anybody does. It is harmless once that one is down.</summary>
    [Authored] public ADefender? wielder;

    public override void Attack(IDenfender? defender)
    {
        if (wielder is not { Dead: true })
            base.Attack(defender);
    }
}
