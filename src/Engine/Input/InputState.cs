using System.Numerics;

namespace Engine.Input;

/// <summary>
/// This frame's touches, screen size and back key. Pointer positions arrive measured from the top-left
/// and are flipped here, the one place, to measure y from the bottom.
/// </summary>
public sealed class InputState
{
    private readonly Dictionary<int, Vector2> previous = new();
    private readonly List<Touch> touches = new();

    public IReadOnlyList<Touch> Touches => touches;

    public int TouchCount => touches.Count;

    public bool BackPressed { get; private set; }

    /// <summary>Where the mouse is, in pixels with y from the bottom; null without a mouse.</summary>
    public Vector2? HoverPosition { get; private set; }

    /// <summary>Notches the mouse wheel turned this frame: positive away from the user.</summary>
    public float WheelDelta { get; private set; }

    /// <summary>Characters typed this frame: '\b' for backspace, '\n' for Enter.</summary>
    public string TypedText { get; private set; } = string.Empty;

    /// <summary>Raised each frame once the touches are read, before any component runs; a touch library listens here.</summary>
    public event Action<InputState>? TouchesRead;

    /// <summary>Tests rays against the scene's colliders; the physics world fills it in, and without it rays hit nothing.</summary>
    public ISceneRaycaster? SceneRaycaster { get; set; }

    public int ScreenWidth { get; set; } = 540;

    public int ScreenHeight { get; set; } = 960;

    /// <summary>Dots per inch of the screen; a desktop monitor is taken as 96.</summary>
    public float Dpi { get; set; } = 96f;

    /// <summary>The touch with this index this frame, as touches are listed.</summary>
    public Touch GetTouch(int index) => touches[index];

    /// <summary>Casts a ray from a camera through a screen point (pixels, y from the bottom) against the scene's colliders.</summary>
    public bool RaycastFromScreen(Rendering.Camera camera, Vector2 screenPoint, float maxDistance, int layerMask, out SceneHit hit)
    {
        hit = default;
        return SceneRaycaster is { } raycaster && raycaster.Raycast(camera.ScreenPointToRay(screenPoint), maxDistance, layerMask, out hit);
    }

    internal void Update(IPointerSource source, long nowMilliseconds)
    {
        touches.Clear();
        IReadOnlyDictionary<int, Vector2> down = source.PointersDown;
        foreach ((int id, Vector2 topLeft) in down)
        {
            var position = new Vector2(topLeft.X, ScreenHeight - topLeft.Y);
            if (previous.TryGetValue(id, out Vector2 before))
            {
                TouchPhase phase = position == before ? TouchPhase.Stationary : TouchPhase.Moved;
                touches.Add(new Touch(id, phase, position, position - before, nowMilliseconds));
            }
            else
            {
                touches.Add(new Touch(id, TouchPhase.Began, position, Vector2.Zero, nowMilliseconds));
            }
        }

        foreach ((int id, Vector2 last) in previous)
        {
            if (!down.ContainsKey(id))
            {
                touches.Add(new Touch(id, TouchPhase.Ended, last, Vector2.Zero, nowMilliseconds));
            }
        }

        previous.Clear();
        foreach (Touch t in touches)
        {
            if (t.Phase != TouchPhase.Ended)
            {
                previous[t.Id] = t.Position;
            }
        }

        BackPressed = source.BackPressed;
        HoverPosition = source.HoverPosition is { } hover ? new Vector2(hover.X, ScreenHeight - hover.Y) : null;
        WheelDelta = source.WheelDelta;
        TypedText = source.TypedText;
        source.EndFrame();
        TouchesRead?.Invoke(this);
    }
}
