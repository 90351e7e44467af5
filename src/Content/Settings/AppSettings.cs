using ZAV;

namespace Content.Settings;

/// <summary>The identity of the shipped build. A release raises the code and sets the date.</summary>
internal static class AppSettings
{
    public static BootstrapConfig Build() => new() { VersionCode = 1, VersionDateTime = "1226", IsAAB = true };
}
