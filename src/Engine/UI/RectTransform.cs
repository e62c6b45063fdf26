using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A UI element's rectangle: anchors (fractions of the parent's rectangle), a pivot (a fraction of its own),
/// the pivot's offset from the anchors and the size beyond the anchors' span. Units are canvas units with y up;
/// the object's scale shrinks or grows the element and its children about the pivot.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The bottom-left corner's offset from the bottom-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set
        {
            Vector2 max = OffsetMax;
            SetOffsets(value, max);
        }
    }

    /// <summary>The top-right corner's offset from the top-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (SizeDelta * (Vector2.One - Pivot));
        set
        {
            Vector2 min = OffsetMin;
            SetOffsets(min, value);
        }
    }

    public RectTransform? ParentRect => Transform.Parent?.Owner.GetComponent<RectTransform>();

    public Canvas? Canvas => Owner.GetComponentInParent<Canvas>(includeInactive: true);

    /// <summary>The rectangle in its parent's layout space (before this element's own scale); a canvas's root covers the canvas.</summary>
    public Rect Rect => ParentRect is null && Owner.GetComponent<Canvas>() is { } canvas
        ? new Rect(0f, 0f, canvas.Size.X, canvas.Size.Y)
        : Place(ParentLayoutRect());

    /// <summary>The rectangle in canvas units, after every scale above and including this element.</summary>
    public Rect CanvasRect
    {
        get
        {
            Rect r = Rect;
            (Vector2 scale, Vector2 offset) = ContentSpace();
            return Rect.FromMinMax(Vector2.Min(r.Min, r.Max) * scale + offset, Vector2.Max(r.Min, r.Max) * scale + offset);
        }
    }

    /// <summary>How many canvas units one layout unit of this element's contents spans.</summary>
    public Vector2 CanvasScale => ContentSpace().Scale;

    public static RectTransform Of(SceneObject o) => o.GetComponent<RectTransform>() ?? o.AddComponent<RectTransform>();

    /// <summary>Stretches the element over its whole parent.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = Vector2.Zero;
    }

    /// <summary>Places the rectangle inside a parent rectangle given in the same space.</summary>
    public Rect Place(Rect parent)
    {
        Vector2 anchorLow = parent.Min + (parent.Size * AnchorMin);
        Vector2 anchorHigh = parent.Min + (parent.Size * AnchorMax);
        Vector2 size = (anchorHigh - anchorLow) + SizeDelta;
        Vector2 pivotAt = Vector2.Lerp(anchorLow, anchorHigh, Pivot) + AnchoredPosition;
        Vector2 min = pivotAt - (size * Pivot);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>A canvas point in this element's own layout space (the space its rectangle is in).</summary>
    public Vector2 CanvasToLayout(Vector2 canvasPoint)
    {
        (Vector2 scale, Vector2 offset) = ContentSpace();
        return (canvasPoint - offset) / scale;
    }

    public Vector2 LayoutToCanvas(Vector2 layoutPoint)
    {
        (Vector2 scale, Vector2 offset) = ContentSpace();
        return (layoutPoint * scale) + offset;
    }

    // Children are laid out in the same space as their parent; each element's scale is applied about its pivot.
    internal (Vector2 Scale, Vector2 Offset) ContentSpace()
    {
        (Vector2 scale, Vector2 offset) = ParentRect is { } parent ? parent.ContentSpace() : (Vector2.One, Vector2.Zero);
        var own = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        if (own == Vector2.One)
        {
            return (scale, offset);
        }

        Rect r = Rect;
        Vector2 pivotAt = r.Min + (r.Size * Pivot);

        // p -> pivot + own * (p - pivot), then the parent's mapping.
        return (scale * own, offset + (scale * (pivotAt - (own * pivotAt))));
    }

    private Rect ParentLayoutRect()
    {
        if (ParentRect is { } parent)
        {
            return parent.Rect;
        }

        return new Rect(0f, 0f, Runtime.Input.ScreenWidth, Runtime.Input.ScreenHeight);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }
}
