/*
 * Starts the same Follow routine from both LoadScene overloads; it holds activation back, reports
 * progress each frame and lets the scene activate once it is built. onCompleted is called at that
 * release, not after the load is done.
 */
using ZAV;

/// <summary>Loads a scene in the background and reports how far it has come.</summary>
public sealed class SceneCtrl : SingletonBehaviourDontDestroy<SceneCtrl>
{
    public void LoadScene(string sceneName, Action<float>? onProgress, Action? onCompleted) =>
        StartRoutine(Follow(Scenes.LoadAsync(sceneName), onProgress, onCompleted));

    public void LoadScene(int indexScene, Action<float>? onProgress, Action? onCompleted) =>
        StartRoutine(Follow(Scenes.LoadAsync(indexScene), onProgress, onCompleted));

    protected override void OnAwake() { }

    private static IEnumerator<Wait> Follow(SceneLoad load, Action<float>? onProgress, Action? onCompleted)
    {
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            // BuiltProgress counts as 1, so a load at half of it reports 0.5.
            onProgress?.Invoke(Maths.Clamp01(load.Progress / SceneLoad.BuiltProgress));
            if (load.Progress >= SceneLoad.BuiltProgress)
            {
                load.AllowActivation = true;
                onCompleted?.Invoke();
            }

            yield return Wait.NextFrame;
        }
    }
}
