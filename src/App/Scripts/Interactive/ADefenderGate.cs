/*
 * Shows a gate by the sign of its health: green above zero, red otherwise. Hits give sound and
 * punch but subtract nothing. Collecting turns the collider off, folds the gate of the matching
 * colour and removes the whole object after one second.
 */
namespace ZAV.Interactive;

/// <summary>A red or green multiplier gate. It loses no health, and folds away when it is collected.</summary>
public abstract class ADefenderGate : ADefender, ICollectable
{
    private const float RemoveDelay = 1;
    private const float QuickFoldSeconds = 0.2f;
    private const float SlowFoldSeconds = 0.5f;
    private const float SlowFoldDelay = 0.5f;
    private const float Wobble = 0.2f;
    private const float WobbleSeconds = 0.3f;

    [Authored] public float multiple = 1;
    [Authored] public SceneObject redGate = null!;
    [Authored] public SceneObject greenGate = null!;
    [Authored] public SceneObject? redVfx;
    [Authored] public SceneObject? greenVfx;
    [Authored] public WorldText? healthTextRed;
    [Authored] public WorldText? multipleText;
    [Authored] public bool greenInteract;
    [Authored] public SceneObject? normalGate;

    public override void TakeHit(float dmg)
    {
        PlayTakeHitSound();
        // A gate at exactly 0 becomes 1 on its first hit and so counts as green from then on; one
        // at -5 stays at -5 and red.
        if (health == 0)
            health = 1;
        PunchTakeHit();
    }

    public override void OnDead() { }

    public virtual bool OnCollected(ICollector collector)
    {
        DisableInteract();
        PlayInteractVfx();
        CallAfter(RemoveDelay, RemoveSelf);
        return true;
    }

    public virtual void PlayInteractVfx()
    {
        normalGate?.SetActive(false);
        var (gate, effect) = health > 0 ? (greenGate, greenVfx) : (redGate, redVfx);
        effect?.SetActive(true);
        // Parented to the chosen gate so that the text folds with it.
        healthText?.Transform.SetParent(gate.Transform);
        if (!greenInteract)
        {
            gate.Transform.TweenScaleY(0, QuickFoldSeconds);
            return;
        }

        gate.SetActive(true);
        gate.Transform.PunchScale(new Vector3(Wobble), WobbleSeconds, vibrato: 10, elasticity: 1);
        // Waits out the 0.3 second wobble, and ends at 0.5 + 0.5 = 1 second, just as RemoveSelf
        // falls due.
        gate.Transform.TweenScaleY(0, SlowFoldSeconds).After(SlowFoldDelay);
    }
}
