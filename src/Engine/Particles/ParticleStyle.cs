namespace Engine.Particles;

/// <summary>How an emitter's particles are born, fly and look. Lengths grow with the emitter's scale.</summary>
public sealed class ParticleStyle : Asset
{
    /// <summary>How many are born at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second after that, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>An endless stream starts as if it had always been running.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Between Life { get; init; } = 1;

    /// <summary>The size of the box round the emitter in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The middle of the cone in which they leave, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Half the cone's opening in degrees: 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Spaces a burst evenly over an upright fan in the world's x-y plane, in place of the cone.</summary>
    public bool Fans { get; init; }

    public Between Speed { get; init; }

    /// <summary>Downward acceleration; below zero they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes their speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far they drift from side to side.</summary>
    public float Wander { get; init; }

    /// <summary>Degrees a second, either way round. Particles that spin are born at any angle.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns a second about their own width, as falling paper makes.</summary>
    public Between Flutter { get; init; }

    /// <summary>Keeps the sprite's top pointing the way that it flies.</summary>
    public bool PointsAhead { get; init; }

    /// <summary>Without one they are plain rectangles.</summary>
    public Sprite? Sprite { get; init; }

    public bool IsAdditive { get; init; }

    /// <summary>Their width.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Their height as a multiple of their width.</summary>
    public float Tallness { get; init; } = 1;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Factors on the size, evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Factors on the colour, evenly spaced from birth to death.</summary>
    public Color[] TintOverLife { get; init; } = [Color.White];

    /// <summary>
    /// Draws them this much nearer along the line of sight, so that what they came from does not hide them.
    /// </summary>
    public float Nearer { get; init; }
}
