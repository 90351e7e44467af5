/*
 * Builds tweens that read and write a transform through its properties, so each step also marks
 * the cached world pose of the transform and its children as stale. The single-axis tweens and the
 * punch are built on the same pieces, with Wobble shaping the punch.
 */
namespace Engine.Tweening;

/// <summary>Tweens of a transform. One that names an axis leaves the other two alone.</summary>
public static class TransformTweens
{
    private const int X = 0;
    private const int Y = 1;

    extension(Transform self)
    {
        // Each step converts the world value through the parent as it then stands, so the path
        // holds in the world even while the parent moves.
        public ValueTween<Vector3> TweenPosition(Vector3 to, float seconds) =>
            Tween.Of(self, () => self.Position, value => self.Position = value, to, seconds);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Of(self, () => self.LocalPosition, value => self.LocalPosition = value, to, seconds);

        // Reads the whole vector again at each write, so tweens of other axes can run at the same
        // time.
        public ValueTween<float> TweenLocalY(float to, float seconds) => Tween.Of(
            self, () => self.LocalPosition.Y, value => self.LocalPosition = self.LocalPosition.WithElement(Y, value),
            to, seconds);

        public ValueTween<Quaternion> TweenRotation(Quaternion to, float seconds) =>
            Tween.Of(self, () => self.Rotation, value => self.Rotation = value, to, seconds);

        public ValueTween<Quaternion> TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.Of(self, () => self.LocalRotation, value => self.LocalRotation = value, to, seconds);

        public ValueTween<Vector3> TweenScale(Vector3 to, float seconds) =>
            Tween.Of(self, () => self.LocalScale, value => self.LocalScale = value, to, seconds);

        public ValueTween<Vector3> TweenScale(float to, float seconds) => self.TweenScale(new Vector3(to), seconds);

        public ValueTween<float> TweenScaleX(float to, float seconds) => TweenScaleAlong(self, X, to, seconds);

        public ValueTween<float> TweenScaleY(float to, float seconds) => TweenScaleAlong(self, Y, to, seconds);

        /// <summary>Swells by <paramref name="amount"/> and wobbles back to the scale that it had.</summary>
        /// <param name="vibrato">Swings a second; there are always two, out and home.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public Tween PunchScale(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1)
        {
            // At 10 a second, half a second gives 5 swings; 0.15 seconds would give 1, which is
            // raised to 2.
            var swings = Math.Max((int)(vibrato * seconds), 2);
            // The amount takes the place of the target value, and the blend adds a share of it to
            // the resting scale. The ease is linear because Wobble already eases every swing.
            return new ValueTween<Vector3>(
                self, () => self.LocalScale, value => self.LocalScale = value, amount, seconds,
                (rest, swell, t) => rest + swell * Wobble(t, swings, elasticity)).Eased(Ease.Linear);
        }
    }

    /// <summary>Sets out from the same value on every axis.</summary>
    public static Tween From(this ValueTween<Vector3> tween, float value) => tween.From(new Vector3(value));

    private static ValueTween<float> TweenScaleAlong(Transform self, int axis, float to, float seconds) => Tween.Of(
        self, () => self.LocalScale[axis], value => self.LocalScale = self.LocalScale.WithElement(axis, value),
        to, seconds);

    /// <summary>
    /// Finds the current swing and eases between its two turning points. With 5 swings and an
    /// elasticity of 1, t = 0.3 is halfway through swing 1, from 1 to -0.8; the ease makes that
    /// 0.75 of the way, so the result is -0.35.
    /// </summary>
    private static float Wobble(float t, int swings, float elasticity)
    {
        var swing = (int)(t * swings);
        return float.Lerp(TurningPoint(swing), TurningPoint(swing + 1), Ease.OutQuad.At(t * swings - swing));

        // Odd points lie on the side of the amount and even ones opposite, shrinking towards the
        // end: 0, 1, -0.8, 0.6, -0.4, 0 for 5 swings. The zero from the last point on makes t = 1
        // land exactly on the resting scale.
        float TurningPoint(int index) =>
            index == 0 || index >= swings ? 0 : (1 - (index - 1f) / swings) * (index % 2 == 1 ? 1 : -elasticity);
    }
}
