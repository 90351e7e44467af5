/*
 * Answers the dependency check from the configured answers and writes user ids, properties and
 * events to the journal. Those three go through Collect, which lets them pass only while
 * collecting is on; crash log messages go straight to the journal under a service name of their
 * own.
 */
namespace Services;

/// <summary>Stands in for Firebase: it writes what it receives to the journal.</summary>
public sealed class LocalFirebase(IHost host, ServiceAnswers answers, AnalyticsJournal journal) : IFirebase
{
    private const string Service = "firebase";

    /// <summary>
    /// Starts as false, and what arrives before SetCollecting(true) is dropped, not queued.
    /// </summary>
    private bool isCollecting;

    public Responder DependencyCheck { get; } = new(host, usualDelay: 0.2);

    /// <summary>
    /// While DependencyCheck is silent, the callback is not called.
    /// </summary>
    public void CheckDependencies(Action<FirebaseStatus> answer) => DependencyCheck.Answer(
        () => answer(answers.FirebaseAvailable ? FirebaseStatus.Available : FirebaseStatus.Unavailable));

    public void SetCollecting(bool isOn) => isCollecting = isOn;

    public void SetUserId(string id) => Collect("user_id", id);

    public void SetUserProperty(string name, string value) => Collect("property", name, ("value", value));

    public void LogEvent(string name, params IEnumerable<FirebaseParameter> parameters) =>
        Collect("event", name, parameters.Select(parameter => (parameter.Name, (object?)parameter.Value)));

    public void WriteCrashLog(string message) => journal.Record("crashlytics", "log", message);

    private void Collect(string kind, string name, params IEnumerable<(string, object?)> parameters)
    {
        if (isCollecting)
            journal.Record(Service, kind, name, parameters);
    }
}
