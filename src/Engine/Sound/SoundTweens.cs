/*
 * Tweens the volume through the source's property, so each step is clamped and, while the source
 * plays, sent to the mixer.
 */
namespace Engine.Sound;

/// <summary>Tweens of a sound source.</summary>
public static class SoundTweens
{
    public static ValueTween<float> TweenVolume(this SoundSource source, float to, float seconds) =>
        Tween.Of(source, () => source.Volume, value => source.Volume = value, to, seconds);
}
