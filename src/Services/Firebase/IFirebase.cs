namespace Services;

/// <summary>Firebase's dependency check, analytics and crash log.</summary>
public interface IFirebase
{
    /// <summary>Finds out whether Firebase can run here, and answers on a worker thread.</summary>
    void CheckDependencies(Action<FirebaseStatus> answer);

    void SetCollecting(bool isOn);

    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params IEnumerable<FirebaseParameter> parameters);

    void WriteCrashLog(string message);
}
