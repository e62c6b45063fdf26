using System.Numerics;

namespace Game.Tests.Match;

/// <summary>What the input manager's four static events said, in order; it stops listening when disposed.</summary>
internal sealed class InputEvents : IDisposable
{
    public InputEvents()
    {
        InputManager.ScreenInputPressedDelegate += OnPressed;
        InputManager.ScreenInputInitialDirectionDelegate += OnDirection;
        InputManager.ScreenInputSwipedDelegate += OnSwiped;
        InputManager.ScreenInputReleasedDelegate += OnReleased;
    }

    public List<string> Said { get; } = new();

    /// <summary>The angle of each initial direction, in degrees.</summary>
    public List<float> Angles { get; } = new();

    /// <summary>The average speed and distance of each swiped event's swipe, read during the call.</summary>
    public List<(float Speed, float Distance)> Swipes { get; } = new();

    public List<Vector3> Presses { get; } = new();

    public List<Vector3> Releases { get; } = new();

    public void Dispose()
    {
        InputManager.ScreenInputPressedDelegate -= OnPressed;
        InputManager.ScreenInputInitialDirectionDelegate -= OnDirection;
        InputManager.ScreenInputSwipedDelegate -= OnSwiped;
        InputManager.ScreenInputReleasedDelegate -= OnReleased;
    }

    private void OnPressed(int inputNumber, Vector3 position)
    {
        Said.Add($"pressed {inputNumber}");
        Presses.Add(position);
    }

    private void OnDirection(int inputNumber, float angle)
    {
        Said.Add($"direction {inputNumber}");
        Angles.Add(angle);
    }

    private void OnSwiped(int inputNumber, ScreenInputSwipe swipe)
    {
        Said.Add($"swiped {inputNumber}");
        Swipes.Add((swipe.GetAverageSwipeSpeed(), swipe.GetStartToCurrentDistance()));
    }

    private void OnReleased(int inputNumber, Vector3 position)
    {
        Said.Add($"released {inputNumber}");
        Releases.Add(position);
    }
}
