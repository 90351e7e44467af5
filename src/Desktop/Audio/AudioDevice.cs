using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Plays the mix on the sound device, which pulls on its own thread, so a slow frame is not heard.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesAtATime = 512;

    private readonly Mixer mixer = new();
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    /// <summary>Without a device the game runs silent, and none of its clips is ever made.</summary>
    /// <param name="clips">Made in the background from now on, to be ready before they are first played.</param>
    public AudioDevice(IEnumerable<SoundClip> clips)
    {
        mixerHandle = new GCHandle<Mixer>(mixer);
        stream = OpenStream(GCHandle<Mixer>.ToIntPtr(mixerHandle));
        if (stream is null)
        {
            Log.Info($"No sound device, so the game runs silent: {SDL_GetError()}");
            return;
        }

        foreach (var clip in clips)
            clip.Prepare();
        SoundOutput.Commanded += mixer.Post;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SoundOutput.Commanded -= mixer.Post;
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    private static SDL_AudioStream* OpenStream(nint mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer)
            : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int bytesAtATime = SamplesAtATime * sizeof(float);
        var samples = stackalloc float[SamplesAtATime];
        for (var fed = 0; fed < bytesWanted; fed += bytesAtATime)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, SamplesAtATime));
            SDL_PutAudioStreamData(stream, (nint)samples, bytesAtATime);
        }
    }
}
