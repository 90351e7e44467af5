namespace Engine.Sound;

/// <summary>One plain instruction from the frame to the mixer.</summary>
/// <param name="Source">The number of the source that it concerns.</param>
/// <param name="From">Seconds into the clip at which to begin.</param>
public readonly record struct SoundCommand(
    SoundAction Action, int Source = 0, SoundClip? Clip = null, float Volume = 1, bool Loops = false, double From = 0);
