/*
 * Builds a canvas with two lines of instructions and a pulsing hand, then takes them away in two
 * steps as game events arrive: the hand once a punch has a target, the whole hint once an enemy is
 * down.
 */
using ZAV;

namespace Content.Levels;

/// <summary>Tells a new player how to punch, with a hand that shows it, until the first enemy is hit.</summary>
public sealed class PunchHint : Component
{
    private const float PressSeconds = 0.55f;
    private const float PressedScale = 0.8f;

    [Authored] public Transform hand = null!;

    public static SceneObject Build()
    {
        var words = Panels.Pill("Words").Sized(800, 220);
        words.At(y: 465).Holding(
            Labels.Bold("<color=#FFE84F>HOLD</color> TO AIM", size: 68).At(y: 44),
            Labels.Bold("<color=#FFE84F>RELEASE</color> TO PUNCH", size: 68).At(y: -40));
        var hand = Panels.Icon(Icons.Hand, size: 230).Pivoted(new Vector2(0.42f, 0.95f)).At(40, -40).Turned(z: 28);
        // The component sits on the canvas itself, so switching off its own object in Dismiss
        // hides the words and the hand together.
        return Panels.Canvas("Hint", CanvasOrder.Level).Holding(words, hand)
            .With(new PunchHint { hand = hand.Transform });
    }

    protected override void OnStart()
    {
        // One pulse takes 1.1 seconds, half of it shrinking.
        hand.TweenScale(PressedScale, PressSeconds).Eased(Ease.InOutSine).YoyoForever();
        this.AddListener<GameEvents.OnSetTargetPunch>(PutHandAway, untilDisable: true);
        this.AddListener<GameEvents.OnKilledEnemy>(Dismiss, untilDisable: true);
    }

    private void PutHandAway() => hand.Object.SetActive(false);

    private void Dismiss() => Object.SetActive(false);
}
