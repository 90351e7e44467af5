namespace ZAV;

/// <summary>One row of the sound table.</summary>
public sealed class SoundInfo
{
    [Authored] public int eventId;
    [Authored] public SoundClip? clip;
}
