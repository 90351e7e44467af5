/*
 * Shows an update offer with two buttons and, during an installation, a filling bar that ends in
 * quitting the program. Offer sets the text and the callbacks; after that either Close takes the
 * panel away or Install runs to the end. OnCreate covers the application and Close uncovers it,
 * whereas Install leaves it covered.
 */
namespace Services;

/// <summary>The local store's offer of an update, which the player accepts or leaves.</summary>
public sealed class UpdatePanel : Component
{
    private const float SecondsToInstall = 1.5f;

    [Authored] public Text message = null!;
    [Authored] public Button acceptButton = null!;
    [Authored] public Button leaveButton = null!;

    /// <summary>Takes the buttons' place while the update is installed.</summary>
    [Authored] public SceneObject installing = null!;
    [Authored] public Image progress = null!;

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        Application.Cover();
    }

    internal void Offer(UpdateOffer offer, UpdateFlow flow, Action accepted, Action left)
    {
        message.Value = flow == UpdateFlow.Immediate
            ? $"Build {offer.VersionCode} is in the store. You need it to play on."
            : $"Build {offer.VersionCode} is in the store. It downloads while you play.";
        // Callbacks are added and not replaced, so Offer is meant to be called once for each copy.
        acceptButton.Clicked += accepted;
        leaveButton.Clicked += left;
    }

    internal void Install()
    {
        message.Value = "The game closes to finish the update. Your progress is kept.";
        // With both buttons hidden, the player can neither accept twice nor decline midway.
        acceptButton.Object.SetActive(false);
        leaveButton.Object.SetActive(false);
        installing.SetActive(true);
        progress.FillAmount = 0;
        // The bar fills from 0 to 1 in 1.5 seconds of real time, and only then does the program
        // quit.
        progress.TweenFill(1, SecondsToInstall).InRealTime().Then(Application.Quit);
    }

    internal void Close()
    {
        Object.SetActive(false);
        Object.Destroy();
        Application.Uncover();
    }
}
