namespace Torvik.Bramzo.Ultilities;

/// <summary>A balloon that an enemy hangs from.</summary>
public sealed class Balloon : ObjectInteract
{
    public override TypeObject TypeObject => TypeObject.Balloon;
}
