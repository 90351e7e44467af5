using ZAV.Interactive;

namespace Content.Props;

/// <summary>Something that an enemy had better not touch.</summary>
public sealed class Hazard : AAttacker;
