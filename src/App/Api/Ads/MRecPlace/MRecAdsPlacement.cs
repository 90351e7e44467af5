namespace ZAV.Api.Ads;

/// <summary>Shows the MREC while it is enabled, and sizes its own rectangle to the ad.</summary>
public sealed class MRecAdsPlacement : Component
{
    [Authored] public string placement = "";
    [Authored] public float paddingY;

    /// <summary>The rectangle takes no room until the ad is displayed.</summary>
    [Authored] public bool hideOnEnable;

    /// <summary>The ad also shows before the player's first play.</summary>
    [Authored] public bool showOnFirstTimes = true;
    [Authored] public SceneObject?[] ObjsHideWhenMrecDisplay = [];

    /// <summary>Which of those objects were active when this was first enabled.</summary>
    private bool[]? objStates;
    private bool registered;

    /// <summary>This placement has asked for the MREC and is waiting for it to be displayed.</summary>
    private bool isWaiting;
    private bool mrecDisplayed;
    private Frame? myFrame;

    /// <summary>
    /// Takes the MREC away, if this placement has it or asked for it and is still waiting, and only once: the frame's
    /// hide and its later disabling both come here, and the MREC may by then belong to another placement.
    /// </summary>
    public void HideMRec()
    {
        if (mrecDisplayed || isWaiting)
            AdsManager.Instance.HideMRec();
        mrecDisplayed = isWaiting = false;
    }

    protected override void OnEnable()
    {
        if (!showOnFirstTimes && UserData.PlayTimes == 0)
            return;

        if (hideOnEnable)
            Object.RectTransform.SizeDelta = Vector2.Zero;
        objStates ??= [.. ObjsHideWhenMrecDisplay.Select(item => item.Exists() && item.IsActiveSelf)];
        SetObjectsActive(index => objStates[index]);

        var ads = AdsManager.Instance;
        registered = !ads.IsShowingMRec;
        if (!registered)
        {
            ads.ShowMRec(placement);
            Resize();
            return;
        }

        ads.onMRecDisplayed = OnMRecDisplayed;
        isWaiting = true;
        ads.ShowMRec(placement);
        myFrame = Object.GetInParents<Frame>();
        if (myFrame.Exists())
        {
            myFrame.onHideTrigger += HideMRec;
            Logs.Log($"MRec on frame={myFrame.Object}");
        }
    }

    protected override void OnDisable()
    {
        if (!AdsManager.Initialized || !registered)
            return;

        AdsManager.Instance.onMRecDisplayed -= OnMRecDisplayed;
        if (myFrame.Exists())
            myFrame.onHideTrigger -= HideMRec;
        HideMRec();
    }

    private void OnMRecDisplayed()
    {
        if (!isWaiting)
            return;

        (isWaiting, mrecDisplayed) = (false, true);
        Resize();
        Logs.Log($"MRecAdsPlacement displayed placement={placement}, size={Object.RectTransform.SizeDelta}px");
        SetObjectsActive(_ => false);
    }

    private void Resize()
    {
        Object.RectTransform.SizeDelta = AdsManager.Instance.GetMRecSize();
        Canvas.UpdateAll();
    }

    private void SetObjectsActive(Func<int, bool> isActive)
    {
        foreach (var (index, item) in ObjsHideWhenMrecDisplay.Index())
        {
            if (item.Exists())
                item.SetActive(isActive(index));
        }
    }
}
