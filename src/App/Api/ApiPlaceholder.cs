namespace ZAV;

/// <summary>Marks an object as the place for a service that is not integrated. It does nothing.</summary>
public sealed class ApiPlaceholder : Component;
