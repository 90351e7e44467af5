/*
 * Either hides the badge or starts its endless pulse, first killing earlier tweens so that
 * repeated checks leave one pulse running.
 */
namespace ZAV;

/// <summary>The look that both kinds of badge share.</summary>
internal static class Badges
{
    private const float PulseScale = 1.1f;

    public static void PulseOrHide(Component badge, bool canShow, float halfCycle)
    {
        if (!canShow)
        {
            badge.Object.SetActive(false);
            return;
        }

        badge.Transform.KillTweens();
        badge.Transform.TweenScale(PulseScale, halfCycle).YoyoForever();
    }
}
