namespace Services;

/// <summary>Whether the store has a build to offer.</summary>
public enum UpdateAvailability
{
    UpdateNotAvailable,
    UpdateAvailable,
}
