/*
 * Pairs each asset type with the function that builds it, so that a load finds code where it might
 * expect a stored file. RegisterAll passes functions, never finished objects, and has to run
 * before the first load of anything listed here. To add an asset, write its builder elsewhere and
 * add an entry here.
 */
using Content.Audio;
using Content.Gloves;
using Content.Levels;
using Content.Overlays;
using Content.Screens;
using Content.Settings;
using Content.Testing;
using ZAV;
using ZAV.Api.Ads;
using ZAV.Api.Analytics;
using ZAV.Api.RemoteConfig;

namespace Content;

/// <summary>Every template and settings asset that the game loads by path.</summary>
internal static class ResourceCatalogue
{
    public static void RegisterAll()
    {
        Resources.Register<BootstrapConfig>(AppSettings.Build);
        Resources.Register<TrackingSettings>(() => new TrackingSettings { eventName = AnalyticsNames.Build() });
        Resources.Register<AdjustSettings>(() => new AdjustSettings());
        Resources.Register<RemoteKey>(() => new RemoteKey());
        // One call builds both tables, so the gloves and levels in a GameData come from the same
        // run.
        Resources.Register<GameData>(() =>
            new GameData { GloveData = GloveCatalogue.Build(), levelData = LevelList.Build() });
        Resources.Register<AdmobSettings>(ShippedAdSettings.Admob);
        Resources.Register<MaxSettings>(ShippedAdSettings.Max);
        Resources.Register<ISSettings>(ShippedAdSettings.IronSource);
        Resources.Register<LoadingMask>(AppOverlays.Mask);
        Resources.Register<NoticeText>(AppOverlays.Notice);
        Resources.Register<Transition>(LoadingScreens.FadeOverlay);
        Resources.Register<RatePopup>(RatingPopup.Build);
        Resources.Register<TutorialManager2D>(TutorialMasks.OverButton);
        Resources.Register<TutorialManager3D>(TutorialMasks.OverWorld);
        Resources.Register<IngameLogcat>(TesterOverlays.Console);
        // The path is given outright here, and the asset type is inferred from what FrameCounter
        // returns.
        Resources.Register(FPSCounter.ResourcePath, TesterOverlays.FrameCounter);
        Resources.Register<SFX>(SoundBank.Manager);
        Resources.Register<SoundData>(SoundBank.Table);
    }
}
