namespace ZAV;

/// <summary>Runs a wired action after a delay in game time, once or over and over.</summary>
public sealed class Callback : Component
{
    [Authored] public float delayFirst;
    [Authored] public bool loop = true;
    [Authored] public float loopDuration = 5;
    [Authored] public Action? callback;

    public void DoSomething() => callback?.Invoke();

    protected override void OnStart()
    {
        if (loop)
            CallRepeatedly(delayFirst, loopDuration, DoSomethingWhileActive);
        else
            CallAfter(delayFirst, DoSomething);
    }

    private void DoSomethingWhileActive()
    {
        if (Object.IsActive)
            DoSomething();
    }
}
