namespace Services;

/// <summary>How far a player got with a stage.</summary>
public enum ProgressionStatus
{
    Started,
    Completed,
    Failed,
}
