namespace Engine;

/// <summary>A scene object or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class Destroyable
{
    private static readonly Queue<Destroyable> Doomed = new();

    private bool isDying;

    private protected Destroyable()
    {
    }

    internal bool IsDestroyed { get; private protected set; }

    internal bool IsDoomed { get; private set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Doomed.Enqueue(this);
    }

    /// <summary>Destroys it inside this call.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed || isDying)
            return;

        isDying = true;
        Die();
    }

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    private protected abstract void Die();
}
