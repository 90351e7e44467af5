namespace ZAV;

/// <summary>Writes the build's identity into the first text at or below its object.</summary>
public sealed class BuildVersionInfo : Component
{
    [Authored] public string versionNamePrefix = "v";
    [Authored] public string versionCodePrefix = "_";

    protected override void OnStart()
    {
        if (Object.GetInChildren<Text>() is not { } label)
            return;

        var build = BootstrapConfig.Instance;
        var version = $"{versionNamePrefix}{build.VersionName}{versionCodePrefix}{build.VersionCode}";
        label.Value = $"{version}_{build.VersionDateTime}{(build.IsAAB ? "_prod" : "_dev")}";
    }
}
