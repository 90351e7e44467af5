namespace Engine.Graphics;

/// <summary>A camera's pose and projection. The field of view is vertical, in degrees.</summary>
public readonly record struct Lens(
    Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far);
