namespace Engine;

/// <summary>Makes and reads rotations. Euler angles are degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    private const float AlmostOne = 0.999999f;

    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (x, y, z, w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
                var sinPitch = Math.Clamp(2 * (w * x - y * z), -1, 1);

                // Looking straight up or down, yaw and roll turn about the same axis: all of it is counted as yaw.
                var (yaw, roll) = MathF.Abs(sinPitch) > AlmostOne
                    ? (MathF.Atan2(2 * (w * y - x * z), 1 - 2 * (y * y + z * z)), 0)
                    : (MathF.Atan2(2 * (w * y + x * z), 1 - 2 * (x * x + y * y)),
                        MathF.Atan2(2 * (w * z + x * y), 1 - 2 * (x * x + z * z)));
                return new Vector3(Degrees(MathF.Asin(sinPitch)), Degrees(yaw), Degrees(roll));
            }
        }

        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            if (cosine > -AlmostOne)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));

            return Quaternion.About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up), 180);
        }

        /// <summary>The upright rotation whose forward axis is <paramref name="direction"/>.</summary>
        public static Quaternion Facing(Vector3 direction)
        {
            var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
            return Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    private static float Degrees(float radians) => Maths.Wrap(float.RadiansToDegrees(radians), 360);
}
