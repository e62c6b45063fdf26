using System.Numerics;

namespace Engine.Input;

/// <summary>
/// This frame's touches, screen size and back key. Pointer positions arrive measured from the top-left
/// and are flipped here, the one place, to measure y from the bottom. While an <see cref="InputHold"/> is live
/// the game reads no input here; the holder reads it through the hold.
/// </summary>
public sealed class InputState
{
    private readonly Dictionary<int, Vector2> previous = new();
    private readonly List<Touch> touches = new();
    private readonly List<Touch> gameTouches = new();
    private readonly List<InputHold> holds = new();

    // Pointers that were down under a hold stay hidden from the game until they lift, so it never sees half a tap.
    private readonly HashSet<int> heldPointers = new();

    // Set when a hold is released and cleared at the next read, so the key that closed an overlay acts only once.
    private bool quietUntilNextRead;

    public IReadOnlyList<Touch> Touches => GameReads ? gameTouches : [];

    public int TouchCount => Touches.Count;

    public bool BackPressed => GameReads && RealBackPressed;

    /// <summary>Where the mouse is, in pixels with y from the bottom; null without a mouse.</summary>
    public Vector2? HoverPosition => GameReads ? RealHoverPosition : null;

    /// <summary>Notches the mouse wheel turned this frame: positive away from the user.</summary>
    public float WheelDelta => GameReads ? RealWheelDelta : 0f;

    /// <summary>Characters typed this frame: '\b' for backspace, '\n' for Enter.</summary>
    public string TypedText => GameReads ? RealTypedText : string.Empty;

    /// <summary>Whether a system overlay holds the input, or released its hold during this frame.</summary>
    public bool IsHeld => !GameReads;

    /// <summary>Raised each frame once the touches are read, before any component runs; a touch library listens here.</summary>
    public event Action<InputState>? TouchesRead;

    /// <summary>Tests rays against the scene's colliders; the physics world fills it in, and without it rays hit nothing.</summary>
    public ISceneRaycaster? SceneRaycaster { get; set; }

    public int ScreenWidth { get; set; } = 540;

    public int ScreenHeight { get; set; } = 960;

    /// <summary>Dots per inch of the screen; a desktop monitor is taken as 96.</summary>
    public float Dpi { get; set; } = 96f;

    internal IReadOnlyList<Touch> RealTouches => touches;

    internal bool RealBackPressed { get; private set; }

    internal Vector2? RealHoverPosition { get; private set; }

    internal float RealWheelDelta { get; private set; }

    internal string RealTypedText { get; private set; } = string.Empty;

    private bool GameReads => holds.Count == 0 && !quietUntilNextRead;

    /// <summary>The touch with this index this frame, as touches are listed.</summary>
    public Touch GetTouch(int index) => Touches[index];

    /// <summary>Takes the input from the game until the returned hold is disposed; holds nest, the newest reads.</summary>
    public InputHold Hold()
    {
        var hold = new InputHold(this);
        holds.Add(hold);
        heldPointers.UnionWith(previous.Keys);
        return hold;
    }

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

        quietUntilNextRead = false;
        SortGameTouches();
        RealBackPressed = source.BackPressed;
        RealHoverPosition = source.HoverPosition is { } hover ? new Vector2(hover.X, ScreenHeight - hover.Y) : null;
        RealWheelDelta = source.WheelDelta;
        RealTypedText = source.TypedText;
        source.EndFrame();
        TouchesRead?.Invoke(this);
    }

    internal bool IsReadBy(InputHold hold) => !quietUntilNextRead && holds.Count > 0 && holds[^1] == hold;

    internal void Release(InputHold hold)
    {
        if (holds.Remove(hold))
        {
            quietUntilNextRead = true;
        }
    }

    private void SortGameTouches()
    {
        gameTouches.Clear();
        foreach (Touch t in touches)
        {
            if (holds.Count > 0 && t.Phase != TouchPhase.Ended)
            {
                heldPointers.Add(t.Id);
            }

            if (!heldPointers.Contains(t.Id))
            {
                gameTouches.Add(t);
            }
            else if (t.Phase == TouchPhase.Ended)
            {
                heldPointers.Remove(t.Id);
            }
        }
    }
}
