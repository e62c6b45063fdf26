using System.Numerics;

namespace Engine.Input;

/// <summary>
/// One pointer in one frame. Positions are pixels with y measured up from the bottom of the screen,
/// so that 90 degrees is screen-up; time is milliseconds of real time.
/// </summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition, long TimeMilliseconds);
