/*
 * Makes one voice clip per cry by leading a Throat through a timed list of mouths. Most cries go
 * through Cry, which puts the voice alone on a tape just as long as the list; Oof builds its own
 * tape to add a rush of air. The mouths of a cry stand in order of time, and each cry opens and
 * closes with a mouth whose last number is 0.
 */
using static Content.Audio.Vowel;

namespace Content.Audio;

/// <summary>What an enemy has to say on being knocked out.</summary>
internal static class Cries
{
    /// <summary>
    /// Shared by all the cries, so none is made to a higher peak than another.
    /// </summary>
    private const float Peak = 0.5f;

    /// <summary>"Oof!", with the wind knocked out of him.</summary>
    public static readonly SoundClip Oof = Synth.Effect("Monster1", 0.45f, Peak, tape =>
    {
        // The voice stops at 0.27, but the breath below starts at 0.21 and runs for 0.22, to 0.43.
        // The clip is therefore 0.45 long, where Cry would have cut it off at the last mouth.
        tape.Add(new Throat { Breath = 0.3f }.Say(
            new(0, Uh, 200, 0), new(0.02f, Oh, 250), new(0.16f, Oo, 170), new(0.27f, Oo, 110, 0)));
        tape.Add(Percussion.Whoosh(0.22f, 2400, 1300), at: 0.21f, gain: 0.12f);
    });

    /// <summary>"Yeow!"</summary>
    public static readonly SoundClip Yeow = Cry("Monster2", new Throat { Size = 0.85f },
        new(0, Ee, 260, 0), new(0.05f, Ee, 340), new(0.16f, Eh, 520), new(0.3f, Ah, 470), new(0.48f, Oo, 290, 0.8f),
        new(0.58f, Oo, 230, 0));

    /// <summary>"Waaaah...", fading into the distance.</summary>
    public static readonly SoundClip Waah = Cry("Monster3", new Throat { Size = 0.9f, Wobble = 0.9f, WobbleRate = 9 },
        new(0, Oo, 280, 0), new(0.05f, Oo, 340, 0.8f), new(0.14f, Ah, 480), new(0.55f, Ah, 390, 0.7f),
        new(1.05f, Uh, 240, 0));

    /// <summary>"Ai-yai-yai!"</summary>
    public static readonly SoundClip AiYaiYai = Cry("Monster4", new Throat { Size = 0.82f },
        new(0, Ah, 380, 0), new(0.03f, Ah, 470), new(0.16f, Ee, 400, 0.45f), new(0.24f, Ah, 420),
        new(0.36f, Ee, 340, 0.45f), new(0.44f, Ah, 370), new(0.6f, Eh, 300, 0.9f), new(0.76f, Ee, 240, 0));

    /// <summary>"Eek!"</summary>
    public static readonly SoundClip Eek = Cry("Monster5", new Throat { Size = 0.72f, Wobble = 0.6f, WobbleRate = 15 },
        new(0, Eh, 450, 0), new(0.03f, Ee, 560, 0.9f), new(0.2f, Ee, 860), new(0.3f, Ee, 940, 0.7f),
        new(0.34f, Ee, 760, 0));

    /// <summary>"Aargh!"</summary>
    public static readonly SoundClip Aargh = Cry("Monster6", new Throat { Size = 1.05f, Growl = 0.7f, Breath = 0.3f },
        new(0, Uh, 140, 0), new(0.04f, Ah, 185), new(0.26f, Ah, 200), new(0.48f, Er, 135, 0.8f),
        new(0.62f, Er, 90, 0));

    /// <summary>"Uh-oh."</summary>
    public static readonly SoundClip UhOh = Cry("Monster7", new Throat { Size = 0.78f },
        new(0, Uh, 380, 0), new(0.02f, Uh, 420), new(0.12f, Uh, 440), new(0.15f, Uh, 400, 0), new(0.23f, Oh, 340, 0),
        new(0.26f, Oh, 345), new(0.44f, Oh, 315, 0.9f), new(0.58f, Oo, 280, 0));

    /// <summary>"Whoa-oa-oa!", seeing stars.</summary>
    public static readonly SoundClip Whoa = Cry("Monster8", new Throat { Wobble = 2.2f, WobbleRate = 6.5f },
        new(0, Oo, 190, 0), new(0.06f, Oo, 240, 0.8f), new(0.18f, Ah, 300), new(0.3f, Oo, 270, 0.6f),
        new(0.42f, Ah, 240, 0.9f), new(0.55f, Oo, 210, 0.5f), new(0.66f, Oh, 185, 0.8f), new(0.9f, Oo, 130, 0));

    /// <summary>
    /// The last mouth's time is the length of the clip, so the latest mouth must come last and the
    /// list cannot be empty: Eek ends at 0.34 and lasts as long.
    /// </summary>
    private static SoundClip Cry(string name, Throat throat, params Mouth[] mouths) =>
        Synth.Effect(name, mouths[^1].Time, Peak, tape => tape.Add(throat.Say(mouths)));
}
