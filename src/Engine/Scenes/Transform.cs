namespace Engine;

/// <summary>Where a scene object stands, and its place in the hierarchy.</summary>
public class Transform : Component
{
    private readonly List<Transform> children = [];

    [Authored] private Vector3 localPosition;
    [Authored] private Quaternion localRotation = Quaternion.Identity;
    [Authored] private Vector3 localScale = Vector3.One;

    private Matrix4x4 matrix;
    private Quaternion rotation;
    private Vector3 scale;
    private int revision;
    private bool isStale = true;

    /// <summary>Changes whenever any live object takes a new place in the hierarchy.</summary>
    internal static int HierarchyRevision { get; private set; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of all local scales from the root down, which ignores any skew.</summary>
    public Vector3 WorldScale => Resolved().scale;

    /// <summary>Takes local points to the world.</summary>
    public Matrix4x4 Matrix => Resolved().matrix;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.Between(Vector3.Up, value);
    }

    /// <summary>Changes whenever the world pose may have.</summary>
    internal int Revision => Resolved().revision;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>A world point in local space; the origin for a transform that is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation)
    {
        Position = worldPosition;
        Rotation = worldRotation;
    }

    /// <summary>Turns about an axis of its own.</summary>
    public void Rotate(Vector3 localAxis, float degrees) => LocalRotation *= Quaternion.About(localAxis, degrees);

    public void LookAt(Vector3 worldPoint) => Rotation = Quaternion.Facing(worldPoint - Position);

    public bool IsAtOrBelow(Transform other) => this == other || (Parent?.IsAtOrBelow(other) ?? false);

    /// <summary>Moves under another parent as its last child, or to the root of the active scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsAtOrBelow(this) || parent.Object.IsTemplate != Object.IsTemplate))
            throw new InvalidOperationException($"'{Object}' cannot become a child of '{parent.Object}'.");

        var (oldPosition, oldRotation, oldScale) = (Position, Rotation, WorldScale);
        LeaveHierarchy();
        JoinHierarchy(parent);
        if (keepWorldPose)
        {
            var parentScale = parent?.WorldScale ?? Vector3.One;
            if (parentScale.X * parentScale.Y * parentScale.Z != 0)
                LocalScale = oldScale / parentScale;
            SetPose(oldPosition, oldRotation);
        }

        Object.RefreshActivity();
    }

    /// <summary>
    /// Moves to another place among its parent's children; later children are drawn on top in the UI.
    /// </summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;

        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    internal void LeaveHierarchy()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else if (!Object.IsTemplate)
            Scenes.Roots.Remove(Object);
        Parent = null;
        Object.IsKept = false;
    }

    internal void JoinHierarchy(Transform? parent)
    {
        Parent = parent;
        if (parent is not null)
            parent.children.Add(this);
        else if (!Object.IsTemplate)
            Scenes.Roots.Add(Object);
        if (!Object.IsTemplate)
            HierarchyRevision++;
        Invalidate();
    }

    private protected void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private Transform Resolved()
    {
        if (!isStale)
            return this;

        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = LocalPosition;
        (rotation, scale) = (localRotation, localScale);
        if (Parent?.Resolved() is { } parent)
        {
            matrix *= parent.matrix;
            rotation = parent.rotation * rotation;
            scale *= parent.scale;
        }

        revision++;
        isStale = false;
        return this;
    }
}
