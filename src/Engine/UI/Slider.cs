/*
 * Keeps a number between two bounds and shows it as a fill stretched across its parent. Presses
 * and drags go through MoveTo, which turns the pointer's place into a fraction; that, the property
 * setters and SetValueWithoutNotify all end in Set, which clamps, rounds, moves the fill and then
 * tells the listeners. The fill moves only inside Set, so a FillRect assigned later shows the
 * value from the next set on.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>A value between a minimum and a maximum, set by pressing or dragging along it left to right; its fill shows the value.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float minValue;
    private float maxValue = 1f;
    private float value;

    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>The element stretched from the left edge to the value.</summary>
    public RectTransform? FillRect { get; set; }

    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get => minValue;
        set
        {
            // Setting the current value again pulls it inside the new bound and can fire the
            // listeners: a value of 0.2 under a new minimum of 0.5 becomes 0.5.
            minValue = value;
            Set(this.value, notify: true);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Set(this.value, notify: true);
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue
    {
        // Equal bounds would divide zero by zero, so they read as 0.
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + ((maxValue - minValue) * Math.Clamp(value, 0f, 1f));
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        MoveTo(e);
    }

    public void OnBeginDrag(PointerEvent e) => MoveTo(e);

    public void OnDrag(PointerEvent e) => MoveTo(e);

    public void OnEndDrag(PointerEvent e)
    {
    }

    private void MoveTo(PointerEvent e)
    {
        // Drags come straight here without the check in the base press, so a disabled slider has
        // to be turned away again.
        if (!IsInteractable())
        {
            return;
        }

        RectTransform rt = RectTransform.Of(Owner);
        Vector2 local = rt.CanvasToLayout(e.Position);
        var r = rt.Rect;
        // With a left edge of -100 and a width of 200, a pointer at 50 gives 0.75; a rectangle
        // without width gives the minimum.
        NormalizedValue = r.Width > 0f ? (local.X - r.X) / r.Width : 0f;
    }

    private void Set(float newValue, bool notify)
    {
        // The bounds can stand crossed while they are set one after the other, and Math.Clamp
        // throws when its low bound is above its high one.
        float low = MathF.Min(minValue, maxValue);
        float high = MathF.Max(minValue, maxValue);
        newValue = Math.Clamp(newValue, low, high);
        if (WholeNumbers)
        {
            newValue = MathF.Round(newValue);
        }

        // Compared before the field is overwritten. The fill below moves even when nothing
        // changed, and listeners run last, so they read the new value.
        bool changed = newValue != value;
        value = newValue;
        if (FillRect is { } fill)
        {
            fill.AnchorMin = new Vector2(0f, fill.AnchorMin.Y);
            fill.AnchorMax = new Vector2(NormalizedValue, fill.AnchorMax.Y);
        }

        if (changed && notify)
        {
            OnValueChanged.Invoke(value);
        }
    }
}
