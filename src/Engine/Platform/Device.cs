using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The device that the game runs on.</summary>
public static class Device
{
    private const string UniqueIdKey = "DeviceId";
    private const int UniqueIdLength = 32;

    /// <summary>Answers <see cref="IsNetworkReachable"/>; set by whoever puts the game together.</summary>
    public static Func<bool> NetworkProbe { private get; set; } = () => true;

    public static bool IsNetworkReachable => NetworkProbe();

    /// <summary>Made up once for each install, so it tells nothing about the machine.</summary>
    public static string UniqueId
    {
        get
        {
            if (!Preferences.Has(UniqueIdKey))
                Preferences.SetString(UniqueIdKey, new Random(Runtime.Host.Seed).GetHexString(UniqueIdLength, true));
            return Preferences.GetString(UniqueIdKey);
        }
    }

    public static string Platform => "Android";

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>A haptic pulse; without a length, the device's usual one.</summary>
    public static void Vibrate(int? milliseconds = null) => Runtime.Host.Vibrate(milliseconds);
}
