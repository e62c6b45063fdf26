using System.Numerics;
using System.Text;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Backends.Raylib;

/// <summary>
/// Touch points where the platform reports them (each with its own id), else the mouse as touch 0; Escape as
/// the back key; typed characters with Backspace and Enter for text fields; the mouse's place and its wheel.
/// </summary>
internal sealed class RaylibInput : Input.IPointerSource
{
    private readonly Dictionary<int, Vector2> down = new();
    private readonly StringBuilder typed = new();

    public IReadOnlyDictionary<int, Vector2> PointersDown => down;

    public bool BackPressed { get; private set; }

    public string TypedText => typed.ToString();

    public Vector2? HoverPosition { get; private set; }

    public float WheelDelta { get; private set; }

    public void Poll()
    {
        down.Clear();
        int touches = RL.GetTouchPointCount();
        if (touches > 1)
        {
            for (int i = 0; i < touches; i++)
            {
                down[RL.GetTouchPointId(i)] = RL.GetTouchPosition(i);
            }
        }
        else if (RL.IsMouseButtonDown(MouseButton.Left))
        {
            down[0] = RL.GetMousePosition();
        }

        BackPressed = RL.IsKeyPressed(KeyboardKey.Escape);
        HoverPosition = RL.GetMousePosition();
        WheelDelta += RL.GetMouseWheelMove();
        for (int c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
        {
            typed.Append(char.ConvertFromUtf32(c));
        }

        if (RL.IsKeyPressed(KeyboardKey.Backspace) || RL.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            typed.Append('\b');
        }

        if (RL.IsKeyPressed(KeyboardKey.Enter) || RL.IsKeyPressed(KeyboardKey.KpEnter))
        {
            typed.Append('\n');
        }
    }

    public void EndFrame()
    {
        BackPressed = false;
        WheelDelta = 0f;
        typed.Clear();
    }
}
