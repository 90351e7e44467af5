/*
 * Records the looping tune onto one tape, from melodies, chords and drum patterns written as text.
 * Loop holds a function that creates a Music around the sample buffer and calls Record. Record
 * plays the melodies, echoes them, adds bass, organ and drums, and sets the level last; that order
 * matters, because echo and level work on everything already on the tape. The sections are a
 * verse, a second verse and a chorus of 8 bars each, then a break of 4.
 */
namespace Content.Audio;

/// <summary>The game's tune: a bouncy loop in C major, in eighth notes, with the chords on the off-beats.</summary>
internal sealed class Music
{
    private const float BeatsPerMinute = 135;
    /// <summary>
    /// A beat lasts 60 / 135 seconds and an eighth half of that, about 0.222, which makes a bar
    /// about 1.78.
    /// </summary>
    private const float Eighth = 30 / BeatsPerMinute;
    private const float Bar = 8 * Eighth;
    /// <summary>
    /// Has to match the sections in Record: 8 + 8 + 8 + 4. The chord list there needs as many
    /// entries.
    /// </summary>
    private const int Bars = 28;
    private const int Octave = 12;
    private const float Peak = 0.9f;

    /// <summary>
    /// Eight entries to a bar, with | between bars. An entry too many or too few would shift all
    /// that follows against the chords and drums.
    /// </summary>
    private const string Verse = """
        G4 C5 .  C5 E5 .  G5 E5 | A5 -  .  G5 E5 .  C5 .  | F5 F5 .  E5 F5 .  A5 F5 | G5 -  .  F5 D5 .  B4 .
        G4 C5 .  C5 E5 .  G5 E5 | A5 -  .  G5 A5 .  C6 .  | B5 A5 G5 .  F5 E5 D5 .  | C5 -  .  G4 C5 .  .  .
        """;

    private const string Chorus = """
        A5 -  -  G5 -  -  F5 -  | G5 -  -  D5 -  -  .  D5 | G5 -  -  E5 -  -  B4 -  | C5 -  D5 E5 -  -  .  .
        A5 -  -  G5 -  -  F5 -  | F#5 - -  A5 -  -  C6 -  | B5 -  A5 G5 -  D5 E5 F5 | G5 .  G5 .  G5 .  .  .
        """;

    /// <summary>
    /// Sounds in bars 1 and 3 of the break, and Answer in bars 2 and 4. Both are played from the
    /// same start, so the silent bars keep them apart.
    /// </summary>
    private const string Call = """
        E5 E5 .  C5 E5 .  .  .  | .  .  .  .  .  .  .  .  | F5 F5 .  D5 F5 .  .  .  | .  .  .  .  .  .  .  .
        """;

    private const string Answer = """
        .  .  .  .  .  .  .  .  | A5 A5 .  G5 F5 .  C5 .  | .  .  .  .  .  .  .  .  | G5 .  F5 .  D5 .  B4 A4
        """;

    /// <summary>
    /// The function must not run until the class is set up: static fields are filled in from top to
    /// bottom, and the chords below are still null at this point.
    /// </summary>
    public static readonly SoundClip Loop = new(Bars * Bar, samples => new Music(samples).Record())
    {
        Name = nameof(Music),
    };

    /// <summary>
    /// The chords must stay above the lists that use them, or the lists would be filled with nulls.
    /// </summary>
    private static readonly Chord C = new("C2", "G2", "E4+G4+C5");
    private static readonly Chord D = new("D2", "A2", "D4+F#4+A4");
    private static readonly Chord Dm = new("D2", "A2", "D4+F4+A4");
    private static readonly Chord Em = new("E2", "B2", "E4+G4+B4");
    private static readonly Chord F = new("F2", "C3", "F4+A4+C5");
    private static readonly Chord G = new("G2", "D3", "D4+G4+B4");
    private static readonly Chord Am = new("A2", "E2", "E4+A4+C5");

    /// <summary>
    /// One chord per bar, in step with the melody of the section.
    /// </summary>
    private static readonly Chord[] VerseChords = [C, Am, F, G, C, Am, G, C];
    private static readonly Chord[] ChorusChords = [F, G, Em, Am, F, D, G, G];
    private static readonly Chord[] BreakChords = [Am, F, Dm, G];

