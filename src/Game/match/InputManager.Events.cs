using System.Numerics;

public partial class InputManager
{
    public delegate void OnScreenInputPressed(int inputNumber, Vector3 position);

    public delegate void OnScreenInputInitialDirection(int inputNumber, float angle);

    public delegate void OnScreenInputSwiped(int inputNumber, ScreenInputSwipe swipe);

    public delegate void OnScreenInputReleased(int inputNumber, Vector3 position);

    // Each starts with an empty handler, so raising needs no check; adding and removing are lock-free exchanges.

    /// <summary>An input began, at this position in screen pixels.</summary>
    public static event OnScreenInputPressed ScreenInputPressedDelegate = delegate { };

    /// <summary>The latest input first went far enough for a direction (degrees, 0 right, 90 up); once per input.</summary>
    public static event OnScreenInputInitialDirection ScreenInputInitialDirectionDelegate = delegate { };

    /// <summary>An input whose swipe had started was removed. The swipe is the pooled recorder: read it during the call.</summary>
    public static event OnScreenInputSwiped ScreenInputSwipedDelegate = delegate { };

    /// <summary>An input was removed, at its last position; right after its swiped event if it had one.</summary>
    public static event OnScreenInputReleased ScreenInputReleasedDelegate = delegate { };
}
