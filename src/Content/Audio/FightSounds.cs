/*
 * Mixes the sounds of a fight from short noises and falling tones. Each clip gives Effect a
 * length, a peak and a recipe that lays its layers on a tape at chosen times and gains. Tape-wide
 * effects come last in a recipe, since they work on what has been laid down so far. The three
 * punches share one recipe and differ only in their numbers.
 */
using static Content.Audio.Percussion;
using static Content.Audio.Synth;

namespace Content.Audio;

/// <summary>Punches, hits and blasts.</summary>
public static class FightSounds
{
    /// <summary>The <c>takeHitSound</c> of an ordinary enemy: a smack and a hollow bonk.</summary>
    public static readonly SoundClip EnemyHit = Effect(nameof(EnemyHit), 0.3f, 0.6f, tape =>
    {
        tape.Add(Slap(2100, 0.012f), gain: 0.8f);
        tape.Add(Thump(260, 85, 0.03f, drive: 3));
        tape.Add(Thump(820, 470, 0.03f, drive: 1), gain: 0.7f);
        tape.Overdrive(2);
    });

    /// <summary>The <c>takeHitSound</c> of a monster: a heavy thud and a grunt.</summary>
    public static readonly SoundClip MonsterHit = Effect(nameof(MonsterHit), 0.45f, 0.75f, tape =>
    {
        // The grunt starts just after the thud, at 0.04, and its last mouth at 0.4 ends it at
        // 0.44, inside the clip's 0.45.
        var monster = new Throat { Size = 1.25f, Growl = 0.9f, Breath = 0.35f };
        tape.Add(Slap(1100, 0.018f), gain: 0.8f);
        tape.Add(Thump(190, 52, 0.04f, drive: 4));
        tape.Add(
            monster.Say(new(0, Vowel.Uh, 105, 0), new(0.06f, Vowel.Ah, 135), new(0.2f, Vowel.Uh, 110, 0.9f),
                new(0.4f, Vowel.Er, 70, 0)),
            at: 0.04f);
    });

    /// <summary>
    /// From here to Haymaker the pitch drops while the swing and the half-life grow, so each punch
    /// is heavier and longer: about 0.28, 0.37 and 0.48 seconds.
    /// </summary>
    internal static readonly SoundClip Jab = Punch("Punch1", swing: 0.06f, pitch: 310, halfLife: 0.024f);
    internal static readonly SoundClip Hook = Punch("Punch2", swing: 0.08f, pitch: 240, halfLife: 0.032f);
    internal static readonly SoundClip Haymaker = Punch("Punch3", swing: 0.1f, pitch: 185, halfLife: 0.042f);

    internal static readonly SoundClip Blast = Effect("Boomb", 1.6f, 0.8f, tape =>
    {
        const int Pieces = 12;
        tape.Add(Slap(2600, 0.015f), gain: 0.6f);
        tape.Add(Thump(170, 38, 0.11f, drive: 4), gain: 0.8f);
        tape.Add(Rumble(0.2f));

        var scatter = new Noise();
        for (var piece = 0; piece < Pieces; piece++)
        {
            // Debris lands about 0.07 apart, from roughly 0.3 to 1.07, with noise shifting each
            // piece so that the beat is not even. Later pieces are quieter.
            var landsAt = 0.3f + 0.07f * (piece + scatter.Next());
            tape.Add(Slap(1900 + 900 * scatter.Next(), 0.006f), landsAt, 0.25f * Decay(piece, Pieces / 2f));
        }

        tape.Overdrive(3);
    });

    /// <summary>Air, then leather, then weight.</summary>
    private static SoundClip Punch(string name, float swing, float pitch, float halfLife) =>
        Effect(name, swing + halfLife * 9, 0.95f, tape =>
        {
            // The air lasts half as long again as the swing, so it still sounds as the blow lands
            // at swing.
            tape.Add(Whoosh(swing * 1.5f, from: pitch * 2, to: pitch * 11), gain: 0.4f);
            tape.Add(Slap(pitch * 8, halfLife / 3), swing, 0.6f);
            tape.Add(Slap(pitch * 3, halfLife), swing, 0.6f);
            tape.Add(Thump(pitch, pitch / 3.6f, halfLife, drive: 5), swing);
            tape.Echo(0.045f, 0.15f);
            // Comes after the echo, so blow and echo are driven together as one sound.
            tape.Overdrive(2.5f);
        });
}
