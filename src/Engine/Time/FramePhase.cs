namespace Engine;

/// <summary>The moments of a frame at which routines go on.</summary>
internal enum FramePhase
{
    PhysicsStep,
    Routines,
    EndOfFrame,
}
