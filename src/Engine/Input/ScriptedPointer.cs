using System.Numerics;

namespace Engine.Input;

/// <summary>A pointer driven by test code: press, move and release between frames.</summary>
public sealed class ScriptedPointer : IPointerSource
{
    private readonly Dictionary<int, Vector2> down = new();
    private bool backPressed;

    public IReadOnlyDictionary<int, Vector2> PointersDown => down;

    public bool BackPressed => backPressed;

    /// <summary>Puts a pointer down at a pixel position measured from the top-left.</summary>
    public void Press(float x, float y, int id = 0) => down[id] = new Vector2(x, y);

    public void MoveTo(float x, float y, int id = 0)
    {
        if (!down.ContainsKey(id))
        {
            throw new InvalidOperationException($"Pointer {id} is not down.");
        }

        down[id] = new Vector2(x, y);
    }

    public void Release(int id = 0) => down.Remove(id);

    public void PressBack() => backPressed = true;

    public void EndFrame() => backPressed = false;
}
