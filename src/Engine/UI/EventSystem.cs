using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// Routes touches to the UI. A press goes to the topmost hit-catching graphic only: the handlers found on it
/// or above it get the events, and a graphic with no handler above it (a dimming layer) swallows the press.
/// A press that moves past the drag threshold becomes a drag and no longer clicks. The mouse wheel goes to the
/// scroll handler on or above the graphic under the mouse.
/// </summary>
public sealed class EventSystem : Component
{
    /// <summary>Pixels a press must move before it counts as a drag.</summary>
    public const float DragThreshold = 10f;

    private readonly Dictionary<int, PointerPress> presses = new();

    /// <summary>The live event system of the running engine, or null.</summary>
    public static EventSystem? Current =>
        EngineRuntime.HasCurrent ? EngineRuntime.Current.Scenes.FindComponents<EventSystem>().FirstOrDefault(e => e.IsActiveAndEnabled) : null;

    /// <summary>The element that takes typed text, if any.</summary>
    public ITextInputHandler? Selected { get; private set; }

    public void Select(ITextInputHandler? target)
    {
        if (Selected == target)
        {
            return;
        }

        ITextInputHandler? previous = Selected;
        Selected = target;
        previous?.OnDeselected();
    }

    /// <summary>Whether a pointer is over a hit-catching UI graphic.</summary>
    public bool IsPointerOverUi(Vector2 screenPixels) => UiRaycaster.Topmost(Runtime, screenPixels) is not null;

    protected internal override void OnFrame()
    {
        foreach (Touch touch in Runtime.Input.Touches)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Press(touch);
                    break;
                case TouchPhase.Moved:
                    Move(touch);
                    break;
                case TouchPhase.Ended:
                case TouchPhase.Canceled:
                    Release(touch);
                    break;
            }
        }

        Scroll(Runtime.Input);

        if (Selected is not null && Runtime.Input.TypedText.Length > 0)
        {
            Selected.OnTextInput(Runtime.Input.TypedText);
        }
    }

    protected internal override void OnHidden() => presses.Clear();

    private void Press(Touch touch)
    {
        if (UiRaycaster.Topmost(Runtime, touch.Position) is not ({ } graphic, { } canvas))
        {
            Select(null);
            return;
        }

        var press = new PointerPress(
            canvas,
            touch.Position,
            graphic.GetComponentInParent<IPointerDownHandler>(),
            graphic.GetComponentInParent<IPointerClickHandler>(),
            graphic.GetComponentInParent<IDragHandler>());
        presses[touch.Id] = press;
        if (press.Click is not ITextInputHandler)
        {
            Select(null);
        }

        press.Down?.OnPointerDown(Event(touch, press, Vector2.Zero));
    }

    private void Scroll(InputState input)
    {
        if (input.WheelDelta == 0f || input.HoverPosition is not { } position
            || UiRaycaster.Topmost(Runtime, position) is not ({ } graphic, { } canvas)
            || graphic.GetComponentInParent<IScrollHandler>() is not { } handler)
        {
            return;
        }

        handler.OnScroll(new PointerEvent(-1, canvas.ScreenToCanvas(position), new Vector2(0f, input.WheelDelta), canvas));
    }

    private void Move(Touch touch)
    {
        if (!presses.TryGetValue(touch.Id, out PointerPress? press) || press.Drag is null)
        {
            return;
        }

        Vector2 position = press.Canvas.ScreenToCanvas(touch.Position);
        Vector2 delta = position - press.LastCanvasPosition;
        if (!press.Dragging)
        {
            if (Vector2.Distance(touch.Position, press.ScreenStart) < DragThreshold)
            {
                return;
            }

            press.Dragging = true;
            press.Drag.OnBeginDrag(Event(touch, press, Vector2.Zero));
        }

        press.LastCanvasPosition = position;
        press.Drag.OnDrag(Event(touch, press, delta));
    }

    private void Release(Touch touch)
    {
        if (!presses.Remove(touch.Id, out PointerPress? press))
        {
            return;
        }

        press.Down?.OnPointerUp(Event(touch, press, Vector2.Zero));
        if (press.Dragging)
        {
            press.Drag!.OnEndDrag(Event(touch, press, Vector2.Zero));
            return;
        }

        if (press.Click is not null && UiRaycaster.Topmost(Runtime, touch.Position) is ({ } graphic, _) &&
            graphic.GetComponentInParent<IPointerClickHandler>() == press.Click)
        {
            press.Click.OnPointerClick(Event(touch, press, Vector2.Zero));
        }
    }

    private static PointerEvent Event(Touch touch, PointerPress press, Vector2 delta) =>
        new(touch.Id, press.Canvas.ScreenToCanvas(touch.Position), delta, press.Canvas);
}
