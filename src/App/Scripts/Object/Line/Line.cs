namespace Torvik.Bramzo.Ultilities;

/// <summary>A rope that holds its target up.</summary>
public sealed class Line : ObjectInteract
{
    public override TypeObject TypeObject => TypeObject.Line;
}
