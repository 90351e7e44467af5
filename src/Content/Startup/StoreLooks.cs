/*
 * Builds the update popup and returns its UpdatePanel component, through which the caller reaches
 * the message, the buttons and the progress display.
 */
using Services;

namespace Content.Startup;

/// <summary>What the local store shows.</summary>
internal static class StoreLooks
{
    public static UpdatePanel UpdatePanel()
    {
        // Built before the panel, which holds it as a child. Its label and bar, at 300 and 190,
        // take the same space as the two buttons at 315 and 148, so it starts hidden.
        var installing = Panels.Group("Installing").Inactive().Holding(
            Labels.Bold("UPDATING..").Sized(700, 90).Anchored(Anchor.Bottom, y: 300),
            Widgets.ProgressBar(Palette.Green, out var progress).Anchored(Anchor.Bottom, y: 190));
        var panel = Panels.Titled("NEW VERSION", width: 900, height: 1040, ribbon: Palette.Purple).Holding(
            Panels.Card(Palette.Yellow, 270, 270).Anchored(Anchor.Top, y: -275).Holding(
                Panels.Icon(Icons.Glove, size: 200).At(y: 8),
                Panels.Icon(Icons.Arrow, size: 120).Anchored(Anchor.BottomRight, x: -6, y: 30)),
            Labels.Body("").Sized(720, 190).Anchored(Anchor.Top, y: -525).Giving(out Text message),
            Buttons.Wide("UPDATE", Palette.Green).Anchored(Anchor.Bottom, y: 315).Giving(out Button accept),
            Buttons.Wide("NOT NOW", Palette.Blue, height: 140).Anchored(Anchor.Bottom, y: 148).Giving(out Button leave),
            installing);

        // Add gives back the component where With would give back the object. The dimmer comes
        // first so that it lies behind the panel.
        return Panels.Canvas("Store update", CanvasOrder.Store).Holding(Panels.Dimmer(), panel).Add(new UpdatePanel
        {
            message = message,
            acceptButton = accept,
            leaveButton = leave,
            installing = installing,
            progress = progress,
        });
    }
}