    /// <summary>
    /// Each drum is rendered once and the same samples are laid down at every stroke.
    /// </summary>
    private readonly float[] kick = Percussion.Thump(170, 50, 0.035f);
    private readonly float[] snare = Percussion.Slap(2300, 0.024f);
    private readonly float[] hat = Percussion.Cymbal(0.012f);
    private readonly float[] crash = Percussion.Cymbal(0.22f);
    private readonly Tape tape;

    private Music(float[] samples) => tape = new Tape(samples, isLoop: true);

    private void Record()
    {
        const float SecondVerseStart = 8 * Bar;
        const float ChorusStart = 16 * Bar;
        const float BreakStart = 24 * Bar;
        var marimba = new Player(tape, Instruments.Marimba, Eighth);
        var lead = new Player(tape, Instruments.Lead, Eighth);
        var horns = new Player(tape, Instruments.Brass, Eighth);

        marimba.Play(Verse, at: 0, gain: 0.8f);
        // The second verse moves the marimba up an octave and turns it down, leaving the tune's
        // own pitch to the lead.
        marimba.Play(Verse, SecondVerseStart, 0.3f, semitones: Octave);
        lead.Play(Verse, SecondVerseStart, 0.42f);
        lead.Play(Chorus, ChorusStart, 0.38f);
        horns.Play(Chorus, ChorusStart, 0.4f, semitones: -Octave);
        horns.Play(Call, BreakStart, 0.7f);
        marimba.Play(Answer, BreakStart, 0.8f);

        // Only the melody echoes: the rhythm section would turn to mud.
        tape.Echo(1.5f * Eighth, 0.18f);

        Accompany([.. VerseChords, .. VerseChords, .. ChorusChords, .. BreakChords]);
        Drum(0, bars: 8, kicks: "x.......x.......", hats: "..x...x...x...x.");
        Drum(SecondVerseStart, bars: 8, kicks: "x.....x.x.......", hats: "x.x.x.xxx.x.x.xx");
        Drum(ChorusStart, bars: 8, kicks: "x...x...x...x...", hats: "x.xxx.xxx.xxx.xx");
        Drum(BreakStart, bars: 4, kicks: "x.....x...x.....", hats: "..x...x...x...x.");
        tape.Normalise(Peak);
    }

    private void Accompany(Chord[] chords)
    {
        var bass = new Player(tape, Instruments.Bass, Eighth);
        var organ = new Player(tape, Instruments.Organ, Eighth / 2);
        foreach (var (bar, (root, fifth, notes)) in chords.Index())
        {
            bass.Play($"{root} - . {root} {fifth} . {root} {fifth}", bar * Bar, 0.45f);
            // Sixteen half-eighth steps, with chords on entries 2, 6, 10 and 14 counted from 0:
            // the second of each pair of eighths, between the beats.
            organ.Play($". . {notes} . . . {notes} . . . {notes} . . . {notes} -", bar * Bar, 0.1f);
        }
    }

    /// <summary>One section, from its opening crash to the roll that leads into the next.</summary>
    private void Drum(float start, int bars, string kicks, string hats)
    {
        tape.Add(crash, start, 0.3f);
        for (var bar = 0; bar < bars; bar++)
        {
            var at = start + bar * Bar;
            Strike(kick, kicks, at, 0.6f);
            // The snare falls on beats 2 and 4, except in the section's last bar, where the roll
            // replaces the pattern.
            Strike(snare, bar == bars - 1 ? "....x...x.x.xxxx" : "....x.......x...", at, 0.46f);
            Strike(hat, hats, at, 0.24f);
        }
    }

    /// <summary>
    /// Each character is a sixteenth and only x strikes: step 4 falls at 4 * 0.222 / 2 = 0.444, one
    /// beat into the bar.
    /// </summary>
    private void Strike(float[] drum, string sixteenths, float at, float gain)
    {
        foreach (var (step, _) in sixteenths.Index().Where(entry => entry.Item == 'x'))
            tape.Add(drum, at + step * Eighth / 2, gain);
    }

    /// <summary>
    /// The parts are text to be placed in a score, so the notes are joined with + to count as one
    /// entry.
    /// </summary>
    private sealed record Chord(string Root, string Fifth, string Notes);
}
