namespace ZAV;

/// <summary>
/// Hands work from any thread to the main thread: one action and one routine a frame, each queue in posting order.
/// Delays count real time. The main thread must have reached the instance before another thread posts.
/// </summary>
public sealed class Excutor : SingletonBehaviourDontDestroy<Excutor>
{
    private readonly Queue<Action> tasks = new();
    private readonly Queue<IEnumerator<Wait>> enumerators = new();

    private Wait? ieWaitInternet;

    public static void Schedule(Action? task, float delayTime = 0, bool waitInternet = false)
    {
        if (task is not null)
            Instance.Queue(task, delayTime, waitInternet);
    }

    public static void Schedule(IEnumerator<Wait>? enumerator, float delayTime = 0, bool waitInternet = false)
    {
        if (enumerator is not null)
            Instance.Queue(enumerator, delayTime, waitInternet);
    }

    public static void Schedule<T>(Action<T>? task, T value, float delayTime = 0, bool waitInternet = false)
    {
        if (task is not null)
            Instance.Queue(() => task(value), delayTime, waitInternet);
    }

    protected override void OnAwake() { }

    protected override void OnFrame() => ExcuteTasks();

    /// <summary>Waits in real time, so that a paused game does not hold it, then posts the work afresh.</summary>
    private IEnumerator<Wait> IEDelay(Action task, float delayTime, bool waitForInternet = false)
    {
        yield return Yielder.WaitRealtime(delayTime);
        Queue(task, delayTime: 0, waitForInternet);
    }

    private IEnumerator<Wait> IEDelay(IEnumerator<Wait> ie, float delayTime, bool waitForInternet = false)
    {
        yield return Yielder.WaitRealtime(delayTime);
        Queue(ie, delayTime: 0, waitForInternet);
    }

    private IEnumerator<Wait> IEWaitInternet(Action post)
    {
        ieWaitInternet ??= Wait.Until(() => Networker.IsInternetAvaiable);
        if (!Networker.IsInternetAvaiable)
            yield return ieWaitInternet;
        post();
    }

    private void Queue(Action task, float delayTime, bool waitInternet)
    {
        if (delayTime > 0)
            Append(enumerators, IEDelay(task, delayTime, waitInternet));
        else if (waitInternet)
            Append(enumerators, IEWaitInternet(() => Append(tasks, task)));
        else
            Append(tasks, task);
    }

    private void Queue(IEnumerator<Wait> ie, float delayTime, bool waitInternet)
    {
        if (delayTime > 0)
            Append(enumerators, IEDelay(ie, delayTime, waitInternet));
        else if (waitInternet)
            Append(enumerators, IEWaitInternet(() => Append(enumerators, ie)));
        else
            Append(enumerators, ie);
    }

    private static void Append<T>(Queue<T> queue, T entry)
    {
        lock (queue)
            queue.Enqueue(entry);
    }

    /// <summary>Only the main thread ever holds both locks, so work may post more work without a deadlock.</summary>
    private void ExcuteTasks()
    {
        lock (tasks)
        {
            if (tasks.TryDequeue(out var task))
                task();
        }

        lock (enumerators)
        {
            if (enumerators.TryDequeue(out var routine))
                StartRoutine(routine);
        }
    }
}
