using System.Numerics;

namespace Engine.Input;

/// <summary>Where pointer and key state comes from each frame: the mouse, touch screen and keyboard in a window, a script in tests.</summary>
public interface IPointerSource
{
    /// <summary>The pointers down now, by id, with positions in pixels measured from the top-left.</summary>
    IReadOnlyDictionary<int, Vector2> PointersDown { get; }

    /// <summary>True when the back key was pressed since the last frame.</summary>
    bool BackPressed { get; }

    /// <summary>Characters typed since the last frame: '\b' for backspace, '\n' for Enter.</summary>
    string TypedText { get; }

    void EndFrame();
}
