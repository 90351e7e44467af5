/*
 * Computes a sprite's whole flight in closed form instead of stepping it. The constructor rolls
 * the random traits once and fixes origin, heading and scale in the world, so moving the emitter
 * later leaves born particles alone. ParticleEmitter keeps the particles and drops those that are
 * dead. Draw gets offset and velocity from Flight, the turn from Angle and the fades from Along,
 * then adds one quad facing the lens.
 */
namespace Engine.Particles;

/// <summary>
/// A particle as it was born. All that follows is a function of its age, worked out only when it is drawn, so that
/// particles cost next to nothing without a window.
/// </summary>
internal readonly struct Particle
{
    private const float WanderRate = 2.2f;

    // Not the game's chance: how much an effect sparkles must not change how a level plays.
    private static readonly Random Dice = new(Runtime.Host.Seed);

    private readonly double birth;
    private readonly float life;
    private readonly Vector3 origin;
    private readonly Vector3 launch;
    private readonly float scale;
    private readonly float size;
    private readonly float spin;
    private readonly float flutter;
    /// <summary>
    /// Shared by wander, flutter and spin, so that particles born together do not move in step.
    /// </summary>
    private readonly float phase;
    private readonly Color color;

    /// <param name="place">Its place among those born with it, from 0 to 1.</param>
    public Particle(ParticleStyle style, Transform emitter, double birth, float place)
    {
        this.birth = birth;
        life = Roll(style.Life);
        scale = MathF.Abs(emitter.WorldScale.X);
        origin = emitter.ToWorld(style.Area * new Vector3(Roll((-1, 1)), Roll((-1, 1)), Roll((-1, 1))) / 2);
        launch = Heading(style, emitter, place) * Roll(style.Speed);
        size = Roll(style.Size);
        // The sign is rolled apart from the amount, so a Spin of 90 gives a quarter turn a second
        // either way.
        spin = float.CopySign(float.DegreesToRadians(Roll(style.Spin)), Roll((-1, 1)));
        flutter = Roll(style.Flutter) * MathF.Tau;
        phase = Roll((0, MathF.Tau));
        color = style.Colors[Dice.Next(style.Colors.Length)];
    }

    public bool IsDead => Age >= life;

    /// <summary>
    /// Subtracted as doubles before narrowing, which keeps short ages exact when the clock is
    /// large.
    /// </summary>
    private float Age => (float)(Clock.Time - birth);

    public void Draw(ParticleStyle style, View view)
    {
        var (lens, age) = (view.Lens, Age);
        var (offset, velocity) = Flight(style, age);
        var sight = origin + offset * scale - lens.Position;

        // Shrunk as it comes nearer, it covers the same part of the screen.
        var nearness = MathF.Max(1 - style.Nearer * scale / sight.Length(), 0.5f);
        // With Nearer 2, scale 1 and a distance of 10, nearness is 0.8. The floor of 0.5 stops it
        // from passing halfway to the lens.
        var centre = lens.Position + sight * nearness;
        var half = size * scale * nearness * Along(style.SizeOverLife, age / life, float.Lerp) / 2;

        var (sin, cos) = MathF.SinCos(Angle(style, Quaternion.Inverse(lens.Rotation) * velocity, age));
        // The cosine squeezes the height through zero and turns it over.
        var flip = flutter == 0 ? 1 : MathF.Cos(flutter * age + phase);
        var right = lens.Rotation * new Vector3(cos, sin, 0) * half;
        var up = lens.Rotation * new Vector3(-sin, cos, 0) * (half * style.Tallness * flip);
        var tint = (color * Along(style.TintOverLife, age / life, Color.Lerp)).Packed;
        view.Quads.Add(
            new QuadStyle(style.Sprite?.Texture, style.IsAdditive ? QuadShading.Additive : QuadShading.Plain),
            new QuadVertex(centre - right - up, Vector2.Zero, tint),
            new QuadVertex(centre - right + up, Vector2.UnitY, tint),
            new QuadVertex(centre + right + up, Vector2.One, tint),
            new QuadVertex(centre + right - up, Vector2.UnitX, tint));
    }

    private static float Roll(Between bounds) => float.Lerp(bounds.Min, bounds.Max, Dice.NextSingle());

    private static Vector3 Heading(ParticleStyle style, Transform emitter, float place)
    {
        if (style.Fans)
        {
            // In a burst of 4, this adds 0.05 to 0.2, so each particle stays within its own
            // quarter of the fan.
            place += Roll((0.2f, 0.8f)) / Math.Max(style.Burst, 1);
            return new Vector3(Vector2.Heading(90 + style.Spread * (2 * place - 1)), 0);
        }

        // Rolling the cosine rather than the angle spreads headings evenly over the sphere,
        // without crowding at the axis.
        var along = Roll((MathF.Cos(float.DegreesToRadians(style.Spread)), 1));
        var across = MathF.Sqrt(MathF.Max(1 - along * along, 0));
        var (sin, cos) = MathF.SinCos(Roll((0, MathF.Tau)));
        var cone = emitter.Rotation * Quaternion.Between(Vector3.Up, style.Direction);
        return cone * new Vector3(cos * across, along, sin * across);
    }

    private static T Along<T>(T[] stops, float share, Func<T, T, float, T> blend)
    {
        // With three stops, a share of 0.75 gives 1.5, halfway between the last two. At least one
        // stop is needed.
        var place = Maths.Clamp01(share) * (stops.Length - 1);
        var stop = (int)place;
        return blend(stops[stop], stops[Math.Min(stop + 1, stops.Length - 1)], place - stop);
    }

    private (Vector3 Offset, Vector3 Velocity) Flight(ParticleStyle style, float age)
    {
        var pull = Vector3.Up * -style.Gravity;
        // Subtracting the sine at birth makes the drift start from zero. Velocity leaves the drift
        // out, so PointsAhead ignores it.
        var wander = Vector3.Right * (style.Wander * (MathF.Sin(phase + age * WanderRate) - MathF.Sin(phase)));
        if (style.Drag == 0)
            return (launch * age + pull * (age * age / 2) + wander, launch + pull * age);

        // Drag pulls the velocity towards this one: gravity 10 and drag 2 settle at 5 downward.
        // Zero drag had to return earlier, as it divides here.
        var terminal = pull / style.Drag;
        var remaining = MathF.Exp(-style.Drag * age);
        var excess = launch - terminal;
        return (terminal * age + excess * ((1 - remaining) / style.Drag) + wander, terminal + excess * remaining);
    }

    private float Angle(ParticleStyle style, Vector3 seenVelocity, float age) =>
        style.PointsAhead ? MathF.Atan2(-seenVelocity.X, seenVelocity.Y) : spin == 0 ? 0 : phase + spin * age;
}
