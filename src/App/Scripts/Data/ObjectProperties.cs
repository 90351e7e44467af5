namespace Torvik.Bramzo;

/// <summary>
/// How a glove looks: its shop icon, and its template, whose root carries <see cref="PropertiesHand"/>.
/// </summary>
public struct ObjectProperties
{
    public Sprite avtar2D;
    public SceneObject prefabs;
}
