namespace Engine;

/// <summary>The layers that the engine names. Content may use any other number below <see cref="Count"/>.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Count = 32;
}
