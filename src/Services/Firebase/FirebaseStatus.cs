namespace Services;

/// <summary>How Firebase's dependency check ended.</summary>
public enum FirebaseStatus
{
    Available,
    Unavailable,
}
