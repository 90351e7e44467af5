namespace Engine.Physics;

/// <summary>Which of the trigger hooks a call is for.</summary>
internal enum TriggerPhase
{
    Enter,
    Stay,
    Leave,
}
