using ZAV;

namespace Content.Overlays;

/// <summary>The two overlays that lie above every screen of the game, and below the ads.</summary>
internal static class AppOverlays
{
    /// <summary>The notice makes its own text at a fixed size, which this smaller canvas enlarges by half.</summary>
    private static readonly Vector2 NoticeResolution = new(720, 1280);

    public static SceneObject Mask() => Panels.Canvas(nameof(LoadingMask), CanvasOrder.Mask)
        .Holding(Panels.Dimmer().Inactive().Giving(out var shade).Holding(
            Panels.Icon(Icons.Spinner, size: 190).At(y: 70).Giving(out Transform spinner),
            Labels.Bold("", size: 76).At(y: -110).Giving(out Text message)))
        .With(new LoadingMask { mainUI = shade, loadingIcon = spinner, contentText = message });

    public static SceneObject Notice()
    {
        var canvas = Panels.Canvas(nameof(NoticeText), CanvasOrder.Notice).Giving(out CanvasScaler scaler);
        scaler.ReferenceResolution = NoticeResolution;
        return canvas.With(new NoticeText());
    }
}
