namespace ZAV;

/// <summary>The sound table: which clip each <see cref="SoundEvent"/> id plays.</summary>
public sealed class SoundData : SingletonResourcesScriptable<SoundData>
{
    [Authored] public SoundInfo[] data = [];

    /// <summary>The clip of the first row with that id.</summary>
    public SoundClip? ClipOf(int eventId) => Array.Find(data, row => row.eventId == eventId)?.clip;

    protected override void Initialize() { }
}
