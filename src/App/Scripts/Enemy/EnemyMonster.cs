/*
 * Gives an enemy a health pool shown as a shrinking bar, and stages the lost level. TakeHit lowers
 * the health, animates the bar and a short flinch, and fells the monster at 0 or below.
 * PunchTakeHit then either swells the living monster or reports the kill. Separately,
 * OnTouchPlayer ends the level and chains delayed calls that lead to the lose text. OnStart must
 * record the full health and bar width before the first hit, as later widths are fractions of
 * them.
 */
using ZAV;
using ZAV.Interactive;

namespace Torvik.Bramzo.Ultilities;

/// <summary>A big enemy with a health bar. When a walker reaches the player, it ends the level as lost.</summary>
public sealed class EnemyMonster : EnemyHumanoid
{
    private const string HitState = "Hit";
    private const string IdleState = "Idle";
    private const float FlinchSeconds = 0.6666667f;
    private const float BarSeconds = 0.1f;
    private const float LoseTextDelay = 1;
    private const float LoseTextSeconds = 0.2f;
    private const float DeathEffectScale = 1.1f;

    [Authored] public SpriteRenderer hpBar = null!;
    [Authored] public SpriteRenderer fillBar = null!;
    [Authored] public ParticleEmitter effectBlood = null!;
    [Authored] public ParticleEmitter effectExplosion = null!;
    [Authored] public RectTransform? txtYouLose;

    private float widthHPBar;
    private float maxHP;
    private Tween? tweenHp;

    /// <summary>Only its health can fell a monster; touches do nothing.</summary>
    public override void OnInteract(IInteractable? other) { }

    public override void TakeHit(float dmg)
    {
        // Hits on a dead monster stop here, so they make no sound and report no second kill.
        if (Dead)
            return;

        PlayTakeHitSound();
        health -= dmg;
        // Two running tweens would both write the bar's width, so the earlier one is ended first.
        tweenHp?.Kill();
        // The bar slides from its present width to the health's share of the full one: at 75 of
        // 100 health, a bar 2 wide shrinks to 1.5.
        tweenHp = Tween.Between(fillBar, fillBar.Size.X, widthHPBar * health / maxHP, BarSeconds, SetFillWidth)
            .Eased(Ease.Linear).Then(() => tweenHp = null);

        if (animator.Exists())
        {
            animator.SetBool(HitState, true);
            StartRoutine(DelayCall(FlinchSeconds, () => SetHitState(false)));
        }

        if (health <= 0)
        {
            hpBar.Object.SetActive(false);
            SetFillWidth(0);
            Perish();
        }

        // Also reached by the fatal hit, when health is 0 or less and the call reports the kill
        // instead of swelling.
        PunchTakeHit();
    }

    /// <summary>A monster counts as one kill, however many hits it took.</summary>
    public override void PunchTakeHit()
    {
        if (health > 0)
            Swell();
        else
            this.Dispatch<GameEvents.OnKilledEnemy>();
    }

    public override void OnDead()
    {
        base.OnDead();
        PlayCopyOf(effectBlood);
        PlayCopyOf(effectExplosion);
        Object.SetActive(false);
    }

    public void OnTouchPlayer(GameEvents.OnTouchPlayer e)
    {
        this.Dispatch(new GameEvents.OnGameEnd(isWin: false));
        animator?.SetBool(IdleState, true);
        // The hit state follows after about 0.67 s and the lose text 1 s later, so the text
        // appears some 1.67 s after the touch.
        StartRoutine(DelayCall(FlinchSeconds, () =>
        {
            SetHitState(true);
            StartRoutine(DelayCall(LoseTextDelay, ShowLoseText));
        }));
    }

    public IEnumerator<Wait> DelayCall(float delay, Action? action)
    {
        yield return Yielder.Wait(delay);
        action?.Invoke();
    }

    protected override void OnEnable() => this.AddListener<GameEvents.OnTouchPlayer>(OnTouchPlayer, untilDisable: true);

    protected override void OnStart()
    {
        base.OnStart();
        hpBar.Object.SetActive(true);
        // The fill starts as wide as the bar's frame, so that width stands for full health.
        fillBar.Size = hpBar.Size;
        widthHPBar = hpBar.Size.X;
        maxHP = health;
    }

    /// <summary>
    /// Ends the bar's tween with the monster, so it does not go on resizing a hidden bar.
    /// </summary>
    protected override void OnDisable() => tweenHp?.Kill();

    private static void PlayCopyOf(ParticleEmitter effect)
    {
        var copy = effect.Spawn()!;
        // Activates the copy before playing it, so an effect authored as inactive still shows.
        copy.Object.SetActive(true);
        copy.Transform.LocalScale = new Vector3(DeathEffectScale);
        copy.Play();
    }

    private void SetFillWidth(float width) => fillBar.Size = hpBar.Size with { X = width };

    private void SetHitState(bool isHit)
    {
        // Runs after a delay, by which time the animator may be gone or switched off.
        if (animator.Exists() && animator.Enabled)
            animator.SetBool(HitState, isHit);
    }

    private void ShowLoseText()
    {
        if (!txtYouLose.Exists())
            return;

        txtYouLose.Object.SetActive(true);
        txtYouLose.TweenScale(1, LoseTextSeconds).From(0);
    }
}
