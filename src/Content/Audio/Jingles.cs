/*
 * Writes the interface sounds as short scores and noises. Most clips give a Player an instrument
 * and a step length, and Play reads a string with one entry per step, where + joins the notes of a
 * chord. A clip's length has to cover its steps plus whatever rings on or echoes after them, so a
 * longer score needs a longer clip.
 */
using static Content.Audio.Instruments;
using static Content.Audio.Percussion;
using static Content.Audio.Synth;

namespace Content.Audio;

/// <summary>The sounds of buttons, counters and results. The tuneful ones are in the music's key.</summary>
internal static class Jingles
{
    /// <summary>A bubble popping.</summary>
    public static readonly SoundClip Click = Effect("ButtonClicked", 0.11f, 0.5f, tape =>
    {
        tape.Add(Thump(from: 380, to: 1050, 0.013f, drive: 1));
        tape.Add(Slap(3200, 0.002f), gain: 0.15f);
    });

    public static readonly SoundClip Refusal = Effect("ButtonDisable", 0.28f, 0.45f, tape =>
        new Player(tape, Bass, step: 0.11f).Play("E3 C3"));

    public static readonly SoundClip Fanfare = Effect("Win", 2.3f, 0.95f, tape =>
    {
        const float Step = 0.1f;
        // The horns reach their last chord on the tenth entry, after 9 steps. Bell, thump and
        // cymbal start from the same moment, so a change to the horns' opening must change this
        // too.
        const float Finale = 9 * Step;
        var horns = new Player(tape, Brass, Step);
        horns.Play("G4 C5 E5 G5 - . E5 G5 . C6 - - - - - - - -");
        horns.Play(". . . C4+E4 - . G4 B4+D5 . C3+G4+C5+E5 - - - - - - - -", gain: 0.45f);
        // Half steps, so its 18 entries last 0.9 and end with the horns at 1.8, leaving half a
        // second to ring out.
        new Player(tape, Bell, Step / 2).Play("C6 - E6 - G6 - C7 - - - - - - - - - - -", Finale, 0.3f);
        tape.Add(Thump(160, 65, 0.07f), Finale, 0.6f);
        tape.Add(Cymbal(0.17f), Finale, 0.5f);
        tape.Echo(0.16f, 0.2f);
        tape.Overdrive(1.4f);
    });

    /// <summary>
    /// Twelve entries of 0.15 make 1.8, just within the clip.
    /// </summary>
    public static readonly SoundClip SadHorn = Effect("Lose", 1.9f, 0.55f, tape =>
        new Player(tape, Brass, step: 0.15f).Play("G3 - F#3 - F3 - E3 - - - - -"));

    public static readonly SoundClip Coins = Effect("CurrencyCounting", 0.95f, 0.45f, tape =>
        new Player(tape, Bell, step: 0.055f).Play("C6 G6 D6 A6 E6 G6 E6 A6 G6 C7 - - - -"));

    public static readonly SoundClip Star = Effect("StarCouting", 0.6f, 0.45f, tape =>
        new Player(tape, Bell, step: 0.06f).Play("G6 D7 - - - -"));

    public static readonly SoundClip Promotion = Effect("NewRank", 1.3f, 0.65f, tape =>
    {
        new Player(tape, Brass, step: 0.09f).Play("G4+C4 G4+C4 G4+C4 A4+F4 - B4+G4 - C5+G4+E4 - - - -");
        tape.Echo(0.14f, 0.2f);
    });

    public static readonly SoundClip Unlock = Effect("NewUnlocked", 1.2f, 0.55f, tape =>
    {
        tape.Add(Whoosh(0.4f, 1500, 7000), gain: 0.15f);
        new Player(tape, Marimba, step: 0.06f).Play("C5 E5 G5 C6 E6 G6");
        // Starts as the run of six marimba notes, 0.36 long, has ended.
        new Player(tape, Bell, step: 0.1f).Play("E6+G6+C7 - - -", at: 0.38f, gain: 0.5f);
    });

    /// <summary>A latch, a creaking lid, and something shiny inside.</summary>
    public static readonly SoundClip Chest = Effect("OpenChest", 1.3f, 0.55f, tape =>
    {
        const float Creak = 0.35f;
        // Both keep their state from sample to sample, so one pair has to serve the whole creak;
        // new ones per sample would break the wave.
        var (hinge, wood) = (new Oscillator(), new Filter(6));
        tape.Add(Thump(420, 160, 0.015f));
        // Over the creak the hinge rises from 45 to 136 and the filter from 900 to 1320. It ends
        // at 0.43, just as the bell comes in.
        tape.Add(Render(Creak, time => wood.Band(hinge.Saw(45 + 260 * time), 900 + 1200 * time) * Swell(time, Creak)),
            at: 0.08f, gain: 2.5f);
        new Player(tape, Bell, step: 0.07f).Play("F5+C6 - A5+F6 - C6+A6 - - - -", at: 0.42f, gain: 0.5f);
    });
}
