using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Maths;
using Engine.Platform;
using Engine.UI;
using TarrowbyTouch;

namespace Game;

/// <summary>
/// Plays the matches for the player (<c>--autoplay</c>): it presses Play on a level's intro and "Got It!" on the
/// tutorial's cards, and at each delivery's ideal moment swipes as a finger would, through the touch buffer the input
/// manager reads, in a direction and at a speed drawn from the shared random generator, so a seed gives the same
/// innings. It lives in the menu scene, beside the matches it plays, and leaves the result page up.
/// </summary>
public sealed class AutoBatter : Component
{
    /// <summary>A finger of its own: the mouse is finger 0.</summary>
    public const int FingerId = 1;

    /// <summary>Real seconds a swipe lasts: over before the bat reaches the ball, which would end it early.</summary>
    public const float SwipeSeconds = 0.05f;

    /// <summary>The slowest swipe drawn, in screen widths a second; the fastest is the fastest the batter counts.</summary>
    public const float SlowestSwipeSpeed = 2f;

    // The first step goes far enough to show the direction at once, so the stroke starts at the ideal moment.
    private const float FirstStep = ScreenInputSwipe.kMinimumNormalisedDistanceToDetermineDirection * 1.5f;

    // Kept off the edges of the directions the tutorial asks for, which it refuses.
    private const float EdgeMargin = 1f;

    private GameManager? _hub;
    private TutorialManager? _tutorial;
    private bool _swiping;
    private bool _inningsOver;
    private Vector2 _from;
    private Vector2 _direction;
    private float _speed;
    private double _startedAt;

    public static void Prepare()
    {
        Log.Info("Autoplay bats for the player.");
        new SceneObject("Auto Batter").AddComponent<AutoBatter>();
    }

    protected override void OnFirstFrame()
    {
        BallManager.BowlPerfectHitTimeDelegate += OnBowlPerfectHitTime;
        ScreenTransitionManager.ScreenTransitionStartDelegate += OnOutcome;
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { } hub)
        {
            return;
        }

        if (hub != _hub)
        {
            _hub = hub;
            _tutorial = Runtime.Scenes.FindComponents<TutorialManager>().FirstOrDefault();
            _swiping = false;
            _inningsOver = false;
        }

        if (hub.LevelIntroScreen is { Owner.ActiveInHierarchy: true } intro)
        {
            PressButtons(intro.Owner.SelfAndDescendants().Where(o => o.Name == "Play"));
        }

        if (_tutorial is { IsDestroyed: false })
        {
            PressButtons(_tutorial.PopupKessumObjects.OfType<SceneObject>().Where(popup => popup.ActiveInHierarchy).SelectMany(popup => popup.SelfAndDescendants()));
        }

        if (_swiping)
        {
            Swipe();
        }

        if (!_inningsOver && hub.GameOverDisplay is { Owner.ActiveSelf: true })
        {
            _inningsOver = true;
            Log.Info(LevelController.instance is { UserCompletedLevel: true } ? "Autoplay's innings is over: the level is won." : "Autoplay's innings is over: the level is lost.");
        }
    }

    protected override void OnDestroyed() => Unsubscribe();

    /// <summary>The events are static and outlive the engine run that made this batter.</summary>
    protected override void OnAppQuitting() => Unsubscribe();

    private void Unsubscribe()
    {
        BallManager.BowlPerfectHitTimeDelegate -= OnBowlPerfectHitTime;
        ScreenTransitionManager.ScreenTransitionStartDelegate -= OnOutcome;
    }

    /// <summary>Each ball's outcome with its frame, so that a screenshot of a wicket or a boundary can be asked for.</summary>
    private static void OnOutcome()
    {
        if (GameManager.Instance is { ScreenTransitionManager: { } outcome, GameStateManager: { } states })
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Autoplay's ball {0}: {1} at frame {2}.", states.BowlsCumulative, outcome.Type, Time.FrameCount));
        }
    }

    private static void PressButtons(IEnumerable<SceneObject> objects)
    {
        foreach (Button button in objects.Select(o => o.GetComponent<Button>()).OfType<Button>().ToList())
        {
            if (button.IsActiveAndEnabled && button.IsInteractable())
            {
                button.OnClick.Invoke();
            }
        }
    }

    private static void Touch(int phase, Vector2 position) => TouchManager.AddTouchUpdate(new TouchUpdate
    {
        Time = (long)(Time.RealTimeSinceStartup * 1000.0),
        PointerID = FingerId,
        Phase = phase,
        X = position.X,
        Y = position.Y,
    });

    /// <summary>Presses at the ideal moment and takes the first step, which shows the swipe's direction.</summary>
    private void OnBowlPerfectHitTime()
    {
        if (GameManager.Instance is not { BatterManager: { } batter } || _swiping)
        {
            return;
        }

        (float from, float to) = _tutorial is { IsDestroyed: false, SwipeDirectionsAsked: { } asked }
            ? (asked.From + EdgeMargin, asked.To - EdgeMargin)
            : (-180f, 180f);
        float angle = SharedRandom.Range(from, to);
        _speed = SharedRandom.Range(SlowestSwipeSpeed, batter.MaximumScreensPerSecondSwipeSpeed);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Autoplay swipes at {0:0.0} degrees, {1:0.00} screens a second.", angle, _speed));

        // The input measures a direction in screen fractions and a distance in screen widths.
        InputState input = Runtime.Input;
        float radians = angle * MathF.PI / 180f;
        _direction = Vector2.Normalize(new Vector2(MathF.Cos(radians) * input.ScreenWidth, MathF.Sin(radians) * input.ScreenHeight));
        var centre = new Vector2(input.ScreenWidth / 2f, input.ScreenHeight / 2f);
        _from = centre - (_direction * (_speed * SwipeSeconds * input.ScreenWidth / 2f));
        _startedAt = Time.RealTimeSinceStartup;
        _swiping = true;
        Touch(TouchManager.kTouchDown, _from);
        Touch(TouchManager.kTouchMove, At(0.0));
    }

    /// <summary>Moves on at the drawn speed, and lifts once the swipe has lasted its time.</summary>
    private void Swipe()
    {
        double elapsed = Time.RealTimeSinceStartup - _startedAt;
        Vector2 position = At(elapsed);
        Touch(TouchManager.kTouchMove, position);
        if (elapsed >= SwipeSeconds)
        {
            Touch(TouchManager.kTouchUp, position);
            _swiping = false;
        }
    }

    private Vector2 At(double elapsed) =>
        _from + (_direction * (MathF.Max(FirstStep, _speed * (float)elapsed) * Runtime.Input.ScreenWidth));
}
