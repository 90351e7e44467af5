namespace Engine;

/// <summary>
/// Marks a field or auto-property that content sets up. Only authored members pass from an object to its copies;
/// everything else starts from its initial value.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
