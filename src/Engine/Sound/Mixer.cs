/*
 * Post queues commands, and Mix obeys the waiting ones in order before it adds the voices together
 * and limits the sum. The queue is what the posting and the mixing thread share; the voices and
 * the suspended flag change only inside Mix.
 */
using System.Collections.Concurrent;

namespace Engine.Sound;

/// <summary>Turns sound commands into mono samples. One thread may post while another mixes.</summary>
public sealed class Mixer
{
    private const int MostOneShots = 24;

    private readonly ConcurrentQueue<SoundCommand> commands = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private bool isSuspended;

    public void Post(SoundCommand command)
    {
        // Starts the clip's synthesis early, since its voice stays silent at its beginning until
        // the samples are ready.
        command.Clip?.Prepare();
        commands.Enqueue(command);
    }

    /// <summary>Writes the next samples, all within -1 and 1. It never waits for a clip.</summary>
    public void Mix(Span<float> mix)
    {
        while (commands.TryDequeue(out var command))
            Obey(command);

        mix.Clear();
        foreach (var voice in voices)
            voice.AddTo(mix, isSuspended);
        voices.RemoveAll(static voice => voice.IsOver);
        limiter.Apply(mix);
    }

    private void Obey(SoundCommand command)
    {
        var oneShots = 0;
        // Walks from the newest voice to the oldest, so that one-shots over the limit are ended
        // oldest first: of 26, the two oldest.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice.IsOneShot)
            {
                if (command.Action == SoundAction.Suspend || ++oneShots > MostOneShots)
                    voice.End();
            }
            else if (voice.Source == command.Source)
            {
                // Ending only starts a fade, so the old voice glides out while its successor
                // begins.
                if (command.Action is SoundAction.Play or SoundAction.Stop)
                    voice.End();
                else if (command.Action == SoundAction.SetVolume)
                    voice.Volume = command.Volume;
            }
        }

        // Added after the walk, or a Play would end its own new voice.
        if (command.Action is SoundAction.Play or SoundAction.PlayOnce)
            voices.Add(new Voice(command));
        else if (command.Action is SoundAction.Suspend or SoundAction.Resume)
            isSuspended = command.Action == SoundAction.Suspend;
    }
}
