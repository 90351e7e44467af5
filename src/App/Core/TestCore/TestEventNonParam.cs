namespace ZAV;

/// <summary>The self-test's event without data.</summary>
public record struct TestEventNonParam : IEventParam;
