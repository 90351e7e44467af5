namespace Engine;

/// <summary>
/// A named thing with a transform, components and children. A new one is a template: it belongs to no scene and gets no
/// hooks. It comes to life through <see cref="Scenes.Add"/>, or serves as the pattern of live copies.
/// </summary>
public sealed class SceneObject : Destroyable
{
    // Hooks activate and destroy other objects, so each pass works on its own stretch at the end of this list.
    private static readonly List<Component> Pending = [];

    private readonly List<Component> components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public int Layer { get; set; }

    public IReadOnlyList<Component> Components => components;

    public bool IsTemplate { get; private set; } = true;

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether it is live, switched on, and under parents that are all switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that one happened even if it was undone.</summary>
    internal int Deactivations { get; private set; }

    internal bool IsKept { get; set; }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Lets this object, with its children, survive scene loads for as long as it has no parent.</summary>
    public void KeepAcrossScenes() => IsKept = Transform.Parent is null;

    /// <summary>Adds a component. On an active object its creation and enable hooks run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Reconcile();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return Transform as T;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>The first match on this object or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class => GetAllInChildren<T>().FirstOrDefault();

    /// <summary>Every match on this object and below it, active or not, in hierarchy order.</summary>
    public IEnumerable<T> GetAllInChildren<T>() where T : class =>
        Tree().SelectMany(member => member.components.OfType<T>());

    /// <summary>This object and all below it, each parent before its children.</summary>
    public List<SceneObject> Tree()
    {
        var tree = new List<SceneObject>();
        CollectTree(tree);
        return tree;
    }

    /// <summary>
    /// Makes a live copy: under a parent with the same local pose, else at the same place in the world.
    /// </summary>
    public SceneObject Copy(Transform? parent = null)
    {
        var copy = Copier.CopyTree(this);
        if (parent is null && Transform.Parent is not null)
            copy.Transform.SetPose(Transform.Position, Transform.Rotation);
        return Scenes.Add(copy, parent);
    }

    /// <summary>Makes a live copy that stands at the given world pose before its first hook runs.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Copier.CopyTree(this);
        copy.Transform.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return Scenes.Add(copy, parent);
    }

    public override string ToString() => Name;

    internal void Forget(Component component) => components.Remove(component);

    internal void MarkLive()
    {
        IsTemplate = false;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.MarkLive();
    }

    /// <summary>Settles the activity of a whole forest first, and only then runs its hooks.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> roots)
    {
        var first = Pending.Count;
        foreach (var root in roots)
            root.SpreadActivity(root.Transform.Parent?.Object.IsActive ?? !root.IsTemplate);
        for (var i = first; i < Pending.Count; i++)
            Pending[i].Reconcile();
        Pending.RemoveRange(first, Pending.Count - first);
    }

    internal void RefreshActivity() => RefreshActivity(this);

    private protected override void Die()
    {
        var tree = Tree();
        var parts = tree.SelectMany(member => member.components).ToList();
        parts.ForEach(component => component.Retire());
        parts.ForEach(component => component.RunDestroyHook());

        // The hooks may have added to the tree, or rescued something from it.
        foreach (var member in Tree())
        {
            member.IsActive = false;
            foreach (var component in member.components.ToArray())
            {
                component.Retire();
                component.RunDestroyHook();
                component.MarkDestroyed();
            }

            member.Transform.MarkDestroyed();
            member.IsDestroyed = true;
        }

        Transform.LeaveHierarchy();
    }

    private void SpreadActivity(bool parentIsActive)
    {
        var active = parentIsActive && IsActiveSelf && !IsDestroyed;
        if (active == IsActive)
            return;

        IsActive = active;
        if (!active)
            Deactivations++;
        Pending.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SpreadActivity(active);
    }

    private void CollectTree(List<SceneObject> tree)
    {
        tree.Add(this);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.CollectTree(tree);
    }
}
