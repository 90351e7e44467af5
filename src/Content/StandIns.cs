using Services;

namespace Content;

/// <summary>The local stand-in behind each outside service.</summary>
internal static class StandIns
{
    public static void InstallAll(IHost host)
    {
        var file = new ServicesFile(host);
        Device.NetworkProbe = file.IsNetworkReachable;
    }
}
