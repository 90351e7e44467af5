namespace ZAV;

/// <summary>Whether the device has a network at this moment.</summary>
public static class Networker
{
    public static bool IsInternetAvaiable => Device.IsNetworkReachable;
}
