namespace Engine.Sound;

/// <summary>What a <see cref="SoundCommand"/> asks of the mixer.</summary>
public enum SoundAction
{
    /// <summary>Plays the source's own clip, in place of the one it was playing.</summary>
    Play,

    /// <summary>Plays a clip over whatever the source is playing.</summary>
    PlayOnce,

    /// <summary>Ends the source's own clip, and lets its one-shots ring out.</summary>
    Stop,

    /// <summary>Changes the volume of the source's own clip.</summary>
    SetVolume,

    /// <summary>Silences everything: one-shots end, and the sources' own clips keep their place.</summary>
    Suspend,

    Resume,
}
