using ZAV;

namespace Torvik.Bramzo;

/// <summary>Makes its button load a scene behind the fade overlay.</summary>
public sealed class NextLevelButton : Component
{
    [Authored] public int loadSceneIdx = SceneDefine.HomeScene;

    protected override void OnStart() => Object.Get<Button>()!.Clicked += Load;

    private void Load()
    {
        AdsManager.Instance.DestroyBanner();
        Transition.Instance.LoadScene(loadSceneIdx);
    }
}
