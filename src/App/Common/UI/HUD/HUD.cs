namespace ZAV;

/// <summary>
/// A scene's stack of frames, with one dimmer behind the top one. The back key and a tap on the dimmer go back.
/// </summary>
public abstract class HUD<K> : SingletonBehaviour<K> where K : HUD<K>
{
    private const float DimmerExitTime = 0.1f;

    /// <summary>Keeps the back key from hiding the only frame on the stack.</summary>
    [Authored] public bool keepLastFrame = true;

    /// <summary>The dimmer: a button whose image darkens what lies under the top frame.</summary>
    [Authored] public Button? backgroundButton;

    [Authored] public Frame[] frames = [];

    /// <summary>The dimmer's alpha when shown; while negative, it is taken from the image at first use.</summary>
    [Authored] public float backgroundAlpha = -1;

    protected readonly List<Frame> activings = [];

    public bool HasActiving => activings.Count > 0;

    /// <summary>True while a show or a back step is in motion. Only the back key waits for it.</summary>
    public bool IsBusy { get; set; }

    /// <summary>The frame of a type: a registered one, or else any in the scene, which is then registered.</summary>
    public T? Get<T>() where T : Frame
    {
        if (frames.OfType<T>().FirstOrDefault(frame => frame.Exists()) is { } registered)
            return registered;

        var found = Scenes.Objects.Select(candidate => candidate.Get<T>()).FirstOrDefault(frame => frame.Exists());
        if (found is null)
            Logs.LogError($"{Object.Name} Type {typeof(T).FullName} was not assign!");
        else
            frames = [.. frames, found];
        return found;
    }

    /// <summary>Puts a frame on top. The one that was there may be hidden until it is uncovered, or replaced.</summary>
    public T? Show<T>(bool anim = true, Action? callback = null, bool deactiveCurrent = true,
        bool overrideCurrent = true) where T : Frame
    {
        var frame = Get<T>();
        if (frame is null || (frame.IsRunning && activings.Contains(frame)))
        {
            callback?.Invoke();
            return frame;
        }

        activings.Remove(frame);
        if (deactiveCurrent && HasActiving)
            activings[^1].Hide(anim, null);
        if (overrideCurrent)
            HideCurrent(anim, null, restorePrevious: false);

        StartBusy();
        activings.Add(frame);
        frame.Show(anim, callback);
        RaiseDimmer(frame, anim);
        return frame;
    }

    public T? ShowPage<T>(bool fromLeft, Action? callback = null) where T : Frame =>
        Show<T>(fromLeft, callback, deactiveCurrent: true, overrideCurrent: true);

    /// <summary>Hides a frame wherever it is in the stack.</summary>
    public void Hide<T>(bool anim = true, Action? callback = null) where T : Frame
    {
        var frame = Get<T>();
        activings.RemoveAll(stacked => stacked == frame);
        if (frame is not { Object.IsActiveSelf: true })
        {
            callback?.Invoke();
            return;
        }

        frame.Hide(anim, callback + EndBusy);
        if (!HasActiving && backgroundButton is { Object.IsActive: true })
            LowerDimmer(anim);
    }

    public void HidePage<T>(bool toLeft, Action? callback = null) where T : Frame => Hide<T>(toLeft, callback);

    public void HideCurrent(bool anim = true, Action? calback = null, bool restorePrevious = true)
    {
        if (!HasActiving)
        {
            Logs.Log("Nothing activing to Hide!");
            calback?.Invoke();
            return;
        }

        // Popped first: a hide without motion calls back at once, and the callback may show another frame.
        StartBusy();
        var top = activings[^1];
        activings.Remove(top);
        top.Hide(anim, calback);

        if (restorePrevious && HasActiving)
            activings[^1].Show(anim, EndBusy);
        else
            LowerDimmer(anim);
    }

    /// <summary>Hides every registered frame, and the dimmer with them, which would otherwise catch taps.</summary>
    public void HideAll(bool anim = true, Action? hideAction = null)
    {
        activings.Clear();
        foreach (var frame in frames.Where(frame => frame.Exists()))
            frame.Hide(anim, null);
        if (backgroundButton is { Object.IsActive: true })
            LowerDimmer(anim);
        EndBusy();
        hideAction?.Invoke();
    }

    public void StartBusy() => IsBusy = true;

    public void EndBusy() => IsBusy = false;

    public void OnBack() => HideCurrent(anim: true, null, restorePrevious: true);

    /// <summary>Registers the active frames at and below this object, in place of all others.</summary>
    public void ForceBind()
    {
        frames = [.. Object.GetAllInChildren<Frame>().Where(frame => frame.Object.IsActive)];
        if (frames.Length == 0)
            Logs.LogError($"{Object.Name} No one frame was assign!");
    }

    public void BindAllFrame()
    {
        if (frames.Length == 0)
            ForceBind();
    }

    protected override void OnEnable() => backgroundButton?.Clicked += OnBack;

    protected abstract override void OnStart();

    protected override void OnFrame()
    {
        if (!IsBusy && Input.BackPressed && !(keepLastFrame && activings.Count == 1))
            OnBack();
    }

    protected override void OnDisable() => backgroundButton?.Clicked -= OnBack;

    private void RaiseDimmer(Frame frame, bool anim)
    {
        backgroundButton?.Object.SetActive(true);
        var image = backgroundButton?.Image;
        image?.KillTweens();
        if (anim && image is not null && backgroundAlpha < 0)
            backgroundAlpha = image.Alpha;

        if (anim && image is not null && backgroundAlpha > 0)
            image.TweenAlpha(backgroundAlpha, frame.AnimDuration).From(0).InRealTime().Then(Arrive);
        else
            Arrive();

        void Arrive()
        {
            backgroundButton?.Interactable = frame.HideOnTapBg;
            EndBusy();
        }
    }

    private void LowerDimmer(bool anim)
    {
        var image = backgroundButton is { Object.IsActive: true } ? backgroundButton.Image : null;
        image?.KillTweens();
        if (anim && image is not null && backgroundAlpha > 0)
            image.TweenAlpha(0, DimmerExitTime).InRealTime().Then(Leave);
        else
            Leave();

        void Leave()
        {
            backgroundButton?.Object.SetActive(false);
            EndBusy();
        }
    }
}
