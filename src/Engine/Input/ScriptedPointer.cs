using System.Numerics;

namespace Engine.Input;

/// <summary>A pointer driven by test code: press, move and release between frames.</summary>
public sealed class ScriptedPointer : IPointerSource
{
    private readonly Dictionary<int, Vector2> down = new();
    private bool backPressed;
    private string typed = string.Empty;
    private float wheel;

    public IReadOnlyDictionary<int, Vector2> PointersDown => down;

    public bool BackPressed => backPressed;

    public string TypedText => typed;

    public Vector2? HoverPosition { get; private set; }

    public float WheelDelta => wheel;

    /// <summary>Puts a pointer down at a pixel position measured from the top-left.</summary>
    public void Press(float x, float y, int id = 0) => down[id] = new Vector2(x, y);

    public void MoveTo(float x, float y, int id = 0)
    {
        if (!down.ContainsKey(id))
        {
            throw new InvalidOperationException($"Pointer {id} is not down.");
        }

        down[id] = new Vector2(x, y);
    }

    public void Release(int id = 0) => down.Remove(id);

    public void PressBack() => backPressed = true;

    /// <summary>Moves the mouse, no button down, to a pixel position measured from the top-left.</summary>
    public void HoverAt(float x, float y) => HoverPosition = new Vector2(x, y);

    /// <summary>Turns the wheel by so many notches for the next frame: positive away from the user.</summary>
    public void TurnWheel(float notches) => wheel += notches;

    /// <summary>Types characters that the next frame reports ('\b' rubs out, '\n' is Enter).</summary>
    public void Type(string text) => typed += text;

    public void EndFrame()
    {
        backPressed = false;
        typed = string.Empty;
        wheel = 0f;
    }
}
