namespace Engine.Animation;

/// <summary>A value at a moment, which is a share of its clip's length from 0 to 1. Written (at, x, y, z).</summary>
public readonly record struct MotionKey(float At, Vector3 Value)
{
    public static implicit operator MotionKey((float At, float X, float Y, float Z) key) =>
        new(key.At, new Vector3(key.X, key.Y, key.Z));
}
