namespace Torvik.Bramzo;

/// <summary>The sky over the levels of one type.</summary>
public readonly record struct SkyBoxs(LevelType levelType, Sky skyMaterial);
