namespace Torvik.Bramzo;

/// <summary>Tells the punch controller which parts of a glove's template to move.</summary>
public sealed class PropertiesHand : Component
{
    [Authored] public Transform handRot = null!;
    [Authored] public Transform handScale = null!;
    [Authored] public bool isHideHandScale;
    [Authored] public SceneObject? meshHide;

    /// <summary>The pivot that turns towards the aim point.</summary>
    public Transform HandRot => handRot;

    /// <summary>The end that travels to the aim point and back.</summary>
    public Transform HandScale => handScale;

    public bool IsHideHandScale => isHideHandScale;

    /// <summary>What is shown only while the arm moves.</summary>
    public SceneObject? MeshHide => meshHide;
}
