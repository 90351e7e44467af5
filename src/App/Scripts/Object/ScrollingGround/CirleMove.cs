namespace Torvik.Bramzo;

/// <summary>A ring on the moving ground, with a colour of its own.</summary>
public sealed class CirleMove : Component
{
    [Authored] public float timeRecycle = 9;
    [Authored] public float speed = 5;
    [Authored] public MeshRenderer meshRenderer = null!;
    [Authored] public Color color = Color.White;

    private Material? material;

    public void SetColorCircle(Color newColor) => material?.Color = newColor;

    protected override void OnEnable()
    {
        meshRenderer.Material = material = meshRenderer.Material.Copy();
        SetColorCircle(color);
    }
}
