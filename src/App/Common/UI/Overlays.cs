namespace ZAV;

/// <summary>How an app-wide overlay comes to exist once: from its template, and kept across scene loads.</summary>
internal static class Overlays
{
    /// <summary>
    /// The registered overlay, or a new one. A missing template is logged, with its path after the text.
    /// </summary>
    public static T? OrFromTemplate<T>(T? registered, string missingText) where T : Component
    {
        if (registered.Exists())
            return registered;
        if (Resources.Load<SceneObject>(Resources.PathOf<T>()) is { } template)
            return template.Copy().Get<T>();

        Logs.LogError(missingText + Resources.PathOf<T>());
        return null;
    }

    /// <summary>Keeps the first overlay of its kind, and destroys any other at once.</summary>
    public static void Register<T>(ref T? registered, T newcomer) where T : Component
    {
        if (registered.Exists() && registered != newcomer)
        {
            newcomer.Object.DestroyNow();
            return;
        }

        registered = newcomer;
        newcomer.Object.KeepAcrossScenes();
    }
}
