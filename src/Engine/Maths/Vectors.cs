namespace Engine;

/// <summary>Directions and steps in the engine's left-handed space: x right, y up, z away from the camera.</summary>
public static class Vectors
{
    private const float Negligible = 0.00001f;

    extension(Vector2)
    {
        /// <summary>The unit vector at an angle, in degrees anticlockwise from the x axis.</summary>
        public static Vector2 Heading(float degrees)
        {
            var (sin, cos) = float.SinCosPi(degrees / 180);
            return new Vector2(cos, sin);
        }
    }

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>A step of at most <paramref name="distance"/> towards a target, never past it.</summary>
        public Vector3 MovedTowards(Vector3 target, float distance) =>
            Vector3.Distance(vector, target) <= distance ? target : vector + (target - vector).Normalized * distance;
    }
}
