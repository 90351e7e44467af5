namespace Engine.Graphics;

/// <summary>A component that cameras can see while it runs.</summary>
public abstract class Renderer : Component
{
    internal static Roster<Renderer> All { get; } = new();

    /// <summary>Among things that can be seen through, a higher order is drawn later, whatever its distance.</summary>
    [Authored] public int SortingOrder { get; set; }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    internal abstract void Draw(View view);
}
