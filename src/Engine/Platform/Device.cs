namespace Engine;

/// <summary>The device that the game runs on.</summary>
public static class Device
{
    /// <summary>Answers <see cref="IsNetworkReachable"/>; set by whoever puts the game together.</summary>
    public static Func<bool> NetworkProbe { private get; set; } = () => true;

    public static bool IsNetworkReachable => NetworkProbe();

    /// <summary>A haptic pulse; without a length, the device's usual one.</summary>
    public static void Vibrate(int? milliseconds = null) => Runtime.Host.Vibrate(milliseconds);
}
