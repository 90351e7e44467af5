namespace Services;

/// <summary>Gives one kind of a stand-in's answers as a real service would: late, and on a worker thread.</summary>
public sealed class Responder(IHost host, double usualDelay)
{
    /// <summary>Seconds of real time from a question to its answer.</summary>
    public double Delay { get; set; } = usualDelay;

    /// <summary>Whether questions asked from now on stay unanswered for good.</summary>
    public bool IsSilent { get; set; }

    public void Answer(Action answer)
    {
        if (!IsSilent)
            host.RunOnWorker(answer, Delay);
    }

    /// <summary>A task that ends with the answer, and runs its continuations on the thread that gives it.</summary>
    public Task<T> Answer<T>(Func<T> answer)
    {
        var promise = new TaskCompletionSource<T>();
        Answer(() => promise.SetResult(answer()));
        return promise.Task;
    }
}
