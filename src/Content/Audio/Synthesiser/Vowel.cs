namespace Content.Audio;

/// <summary>The shape of a mouth, as the three pitches at which it resonates.</summary>
internal readonly record struct Vowel(Vector3 Formants)
{
    public static readonly Vowel Ah = new(new Vector3(780, 1200, 2600));
    public static readonly Vowel Eh = new(new Vector3(560, 1800, 2550));
    public static readonly Vowel Ee = new(new Vector3(300, 2250, 3000));
    public static readonly Vowel Oh = new(new Vector3(500, 850, 2500));
    public static readonly Vowel Oo = new(new Vector3(320, 720, 2350));
    public static readonly Vowel Uh = new(new Vector3(620, 1150, 2400));
    public static readonly Vowel Er = new(new Vector3(480, 1300, 1650));
}
