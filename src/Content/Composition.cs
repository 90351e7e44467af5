using Content.Audio;
using Content.Screens;
using Content.Startup;
using Content.Testing;
using ZAV;

namespace Content;

/// <summary>
/// Puts engine, services and content together. The window, the tests and the benchmark all start here.
/// </summary>
public static class Composition
{
    private const string Identifier = "com.torvik.bramzo";
    private const string Version = "1.0.0";

    /// <summary>The game's scenes, in build order.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new("Splash", LoadingScreens.SplashScene),
        new("Home", HomeScene.Build),
        new("TestCore", CoreTestScene.Build),
        new("TestAds", AdsTestScene.Build),
        new("TestCommon", CommonTestScene.Build),
        new("TestNeedle", NeedleTestScene.Build),
        new("Consent", ConsentScene.Build),
    ];

    /// <summary>Sets up the resources and the outside services, and returns the game for the engine to start.</summary>
    public static GameDefinition Compose(IHost host)
    {
        LogFile.Open(host);
        GameLayers.Separate();
        ResourceCatalogue.RegisterAll();
        StandIns.InstallAll(host);
        return new GameDefinition(Identifier, Version, Scenes)
        {
            StartupHooks = [Bootstrap.OnBeforeFirstScene, InternetChecking.OnBeforeFirstScene],
            Sounds = SoundBank.AllClips,
            Icon = Logo.WindowIcon,
        };
    }
}
