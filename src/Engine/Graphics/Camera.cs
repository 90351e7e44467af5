namespace Engine.Graphics;

/// <summary>A perspective view of the scene along its object's forward axis.</summary>
public sealed class Camera : Component
{
    private const float Near = 0.3f;
    private const float Far = 300;

    private static readonly List<Camera> All = [];

    /// <summary>The running camera that plays the scene to the player.</summary>
    public static Camera? Main => All.Find(static camera => camera.IsMain);

    [Authored] public bool IsMain { get; set; }

    /// <summary>The vertical angle of view, in degrees.</summary>
    [Authored] public float FieldOfView { get; set; } = 60;

    [Authored] public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>A plain colour behind everything, in place of the scene's sky.</summary>
    [Authored] public Color? Background { get; set; }

    /// <summary>A texture to draw into, which the UI can show; without one the camera fills the screen.</summary>
    [Authored] public Texture? Target { get; set; }

    private float Aspect => Target is null ? (float)Screen.Width / Screen.Height : (float)Target.Width / Target.Height;

    /// <summary>Half the width and height of what is seen one unit ahead.</summary>
    private Vector2 HalfExtent => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Ray RayThrough(Vector2 screenPoint) =>
        new(Transform.Position, (ScreenToWorld(screenPoint, depth: 1) - Transform.Position).Normalized);

    /// <summary>The point behind a screen position, <paramref name="depth"/> units ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth)
    {
        var ahead = new Vector3((screenPoint / Screen.Size * 2 - Vector2.One) * HalfExtent, 1);
        return Transform.Position + Transform.Rotation * (ahead * depth);
    }

    /// <summary>The screen position of a point in x and y, and its depth ahead of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 worldPoint)
    {
        var local = Quaternion.Inverse(Transform.Rotation) * (worldPoint - Transform.Position);
        return new Vector3((local.XY / local.Z / HalfExtent + Vector2.One) / 2 * Screen.Size, local.Z);
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    internal static void DrawAll(Drawing drawing)
    {
        foreach (var camera in All)
            camera.Draw(drawing.AddView());
    }

    private void Draw(View view)
    {
        view.Lens = new Lens(Transform.Position, Transform.Rotation, FieldOfView, Aspect, Near, Far);
        view.Sky = Scenes.Sky ?? Sky.Daylight;
        view.Background = Background;
        view.Target = Target;
        for (int? order = int.MinValue; order is not null;)
            order = DrawOrder(view, order.Value);
    }

    /// <summary>Draws what has one sorting order, and returns the next higher order that is in use.</summary>
    private int? DrawOrder(View view, int order)
    {
        int? next = null;
        foreach (var renderer in Renderer.All)
        {
            if (renderer.SortingOrder > order)
                next = Math.Min(renderer.SortingOrder, next ?? int.MaxValue);
            else if (renderer.SortingOrder == order && Sees.Has(renderer.Object.Layer))
                renderer.Draw(view);
        }

        return next;
    }
}
