namespace Engine.Core;

/// <summary>Yielded by a routine to resume after this many seconds of game time (frozen at time scale 0).</summary>
public sealed class WaitSeconds
{
    public WaitSeconds(float seconds)
    {
        Seconds = seconds;
    }

    public float Seconds { get; }
}
