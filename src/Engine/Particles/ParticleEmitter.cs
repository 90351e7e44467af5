namespace Engine.Particles;

/// <summary>
/// Sends out sprites that face the camera and fly through the world in game time. It is played together with the
/// emitters below it; deactivating it clears its particles.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private static readonly Roster<ParticleEmitter> Busy = new();
    private static readonly Predicate<Particle> IsDead = particle => particle.IsDead;

    private readonly List<Particle> particles = [];
    private double startTime;
    private double nextBirth;
    private bool isEmitting;
    private bool hasBurst;

    /// <summary>Without one, it only leads the emitters below it.</summary>
    [Authored] public ParticleStyle? Style { get; set; }

    [Authored] public bool PlaysOnEnable { get; set; } = true;

    /// <summary>How many of its own particles are alive.</summary>
    public int Count => particles.Count;

    /// <summary>
    /// Starts from the beginning. The first particles are born later in the frame, wherever it is by then.
    /// </summary>
    public void Play()
    {
        foreach (var emitter in Object.GetAllInChildren<ParticleEmitter>())
            emitter.Begin();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Busy.Remove(this);
        isEmitting = false;
        particles.Clear();
    }

    internal static void AdvanceAll()
    {
        foreach (var emitter in Busy)
            emitter.Advance(emitter.Style!);
    }

    internal override void Draw(View view)
    {
        foreach (var particle in particles)
            particle.Draw(Style!, view);
    }

    private void Begin()
    {
        if (!IsRunning || Style is null)
            return;

        (isEmitting, hasBurst) = (true, false);
        startTime = Clock.Time;
        nextBirth = float.IsFinite(Style.Duration) ? startTime : startTime - Style.Life.Max;
        Busy.Add(this);
    }

    private void Advance(ParticleStyle style)
    {
        if (isEmitting)
            Emit(style);
        particles.RemoveAll(IsDead);
        if (!isEmitting && particles.Count == 0)
            Busy.Remove(this);
    }

    private void Emit(ParticleStyle style)
    {
        for (var i = 0; !hasBurst && i < style.Burst; i++)
            particles.Add(new Particle(style, Transform, startTime, (float)i / style.Burst));
        hasBurst = true;

        var endTime = startTime + style.Duration;
        for (; style.Rate > 0 && nextBirth < Math.Min(Clock.Time, endTime); nextBirth += 1.0 / style.Rate)
            particles.Add(new Particle(style, Transform, nextBirth, place: 0));
        isEmitting = style.Rate > 0 && Clock.Time < endTime;
    }
}
