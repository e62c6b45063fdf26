namespace Engine.UI;

/// <summary>Receives a press and release on the same target without a drag between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}
