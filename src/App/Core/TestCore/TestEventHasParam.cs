namespace ZAV;

/// <summary>The self-test's event with data.</summary>
public record struct TestEventHasParam(int random1, float random2) : IEventParam;
