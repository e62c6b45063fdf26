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

    /// <summary>Where the mouse is, in pixels from the top-left, whether or not a button is down; null without a mouse.</summary>
    Vector2? HoverPosition { get; }

    /// <summary>Notches the mouse wheel turned since the last frame: positive away from the user.</summary>
    float WheelDelta { get; }

    void EndFrame();
}
