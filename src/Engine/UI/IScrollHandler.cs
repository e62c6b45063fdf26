namespace Engine.UI;

/// <summary>Receives the mouse wheel turned over it: the event's delta is in notches, y positive away from the user.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent e);
}
