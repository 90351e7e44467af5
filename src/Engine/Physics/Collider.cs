using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>
/// A shape that bodies bump into, rays hit and triggers notice. It belongs to the nearest body at or above it;
/// without one it is static, yet follows its transform.
/// </summary>
public abstract class Collider : Component
{
    private const float StaticFriction = 0.6f;

    private Volume volume;
    private int? measuredRevision;
    private int? fittedRevision;
    private SolidShape? shape;

    /// <summary>A trigger stops nothing, and reports what it overlaps through the trigger hooks.</summary>
    [Authored]
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsRunning)
            {
                OnDisable();
                OnEnable();
            }
        }
    }

    [Authored] public Vector3 Centre { get; set => Reshape(ref field, value); }

    public Vector3 WorldCentre => Transform.ToWorld(Centre);

    internal Body? Body { get; private set; }

    /// <summary>
    /// Grows each time any collider is switched on, so a collider that was off for a moment is a new one.
    /// </summary>
    internal long Serial { get; private set; }

    /// <summary>Where a trigger's volume has been since the last step, a frame at a time.</summary>
    internal List<Volume> Trail { get; } = [];

    /// <summary>The space it fills in the world right now.</summary>
    internal ref readonly Volume Volume
    {
        get
        {
            if (measuredRevision != Transform.Revision)
            {
                measuredRevision = Transform.Revision;
                volume = Measure(Vector3.Abs(Transform.WorldScale)).Turned(Transform.Rotation).Moved(WorldCentre);
            }

            return ref volume;
        }
    }

    protected override void OnEnable()
    {
        Serial = PhysicsWorld.NextSerial();
        PhysicsWorld.Add(this);
    }

    protected override void OnDisable()
    {
        Detach();
        Trail.Clear();
        Serial = 0;
        PhysicsWorld.Remove(this);
    }

    /// <summary>The unturned volume about the origin, at a scale.</summary>
    private protected abstract Volume Measure(Vector3 scale);

    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        (measuredRevision, fittedRevision) = (null, null);
        Body?.Reweigh();
    }

    internal void FindBody()
    {
        var nearest = Body.AtOrAbove(Transform);
        if (nearest == Body)
            return;

        Detach();
        Body = nearest;
        if (!IsTrigger)
            Body?.AddSolid(this);
    }

    /// <summary>Takes its shape out of the solver, until the next <see cref="Fit"/>.</summary>
    internal void Detach()
    {
        if (shape?.RigidBody is { } holder)
        {
            PhysicsWorld.WakeNeighbours(holder);
            if (Body is null)
                PhysicsWorld.Solver.Remove(holder);
            else
                holder.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }

        Body?.RemoveSolid(this);
        (Body, shape, fittedRevision) = (null, null, null);
    }

    /// <summary>Brings the solver's shape in line with the transform.</summary>
    internal void Fit(bool evenIfUnmoved = false)
    {
        if (IsTrigger || (fittedRevision == Transform.Revision && !evenIfUnmoved))
            return;

        fittedRevision = Transform.Revision;
        var holder = Body?.Handle ?? PlaceStaticHolder();
        var relative = Volume.Moved(-(Vector3)holder.Position).Turned(Quaternion.Conjugate(holder.Orientation));
        if (shape is null)
        {
            shape = new SolidShape(this) { Volume = relative };
            holder.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        else if (!shape.Volume.IsAlmost(relative))
        {
            shape.Volume = relative;
            holder.ClearContactCache();
            PhysicsWorld.Solver.DynamicTree.Update(shape);
            PhysicsWorld.WakeNeighbours(holder);
        }
    }

    private RigidBody PlaceStaticHolder()
    {
        var holder = shape?.RigidBody;
        if (holder is null)
        {
            holder = PhysicsWorld.Solver.CreateRigidBody();
            holder.MotionType = MotionType.Static;
            holder.Friction = StaticFriction;
        }

        holder.Position = WorldCentre;
        holder.Orientation = Transform.Rotation;
        return holder;
    }
}
