namespace Services.Ads;

/// <summary>One loaded ad: the network that filled it, and what an impression earns in US dollars.</summary>
public sealed record AdInfo(string NetworkName, double Revenue, string RevenuePrecision);
