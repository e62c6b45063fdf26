using System.Numerics;

namespace Engine.Input;

/// <summary>
/// A system overlay's claim on the input: while it is live the game sees none, and its holder reads the frame's
/// real input here. Only the newest live hold reads anything. Disposing releases it.
/// </summary>
public sealed class InputHold : IDisposable
{
    private readonly InputState input;

    internal InputHold(InputState input)
    {
        this.input = input;
    }

    public bool IsReleased { get; private set; }

    /// <summary>Whether this hold reads the input now: live, the newest, and not in the frame a later hold was released.</summary>
    public bool IsReading => !IsReleased && input.IsReadBy(this);

    public IReadOnlyList<Touch> Touches => IsReading ? input.RealTouches : [];

    public int TouchCount => Touches.Count;

    public bool BackPressed => IsReading && input.RealBackPressed;

    /// <summary>Where the mouse is, in pixels with y from the bottom; null without a mouse.</summary>
    public Vector2? HoverPosition => IsReading ? input.RealHoverPosition : null;

    public float WheelDelta => IsReading ? input.RealWheelDelta : 0f;

    public string TypedText => IsReading ? input.RealTypedText : string.Empty;

    public void Dispose()
    {
        if (IsReleased)
        {
            return;
        }

        IsReleased = true;
        input.Release(this);
    }
}
