using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Moves its content inside the viewport by dragging, clamped so the content never leaves a gap at an edge
/// it could cover; content smaller than the viewport keeps to its top-left. The mouse wheel scrolls it too.
/// </summary>
public sealed class ScrollRect : Component, IDragHandler, IScrollHandler
{
    public RectTransform? Content { get; set; }

    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>Canvas units the content moves for one notch of the mouse wheel.</summary>
    public float ScrollSensitivity { get; set; } = 80f;

    /// <summary>0 to 1 along each axis: 0 the content's left (bottom) edge in view, 1 its right (top) edge.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (!TryRects(out Rect content, out Rect view))
            {
                return Vector2.Zero;
            }

            float x = content.Width > view.Width ? (view.X - content.X) / (content.Width - view.Width) : 0f;
            float y = content.Height > view.Height ? (view.Y - content.Y) / (content.Height - view.Height) : 1f;
            return new Vector2(x, y);
        }

        set
        {
            if (!TryRects(out Rect content, out Rect view))
            {
                return;
            }

            float dx = content.Width > view.Width ? view.X - (value.X * (content.Width - view.Width)) - content.X : 0f;
            float dy = content.Height > view.Height ? view.Y - (value.Y * (content.Height - view.Height)) - content.Y : 0f;
            MoveContent(new Vector2(dx, dy));
        }
    }

    public void OnBeginDrag(PointerEvent e)
    {
    }

    public void OnDrag(PointerEvent e) => MoveContent(new Vector2(Horizontal ? e.Delta.X : 0f, Vertical ? e.Delta.Y : 0f));

    public void OnEndDrag(PointerEvent e)
    {
    }

    /// <summary>A notch away from the user brings the content's top (or left) further into view.</summary>
    public void OnScroll(PointerEvent e)
    {
        Vector2 step = e.Delta * ScrollSensitivity;
        MoveContent(Vertical ? new Vector2(0f, -step.Y) : new Vector2(Horizontal ? step.Y : 0f, 0f));
    }

    /// <summary>Moves the content so that a child's centre sits at the viewport's centre, as far as the clamp allows.</summary>
    public void CentreOn(RectTransform child)
    {
        if (!TryRects(out _, out Rect view))
        {
            return;
        }

        Vector2 delta = view.Centre - child.CanvasRect.Centre;
        MoveContent(new Vector2(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f));
    }

    /// <summary>Moves the content by a step in canvas units, then clamps it.</summary>
    public void MoveContent(Vector2 canvasDelta)
    {
        if (Content is null || !TryRects(out _, out _))
        {
            return;
        }

        Vector2 before = Content.AnchoredPosition;
        Vector2 parentScale = Content.ParentRect?.CanvasScale ?? Vector2.One;
        Content.AnchoredPosition += canvasDelta / parentScale;
        Clamp(parentScale);
        if (Content.AnchoredPosition != before)
        {
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    private void Clamp(Vector2 parentScale)
    {
        TryRects(out Rect content, out Rect view);
        float dx = Horizontal ? AxisCorrection(content.X, content.XMax, view.X, view.XMax, lowFirst: true) : 0f;
        float dy = Vertical ? AxisCorrection(content.Y, content.YMax, view.Y, view.YMax, lowFirst: false) : 0f;
        Content!.AnchoredPosition += new Vector2(dx, dy) / parentScale;
    }

    // The shift that closes any gap; content shorter than the view is pinned to the view's left or top edge.
    private static float AxisCorrection(float low, float high, float viewLow, float viewHigh, bool lowFirst)
    {
        if (high - low <= viewHigh - viewLow)
        {
            return lowFirst ? viewLow - low : viewHigh - high;
        }

        if (low > viewLow)
        {
            return viewLow - low;
        }

        return high < viewHigh ? viewHigh - high : 0f;
    }

    private bool TryRects(out Rect content, out Rect view)
    {
        RectTransform? viewport = Viewport ?? GetComponent<RectTransform>();
        if (Content is null || viewport is null)
        {
            content = default;
            view = default;
            return false;
        }

        content = Content.CanvasRect;
        view = viewport.CanvasRect;
        return true;
    }
}
