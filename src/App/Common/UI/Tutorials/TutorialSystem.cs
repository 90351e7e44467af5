/*
 * Keeps the running tutorial steps in a dictionary keyed by step type, and tells others of their
 * start and end through the event dispatcher. RunStep ties a step to the event that completes it,
 * and RemoveStep ends it, called by that event or directly.
 */
using System.Diagnostics.CodeAnalysis;

namespace ZAV;

/// <summary>The tutorial steps that are running: one of each type, which lasts until its completing event.</summary>
public sealed class TutorialSystem : Service<TutorialSystem>
{
    private readonly Dictionary<Type, object> steps = [];

    public void RunStep<T, E>(T obj) where T : notnull where E : struct, IEventParam
    {
        Logs.Log($"<color=magenta>[Tutorial] Run step type={obj.GetType()}, obj={obj}, event={typeof(E).Name}</color>");
        EventDispatcher.Instance.Dispatch(new TutorialStart<T>(obj));
        EventDispatcher.Instance.AddListener<E>(RemoveStep<T, E>);
        // Stored after TutorialStart has gone out, so its handlers do not find this step yet. A
        // running step of the same type is replaced.
        steps[typeof(T)] = obj;
    }

    public void RemoveStep<T, E>() where T : notnull where E : struct, IEventParam
    {
        if (GetStep<T>(out var step))
        {
            // Sent before the removal, so handlers of TutorialStop still find the step running.
            EventDispatcher.Instance.Dispatch(new TutorialStop<T>(step));
            steps.Remove(typeof(T));
        }

        // Done even when no step was found, so that the event does not call again.
        EventDispatcher.Instance.RemoveListener<E>(RemoveStep<T, E>);
        Logs.Log($"<color=green>[Tutorial] Completed step type={typeof(T).Name}, event={typeof(E).Name}</color>");
    }

    public bool GetStep<T>([MaybeNullWhen(false)] out T result) where T : notnull
    {
        var isRunning = steps.TryGetValue(typeof(T), out var step);
        result = isRunning ? (T)step! : default;
        return isRunning;
    }

    /// <summary>Whether this step has to wait because another of its type is running.</summary>
    public bool WaitingStep<T>(T obj) where T : notnull => GetStep<T>(out var running) && !running.Equals(obj);

    protected override void Initialize() { }
}
