using ZAV;

namespace Torvik.Bramzo;

/// <summary>Closes the top frame of the game's screen stack.</summary>
public sealed class ButtonReturnUI : BaseButton
{
    protected override void OnClick() => UIGameHUD.Instance.OnBack();
}
