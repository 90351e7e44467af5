namespace Engine.Animation;

/// <summary>Plays one clip on request.</summary>
public sealed class ClipPlayer : ClipDriver
{
    [Authored] public bool PlaysOnEnable { get; set; }

    public bool IsPlaying => !HasEnded;

    /// <summary>Starts the clip, unless it is playing already.</summary>
    public void Play()
    {
        if (!IsPlaying)
            Begin(Clip, blendOver: 0);
    }

    /// <summary>Leaves the bones where they are.</summary>
    public void Stop() => Begin(null, blendOver: 0);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    private protected override void Advance()
    {
        if (IsPlaying)
            base.Advance();
    }
}
