namespace Content.Audio;

/// <summary>
/// Plays written music on one instrument. Each word of a score is one step: a note ("F#4"), several at once ("C4+E4"),
/// a rest (".") or the last notes held ("-"). Bar lines ("|") are only for the reader.
/// </summary>
/// <param name="instrument">Gives the samples of a pitch held for some seconds.</param>
/// <param name="step">The seconds that one step takes.</param>
internal sealed class Player(Tape tape, Func<float, float, float[]> instrument, float step)
{
    private const float BreathShare = 0.35f;

    private readonly Dictionary<(float Pitch, int Steps), float[]> notes = [];

    public void Play(string score, float at = 0, float gain = 1, int semitones = 0)
    {
        var words = score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var (index, word) in words.Index().Where(entry => entry.Item is not ("." or "-")))
        {
            var steps = 1 + words.Skip(index + 1).TakeWhile(later => later == "-").Count();
            foreach (var name in word.Split('+'))
                tape.Add(Note(Synth.Transpose(Synth.Pitch(name), semitones), steps), at + index * step, gain);
        }
    }

    private float[] Note(float pitch, int steps)
    {
        if (!notes.TryGetValue((pitch, steps), out var note))
            notes[(pitch, steps)] = note = instrument(pitch, (steps - BreathShare) * step);
        return note;
    }
}
