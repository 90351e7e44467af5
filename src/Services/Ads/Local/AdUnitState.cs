namespace Services.Ads;

/// <summary>Where an ad unit of the local mediation stands.</summary>
public enum AdUnitState
{
    Idle,
    Loading,
    Failed,
    Ready,
    Showing,
}
