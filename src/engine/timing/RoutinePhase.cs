namespace Yearmarch.Engine.Timing;

/// <summary>The points in a frame at which routines resume.</summary>
internal enum RoutinePhase
{
    Update,
    PhysicsStep,
    EndOfFrame,
}
