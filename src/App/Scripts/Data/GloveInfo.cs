namespace Torvik.Bramzo;

/// <summary>One glove of the catalogue.</summary>
public sealed class GloveInfo
{
    public string id = "";
    public string nameGlove = "";
    public ObjectProperties properties;
    public ShopProperties shopProperties;
}
