namespace ZAV;

/// <summary>A tutorial step of this type begins.</summary>
public record struct TutorialStart<T>(T stepObject) : IEventParam;
