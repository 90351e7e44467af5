namespace Content.Audio;

/// <summary>What a voice is doing at one moment. A <see cref="Throat"/> glides from each to the next.</summary>
internal readonly record struct Mouth(float Time, Vowel Vowel, float Pitch, float Force = 1);
