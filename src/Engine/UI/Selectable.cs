using Engine.Core;

namespace Engine.UI;

/// <summary>
/// A control the pointer can work: it tints its target graphic for normal, pressed and disabled, and it takes
/// input only while it and every canvas group above it are interactable.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler
{
    public bool Interactable { get; set; } = true;

    public Graphic? TargetGraphic { get; set; }

    public ColourBlock Colours { get; set; } = ColourBlock.Default;

    public bool IsPressed { get; private set; }

    public bool IsInteractable() => Interactable && CanvasGroup.InteractableAt(Owner);

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (IsInteractable())
        {
            IsPressed = true;
        }
    }

    public virtual void OnPointerUp(PointerEvent e) => IsPressed = false;

    protected internal override void OnCreated() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnLateFrame()
    {
        if (TargetGraphic is { } graphic)
        {
            graphic.StateTint = !IsInteractable() ? Colours.Disabled : IsPressed ? Colours.Pressed : Colours.Normal;
        }
    }

    protected internal override void OnHidden() => IsPressed = false;
}
