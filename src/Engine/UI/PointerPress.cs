/*
 * EventSystem keeps one per touch id until release, so the handlers found at the press get the
 * drag wherever the pointer goes.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>What one pointer pressed, and whether it has turned into a drag.</summary>
internal sealed class PointerPress
{
    public PointerPress(Canvas canvas, Vector2 screenStart, IPointerDownHandler? down, IPointerClickHandler? click, IDragHandler? drag)
    {
        Canvas = canvas;
        ScreenStart = screenStart;
        LastCanvasPosition = canvas.ScreenToCanvas(screenStart);
        Down = down;
        Click = click;
        Drag = drag;
    }

    public Canvas Canvas { get; }

    public Vector2 ScreenStart { get; }

    /// <summary>
    /// Stays at the press point until the drag threshold is passed, so the first OnDrag delta
    /// includes that distance.
    /// </summary>
    public Vector2 LastCanvasPosition { get; set; }

    public IPointerDownHandler? Down { get; }

    public IPointerClickHandler? Click { get; }

    public IDragHandler? Drag { get; }

    public bool Dragging { get; set; }
}
