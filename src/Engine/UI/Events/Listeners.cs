namespace Engine.UI;

/// <summary>Finds the components that a pointer event is for, and tells them.</summary>
internal static class Listeners
{
    /// <summary>The nearest object, from a hit upwards, that has a running component of the wanted kind.</summary>
    public static SceneObject? Nearest(SceneObject? hit, Func<Component, bool> isWanted)
    {
        while (hit is not null && !hit.Components.Any(part => part.IsRunning && isWanted(part)))
            hit = hit.Transform.Parent?.Object;
        return hit;
    }

    /// <summary>They are chosen up front, so that one which hides the object does not silence the others.</summary>
    public static Component[] On<TListener>(SceneObject? target) =>
        target is null ? [] : [.. target.Components.Where(static part => part is TListener && part.IsRunning)];

    public static void Tell<TListener, TNews>(this Component[] listeners, TNews news, Action<TListener, TNews> tell)
    {
        foreach (var component in listeners)
        {
            if (component.Exists() && component is TListener listener)
                Log.Guard((tell, listener, news), static call => call.tell(call.listener, call.news));
        }
    }
}
