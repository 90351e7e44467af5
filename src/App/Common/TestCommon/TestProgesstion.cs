using System.Globalization;

namespace ZAV;

/// <summary>Lets the multiplier needle swing for a while, and logs where it stops.</summary>
public sealed class TestProgesstion : Component
{
    private const float Reward = 100;
    private const float SwingSeconds = 4;

    [Authored] public ProgesstionEndGame progess = null!;

    public void Test() => Log.Info(progess.MutilpleValue.ToString(CultureInfo.InvariantCulture));

    protected override void OnStart()
    {
        progess.Init(Reward);
        CallAfter(SwingSeconds, Test);
    }
}
