/*
 * Rebuilds the pointer map from the left mouse button on each Poll and holds an Escape press until
 * EndFrame, so that it counts for one frame.
 */
using System.Numerics;
using Raylib_cs;

namespace Engine.Backends.Raylib;

/// <summary>The mouse as a single touch (id 0) and Escape as the back key.</summary>
internal sealed class MousePointer : Input.IPointerSource
{
    private readonly Dictionary<int, Vector2> down = new();

    /// <summary>
    /// Callers get the live dictionary, which the next Poll changes.
    /// </summary>
    public IReadOnlyDictionary<int, Vector2> PointersDown => down;

    public bool BackPressed { get; private set; }

    public void Poll()
    {
        down.Clear();
        if (Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            down[0] = Raylib_cs.Raylib.GetMousePosition();
        }

        BackPressed = Raylib_cs.Raylib.IsKeyPressed(KeyboardKey.Escape);
    }

    public void EndFrame() => BackPressed = false;
}
