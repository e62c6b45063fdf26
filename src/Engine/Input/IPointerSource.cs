using System.Numerics;

namespace Engine.Input;

/// <summary>Where pointer state comes from each frame: the mouse in a window, a script in tests.</summary>
public interface IPointerSource
{
    /// <summary>The pointers down now, by id, with positions in pixels measured from the top-left.</summary>
    IReadOnlyDictionary<int, Vector2> PointersDown { get; }

    /// <summary>True when the back key was pressed since the last frame.</summary>
    bool BackPressed { get; }

    void EndFrame();
}
