using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Engine;

/// <summary>The device that the game runs on.</summary>
public static class Device
{
    private const string SeedKey = "DeviceSeed";
    private const int UniqueIdLength = 32;

    /// <summary>Answers <see cref="IsNetworkReachable"/>; set by whoever puts the game together.</summary>
    public static Func<bool> NetworkProbe { private get; set; } = () => true;

    public static bool IsNetworkReachable => NetworkProbe();

    /// <summary>
    /// Made up once for each install, so it tells nothing about the machine. Only its seed is stored, since the app
    /// keeps the id itself enciphered.
    /// </summary>
    public static string UniqueId
    {
        get
        {
            if (!Preferences.Has(SeedKey))
                Preferences.SetInt(SeedKey, Runtime.Host.Seed);
            var digest = SHA256.HashData(BitConverter.GetBytes(Preferences.GetInt(SeedKey)));
            return Convert.ToHexStringLower(digest)[..UniqueIdLength];
        }
    }

    public static string Platform => "Android";

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>A haptic pulse; without a length, the device's usual one.</summary>
    public static void Vibrate(int? milliseconds = null) => Runtime.Host.Vibrate(milliseconds);
}
