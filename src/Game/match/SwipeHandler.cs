using System.Numerics;

/// <summary>
/// Hands the batter a delivery's swipe: its first direction, which starts the stroke, and its average speed once
/// it ends, which sets the stroke's power. Created by the batter manager, it lives as long as the match scene.
/// </summary>
public class SwipeHandler
{
    private readonly GameStateManager _gameStateManager;
    private readonly BatterManager _batterManager;
    private SwipeHandlerConstants.State _state = SwipeHandlerConstants.State.AwaitingInitialDirection;
    private bool _initialDirectionHandlingDisabled;

    public SwipeHandler()
    {
        GameManager gameManager = GameManager.Instance ?? throw new InvalidOperationException("The swipe handler needs the match hub.");
        _gameStateManager = gameManager.GameStateManager ?? throw new InvalidOperationException("The swipe handler needs the match state machine.");
        _batterManager = gameManager.BatterManager ?? throw new InvalidOperationException("The swipe handler needs the batter manager.");
        InputManager.ScreenInputPressedDelegate += OnScreenInputPressedHandler;
        InputManager.ScreenInputInitialDirectionDelegate += OnScreenInputInitialDirectionHandler;
        InputManager.ScreenInputSwipedDelegate += OnScreenInputSwipedHandler;
        InputManager.ScreenInputReleasedDelegate += OnScreenInputReleasedHandler;
    }

    public SwipeHandlerConstants.State State => _state;

    /// <summary>While set, directions from the input manager are ignored; the tutorial then feeds them itself.</summary>
    public bool InitialDirectionHandlingDisabled
    {
        get => _initialDirectionHandlingDisabled;
        set => _initialDirectionHandlingDisabled = value;
    }

    private bool IsBowling => _gameStateManager.StateCurrent == GameConstants.State.Bowl;

    /// <summary>The batter manager calls this when it is destroyed: the input events are static and outlive the scene.</summary>
    public void unregisterDelegates()
    {
        InputManager.ScreenInputPressedDelegate -= OnScreenInputPressedHandler;
        InputManager.ScreenInputInitialDirectionDelegate -= OnScreenInputInitialDirectionHandler;
        InputManager.ScreenInputSwipedDelegate -= OnScreenInputSwipedHandler;
        InputManager.ScreenInputReleasedDelegate -= OnScreenInputReleasedHandler;
    }

    public void Initialise() => _state = SwipeHandlerConstants.State.AwaitingInitialDirection;

    /// <summary>
    /// A swipe's first direction (degrees, 0 right, 90 up) starts the stroke of a batter in his stance during a
    /// delivery: the moment of this call is the stroke's timing.
    /// </summary>
    public void OnScreenInputInitialDirectionHandler(int inputNumber, float angle)
    {
        if (!IsBowling || _batterManager.StateCurrent != BatterConstants.State.BattingStance || _initialDirectionHandlingDisabled)
        {
            return;
        }

        _batterManager.StartBatting(angle);
        _state = SwipeHandlerConstants.State.AwaitingCompletionSwipe;
    }

    /// <summary>The finished swipe's speed sets the stroke's power, also once the stroke is under way.</summary>
    public void OnScreenInputSwipedHandler(int inputNumber, ScreenInputSwipe swipe)
    {
        if (!IsBowling || _batterManager.StateCurrent is not (BatterConstants.State.BattingStance or BatterConstants.State.Batting))
        {
            return;
        }

        _batterManager.HitAverageSwipeSpeedRaw = swipe.GetAverageSwipeSpeed();
        _state = SwipeHandlerConstants.State.Complete;
    }

    /// <summary>A press means nothing to the batter until it shows a direction.</summary>
    public void OnScreenInputPressedHandler(int inputNumber, Vector3 position)
    {
    }

    /// <summary>A release means nothing to the batter: a swipe that started has already reported its end.</summary>
    public void OnScreenInputReleasedHandler(int inputNumber, Vector3 position)
    {
    }
}
