namespace Engine;

/// <summary>Names an asset without loading it.</summary>
public sealed record AssetReference(string Key, string SubObjectName = "");
