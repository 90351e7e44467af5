/*
 * Pairs sound event ids with their clips and builds a manager object with two sound sources. One
 * dictionary feeds both the table of rows and the list of clips, so a new event needs a single new
 * entry. The manager is built apart from the table and takes only the music clip directly.
 */
using ZAV;

namespace Content.Audio;

/// <summary>The sound manager's template and its table.</summary>
internal static class SoundBank
{
    /// <summary>Low enough for every effect to stand out from the music.</summary>
    private const float MusicVolume = 0.3f;

    /// <summary>
    /// An id entered twice raises no error: the later entry replaces the earlier.
    /// </summary>
    private static readonly Dictionary<int, SoundClip> ClipsById = new()
    {
        [SoundEvent.ButtonClicked] = Jingles.Click,
        [SoundEvent.ButtonDisable] = Jingles.Refusal,
        [SoundEvent.Win] = Jingles.Fanfare,
        [SoundEvent.Lose] = Jingles.SadHorn,
        [SoundEvent.CurrencyCounting] = Jingles.Coins,
        [SoundEvent.StarCouting] = Jingles.Star,
        [SoundEvent.NewRank] = Jingles.Promotion,
        [SoundEvent.NewUnlocked] = Jingles.Unlock,
        [SoundEvent.OpenChest] = Jingles.Chest,
        [SoundEvent.Punch1] = FightSounds.Jab,
        [SoundEvent.Punch2] = FightSounds.Hook,
        [SoundEvent.Punch3] = FightSounds.Haymaker,
        [SoundEvent.Boomb] = FightSounds.Blast,
        [SoundEvent.Monster1] = Cries.Oof,
        [SoundEvent.Monster2] = Cries.Yeow,
        [SoundEvent.Monster3] = Cries.Waah,
        [SoundEvent.Monster4] = Cries.AiYaiYai,
        [SoundEvent.Monster5] = Cries.Eek,
        [SoundEvent.Monster6] = Cries.Aargh,
        [SoundEvent.Monster7] = Cries.UhOh,
        [SoundEvent.Monster8] = Cries.Whoa,
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the dictionary it reads.
    /// The three added clips have no event id.
    /// </summary>
    public static IReadOnlyList<SoundClip> AllClips { get; } =
        [.. ClipsById.Values, FightSounds.EnemyHit, FightSounds.MonsterHit, Music.Loop];

    public static SoundData Table() =>
        new() { data = [.. ClipsById.Select(row => new SoundInfo { eventId = row.Key, clip = row.Value })] };

    public static SceneObject Manager()
    {
        var music = new SoundSource { Clip = Music.Loop, Volume = MusicVolume, Loops = true };
        var effects = new SoundSource();
        // The component's fields and the child objects must share the same two sources.
        return new SceneObject(nameof(SFX))
            .With(new SFX { audioSourceBMG = music, audioSourceSFX = effects })
            .Holding(new SceneObject("Music").With(music), new SceneObject("Effects").With(effects));
    }
}
