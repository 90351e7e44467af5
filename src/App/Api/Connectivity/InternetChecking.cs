using ZAV.Api.RemoteConfig;

namespace ZAV;

/// <summary>Freezes the game while there is no network, for players from a remotely chosen level on.</summary>
public sealed class InternetChecking : SingletonBehaviourDontDestroy<InternetChecking>
{
    private const float loopSeconds = 10;
    private const string Message = "NO INTERNET..";

    private float prevTimeScale = 1;

    public static void OnBeforeFirstScene() => Instance.Preload();

    protected override void OnAwake()
    {
        var key = RemoteKey.Instance.level_internet_require;
        RemoteConfig.Instance.AddDefault(key, BootstrapConfig.Instance.levelInternetRequire);
        RemoteConfig.Instance.GetLongAsync(key, level =>
        {
            BootstrapConfig.Instance.LevelInternetRequire = level;
            if (UserData.CurrentLevel >= level)
                Excutor.Schedule(LoopChecking);
        });
    }

    private void LoopChecking()
    {
        if (Device.IsNetworkReachable)
            CallAfter(loopSeconds, LoopChecking);
        else
            StartRoutine(WaitForNetwork());
    }

    private IEnumerator<Wait> WaitForNetwork()
    {
        prevTimeScale = Clock.Scale;
        Clock.Scale = 0;
        var mask = LoadingMask.Instance;
        mask.Show(Message);
        while (!Device.IsNetworkReachable)
        {
            // The ads share the mask and take it down after a return from the background.
            if (!mask.mainUI.IsActive)
                mask.Show(Message);
            yield return Wait.NextFrame;
        }

        Clock.Scale = prevTimeScale;
        mask.Hide();
        CallAfter(loopSeconds, LoopChecking);
    }
}
