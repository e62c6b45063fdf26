using System.Numerics;
using Engine.Core;

/// <summary>One sample of a swipe: when it was taken (real time) and where (screen pixels). Pooled and reused.</summary>
public class ScreenInputSwipePoint
{
    private float _time;
    private Vector3 _positionRaw;

    /// <summary>Seconds of real time since start-up.</summary>
    public float Time => _time;

    /// <summary>Screen pixels, y measured up from the bottom, z 0.</summary>
    public Vector3 PositionRaw => _positionRaw;

    public void Set(float time, Vector3 positionRaw)
    {
        _time = time;
        _positionRaw = positionRaw;
    }

    /// <summary>The position as fractions of the screen's width and height.</summary>
    public Vector3 GetNormalisedPosition()
    {
        var input = EngineRuntime.Current.Input;
        return new Vector3(_positionRaw.X / input.ScreenWidth, _positionRaw.Y / input.ScreenHeight, _positionRaw.Z);
    }
}
