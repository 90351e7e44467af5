namespace ZAV;

/// <summary>A tutorial step of this type has ended.</summary>
public record struct TutorialStop<T>(T stepObject) : IEventParam;
