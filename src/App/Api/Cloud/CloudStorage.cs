/*
 * Offers the calls of a cloud storage client, but answers each download with a log line only. Work
 * handed to CallOnAvailable is held in an event, because the available flag stays false.
 */
namespace ZAV;

/// <summary>The face of cloud file storage. This build has no back end for it, so it never becomes available.</summary>
public sealed class CloudStorage : SingletonBehaviourDontDestroy<CloudStorage>
{
    private const string NotBuiltIn = "Turn on `Use Cloud Storage` in `ApiSettings` first";

    private bool available;

#pragma warning disable CS0067 // Only a back end would raise it.
    private event Action? callOnAvailable;
#pragma warning restore CS0067

    public void InitCloudStorage() { }

    /// <summary>
    /// Once available, the task would go through Excutor rather than run inside this call; until
    /// then it is kept.
    /// </summary>
    public void CallOnAvailable(Action task)
    {
        if (available)
            Excutor.Schedule(task);
        else
            callOnAvailable += task;
    }

    /// <summary>
    /// The callback is not invoked here or in the overload below, so a caller must not wait for it.
    /// </summary>
    public void Download(string cloudPath, Action<Uri> callback) => DebugLog(NotBuiltIn);

    public void Download(string cloudPath, long maxSize, Action<byte[]> callback) => DebugLog(NotBuiltIn);

    public void Download(string cloudPath, string destinationFilePath) => DebugLog(NotBuiltIn);

    public void DebugLog(string message, bool error = false)
    {
        var line = $"[FIREBASE-FCS] {message}";
        if (error)
            Logs.LogError(line);
        else
            Logs.Log(line);
    }

    protected override void OnAwake()
    {
        available = false;
        DebugLog("Flag FIREBASE & FCS was not set for Firebase Cloud Storage");
    }
}
