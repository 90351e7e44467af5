using System.Globalization;

/// <summary>A needle that swings over zones of different worth. Stopping it fixes a reward's multiplier.</summary>
public sealed class ProgesstionEndGame : Component
{
    [Authored] public Transform arrowMutiple = null!;
    [Authored] public CustomAngle[] angleMutilple = [];
    [Authored] public Text[] textMultiple = [];

    /// <summary>How far the needle swings to each side, in degrees.</summary>
    [Authored] public float angle;

    [Authored] public float duration = 1.5f;
    [Authored] public Ease easeLoop = Ease.Flash;
    [Authored] public Text? coinTextWithAds;

    private float mutilple;
    private Tween? arrowTween;

    /// <summary>Reading this stops the needle.</summary>
    public float MutilpleValue
    {
        get
        {
            StopLoopArrow();
            return mutilple;
        }
    }

    public void Init(Text txt, float numberCoin)
    {
        coinTextWithAds = txt;
        Init(numberCoin);
    }

    public void Init(float numberCoin)
    {
        LoopArrow();
        StartRoutine(ShowReward(numberCoin));
    }

    public void LoopArrow()
    {
        var (left, right) = (Quaternion.Euler(0, 0, angle), Quaternion.Euler(0, 0, -angle));
        arrowTween ??= arrowMutiple.TweenLocalRotation(right, duration).From(left).Eased(easeLoop).YoyoForever();
    }

    public void StopLoopArrow()
    {
        arrowTween?.Kill();
        arrowTween = null;
        mutilple = GetNumberMutiple(GetCurrentAngle());
    }

    /// <summary>The needle's distance from the centre in degrees, the same for both sides.</summary>
    public float GetCurrentAngle()
    {
        var z = arrowMutiple.LocalEulerAngles.Z;
        return z > 180 ? 360 - z : z;
    }

    public float GetNumberMutiple(float angle) =>
        Array.Find(angleMutilple, zone => zone.startAngle <= angle && angle <= zone.endAngle)?.valueMutiple ?? 1;

    private IEnumerator<Wait> ShowReward(float numberCoin)
    {
        while (arrowTween is not null)
        {
            Show(numberCoin * GetNumberMutiple(GetCurrentAngle()));
            yield return Wait.NextFrame;
        }

        Show(numberCoin * mutilple);

        void Show(float reward) => coinTextWithAds?.Value = ((long)reward).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A zone of the dial, in degrees from the centre; both bounds belong to it.</summary>
    public sealed record CustomAngle(float startAngle, float endAngle, float valueMutiple);
}
