namespace Engine.Sound;

/// <summary>Where sound leaves the simulation. While nobody listens, no sample is ever made.</summary>
public static class SoundOutput
{
    /// <summary>Raised on the main thread.</summary>
    public static event Action<SoundCommand>? Commanded;

    internal static void Send(SoundCommand command) => Commanded?.Invoke(command);
}
