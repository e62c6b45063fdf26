namespace Engine.Input;

/// <summary>The phase of a touch in one frame, numbered as the touch library reports them.</summary>
public enum TouchPhase
{
    Began = 0,
    Moved = 1,
    Stationary = 2,
    Ended = 3,
    Canceled = 4,
}
