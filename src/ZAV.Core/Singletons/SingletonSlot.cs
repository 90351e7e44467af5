namespace ZAV;

/// <summary>The rules by which one component of a type is registered, which both component bases follow.</summary>
internal static class SingletonSlot<T> where T : Component
{
    private static T? _instance;
    private static bool _destroying;

    public static bool IsFilled => _instance.Exists();

    /// <summary>
    /// Once one has been destroyed, none is made on demand again: only a new one can register itself.
    /// </summary>
    public static T? FindOrMake(Func<T?> make)
    {
        if (!IsFilled && !_destroying)
            _instance = Scenes.Find<T>() ?? make();
        return IsFilled ? _instance : null;
    }

    /// <summary>Takes the first component. A duplicate is refused, and its whole object destroyed.</summary>
    public static bool Register(T component, bool keepAcrossScenes)
    {
        if (IsFilled && _instance != component)
        {
            component.Object.Destroy();
            return false;
        }

        _instance = component;
        if (keepAcrossScenes)
            component.Object.KeepAcrossScenes();
        return true;
    }

    public static void Release(T component)
    {
        _destroying = true;
        if (_instance == component)
            _instance = null;
    }
}
