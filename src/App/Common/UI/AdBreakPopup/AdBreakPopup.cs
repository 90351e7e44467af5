using System.Globalization;

namespace ZAV;

/// <summary>
/// Counts down 3, 2, 1 and then shows an interstitial, whatever its gates say. One break runs at a time: whoever
/// asks for one while it is under way waits for its end.
/// </summary>
public sealed class AdBreakPopup : Component
{
    private const int MaxCountdown = 3;

    [Authored] public Text countdownText = null!;

    private string? placement;
    private Action? callback;
    private int timer;
    private bool isUnderWay;

    /// <summary>
    /// Calls back when the ad is over, or at once when none is ready. Callers during a break are called back, in the
    /// order they came, when it ends.
    /// </summary>
    public void Show(string? placement, Action? callback)
    {
        if (isUnderWay)
        {
            this.callback += callback;
            return;
        }

        if (!AdsManager.Instance.HasInterstitial)
        {
            callback?.Invoke();
            return;
        }

        Object.SetActive(true);
        this.placement = placement;
        this.callback = callback;
        isUnderWay = true;
        timer = MaxCountdown;
        CountdownShowAd();
    }

    public void CountdownShowAd()
    {
        if (timer <= 0)
        {
            AdsManager.Instance.ShowInterstitial(placement, EndBreak, forceShow: true);
            return;
        }

        countdownText.Value = timer.ToString(CultureInfo.InvariantCulture);
        CallAfter(seconds: 1, CountdownShowAd);
        timer--;
    }

    public void Hide() => Object.SetActive(false);

    /// <summary>Reads the callers only now, so that those who joined while the ad was on the screen are called.</summary>
    private void EndBreak()
    {
        var callers = callback;
        (callback, isUnderWay) = (null, false);
        callers?.Invoke();
        Hide();
    }
}
