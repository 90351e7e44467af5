using System.Globalization;

namespace ZAV;

/// <summary>Counts down 3, 2, 1 and then shows an interstitial, whatever its gates say.</summary>
public sealed class AdBreakPopup : Component
{
    private const int MaxCountdown = 3;

    [Authored] public Text countdownText = null!;

    private string? placement;
    private Action? callback;
    private int timer;

    /// <summary>Calls back when the ad is over, or at once when none is ready.</summary>
    public void Show(string? placement, Action? callback)
    {
        if (!AdsManager.Instance.HasInterstitial)
        {
            callback?.Invoke();
            return;
        }

        Object.SetActive(true);
        this.placement = placement;
        this.callback = callback + Hide;
        timer = MaxCountdown;
        CountdownShowAd();
    }

    public void CountdownShowAd()
    {
        if (timer <= 0)
        {
            AdsManager.Instance.ShowInterstitial(placement, callback, forceShow: true);
            return;
        }

        countdownText.Value = timer.ToString(CultureInfo.InvariantCulture);
        CallAfter(seconds: 1, CountdownShowAd);
        timer--;
    }

    public void Hide() => Object.SetActive(false);
}
