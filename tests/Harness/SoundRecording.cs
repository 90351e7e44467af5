namespace Harness;

/// <summary>Everything that a launch has sent to the sound device, timed by the stepped clock.</summary>
public sealed class SoundRecording
{
    private readonly List<(double Time, SoundCommand Command)> commands = [];
    private readonly IHost host;

    internal SoundRecording(IHost host)
    {
        this.host = host;
        SoundOutput.Commanded += command => commands.Add((host.Uptime, command));
    }

    /// <summary>The command that started each sound so far.</summary>
    public IEnumerable<SoundCommand> Started =>
        commands.Select(entry => entry.Command).Where(command => command.Clip is not null);

    /// <summary>The name of each clip started so far. Those of the sound table are named after their ids.</summary>
    public string[] Played => [.. Started.Select(command => command.Clip!.Name)];

    /// <summary>What a player would have heard from some second of the launch until now.</summary>
    public float[] Mix(double since = 0)
    {
        var mixer = new Mixer();
        var mix = new float[SoundClip.ToSamples(host.Uptime)];
        var done = 0;
        foreach (var (time, command) in commands)
        {
            var due = SoundClip.ToSamples(time);
            mixer.Mix(mix.AsSpan(done..due));
            done = due;

            // The mixer would go on without a clip that is not ready, and no two recordings would be alike.
            _ = command.Clip?.Samples;
            mixer.Post(command);
        }

        mixer.Mix(mix.AsSpan(done));
        return mix[SoundClip.ToSamples(since)..];
    }
}
