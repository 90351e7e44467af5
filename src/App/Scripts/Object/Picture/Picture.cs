namespace Torvik.Bramzo.Ultilities;

/// <summary>A picture that an enemy hides behind. It flies up like a lid, but throws its enemy backwards.</summary>
public sealed class Picture : ManholeCover
{
    public override TypeObject TypeObject => TypeObject.Picutre;
}
