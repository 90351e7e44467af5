namespace Engine.Animation;

/// <summary>The sides of a pose that can be animated apart.</summary>
[Flags]
internal enum PoseChannels
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
}
