namespace ZAV;

/// <summary>Lets a tester switch the UI off and on for a clean screenshot, by fingers or by quick clicks.</summary>
public sealed class HideAllUI : Component
{
    [Authored] public Button? btnClickToHide;

    /// <summary>How many fingers, or clicks, it takes.</summary>
    [Authored] public int touchCountTrigger = 3;

    /// <summary>The pause, in seconds, that ends a touch or a run of clicks.</summary>
    [Authored] public float timeCapping = 1;

    [Authored] public SceneObject?[] uiToHide = [];

    private double lastTouchedTime;
    private int forceTriggerCount;

    private bool HasPaused => Clock.Time - lastTouchedTime >= timeCapping;

    public void ForceClickTrigger()
    {
        if (HasPaused)
            forceTriggerCount = 0;
        lastTouchedTime = Clock.Time;
        if (++forceTriggerCount < touchCountTrigger)
            return;

        forceTriggerCount = 0;
        ToggleAll();
    }

    protected override void OnCreate()
    {
        if (ZAVConfig.CheatEnable)
            btnClickToHide?.Clicked += ForceClickTrigger;
        else
            Object.DestroyNow();
    }

    protected override void OnFrame()
    {
        if (forceTriggerCount > 0 || Input.Touches.Count < touchCountTrigger)
            return;

        if (HasPaused)
            ToggleAll();
        lastTouchedTime = Clock.Time;
    }

    private void ToggleAll()
    {
        foreach (var part in uiToHide)
        {
            if (!part.Exists())
                continue;

            part.SetActive(!part.IsActiveSelf);
            if (!part.IsActiveSelf)
                AdsManager.Instance.HideBanner();
        }
    }
}
