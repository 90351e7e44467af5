using Content.Effects;
using Content.Gloves;
using Content.Sceneries;
using Content.Testing;
using Torvik.Bramzo;
using Torvik.Bramzo.Level;
using Torvik.Bramzo.PunchAction;
using ZAV;

namespace Content.Screens;

/// <summary>The scene that the game is played in. It is loaded anew for every level.</summary>
public static class HomeScene
{
    // The pools know a template by its identity, so these outlive the scene.
    private static readonly SceneObject HitStars = Bursts.HitStars().Scaled(0.75f);
    private static readonly SceneObject RockChips = Bursts.RockChips();

    public static IEnumerable<SceneObject> Build()
    {
        var confetti = Confetti.Build();
        return
        [
            Arena.Camera(),
            confetti,
            new SceneObject(nameof(GameCtrl)).With(new GameCtrl
            {
                starVFX = HitStars, rockVFX = RockChips, confeti = confetti, skyBoxMaterials = Skies.All,
            }),
            Player(),
            new SceneObject(nameof(LevelSpawner)).At(Arena.Ground).With(new LevelSpawner()),
            Showcase.Build(),
            Hud(out var playFrames),
            new SceneObject(nameof(CheatWidgets)).With(new CheatWidgets { gameUI = playFrames }),
            new SceneObject(nameof(AOAOpenTrigger)).With(new AOAOpenTrigger()),
        ];
    }

    private static SceneObject Player()
    {
        var player = new SceneObject(nameof(PunchCtrl));
        return player.With(new PunchCtrl
        {
            targetLayer = GameLayers.Aimable,
            originHandRotate = Arm.RestAngles,
            handParent = player.AddChild(new SceneObject("Shoulder")).Transform,
            cameraShake = player.Add(new CameraShake { shakeDuration = 0.18f, shakeMagnitude = 0.09f }),
        });
    }

    /// <summary>
    /// The home and in-game frames are simply there. Only popups go on the stack, so the back key closes just those.
    /// </summary>
    private static SceneObject Hud(out SceneObject playFrames)
    {
        var hud = Panels.Canvas(nameof(UIGameHUD), CanvasOrder.Game).Holding(
            Panels.Group("Safe area").With(new SafeArea()).Giving(out playFrames)
                .Holding(PlayFrames.Ingame(), PlayFrames.Home()),
            WinFrame.Build(),
            ShopFrame.Build(),
            SettingsFrame.Build());
        return hud.With(new UIGameHUD { keepLastFrame = false, frames = [.. hud.GetAllInChildren<Frame>()] });
    }
}
