using System.Numerics;

namespace Engine.UI;

/// <summary>A polyline in the element's layout space, its points measured from the element's pivot.</summary>
public sealed class UiLineRenderer : Graphic
{
    public UiLineRenderer()
    {
        RaycastTarget = false;
    }

    public List<Vector2> Points { get; } = new();

    /// <summary>Line thickness in canvas units.</summary>
    public float Thickness { get; set; } = 4f;

    public override void Paint(IUiPainter painter)
    {
        if (Points.Count < 2)
        {
            return;
        }

        RectTransform rt = RectTransform;
        Rendering.Rect r = rt.Rect;
        Vector2 pivot = r.Min + (r.Size * rt.Pivot);
        Span<Vector2> canvas = Points.Count <= 256 ? stackalloc Vector2[Points.Count] : new Vector2[Points.Count];
        for (int i = 0; i < Points.Count; i++)
        {
            canvas[i] = rt.LayoutToCanvas(pivot + Points[i]);
        }

        painter.DrawLine(canvas, Thickness * rt.CanvasScale.Y, PaintColour(Colour));
    }
}
