namespace Engine.UI;

/// <summary>The selected element that takes typed text.</summary>
public interface ITextInputHandler
{
    /// <summary>Characters typed this frame: '\b' rubs one out, '\n' ends the edit.</summary>
    void OnTextInput(string typed);

    void OnDeselected();
}
