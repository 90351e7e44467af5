namespace Engine;

/// <summary>
/// A smooth line through keys in rising order of time. It is level at each key, and beyond both ends.
/// </summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time)
                continue;

            var t = Maths.Clamp01((time - from.Time) / (to.Time - from.Time));
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
        }

        return keys[^1].Value;
    }
}
