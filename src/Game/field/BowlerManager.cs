using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Engine.UI;

/// <summary>
/// The bowler's state machine, stepped each frame: at the start of a delivery it picks a delivery of the kind the
/// level asks for, places the bowler and the bounce marker and starts that run-up, and once the run-up's time has
/// passed it lets the ball go.
/// </summary>
public class BowlerManager : Component
{
    private const string StateLabelPrefix = "Bowler State: ";
    private const string BowlTypeLabelPrefix = "Bowl Type: ";
    private const string ConfigurationLabelPrefix = "Bowl Config: ";

    /// <summary>The deliveries; the shipped database when none is set before the manager is created.</summary>
    public BowlConfigurationDatabase? BowlConfigurationDatabaseObject;

    /// <summary>The bowler's object, placed at the start of his run-up.</summary>
    public SceneObject? BowlerKessumObject;

    /// <summary>The marker where the delivery pitches.</summary>
    public SceneObject? BouncePositionKessumObject;

    /// <summary>The bowler's player, whose animations carry the run-up.</summary>
    public FielderAnimator? BowlerAnimator;

    public Text? DebugStateLabel;
    public Text? DebugCurrentConfigurationLabel;
    public Text? DebugPreviousConfigurationLabel;
    public Text? DebugSecondPreviousConfigurationLabel;
    public Text? DebugBowlTypeLabel;
    public Text? DebugBouncePositionLabel;
    public Text? DebugInitialXPositionLabel;
    public Text? DebugInitialSpeedLabel;
    public Text? DebugLeftRightSpinLabel;
    public Text? DebugBackForwardSpinLabel;

    private readonly Vector3[] _animationReleaseOffset = Enum.GetValues<BowlerConstants.BowlType>().Select(BowlerConstants.GetAnimationReleaseOffset).ToArray();
    private readonly float[] _animationPreReleaseDuration = Enum.GetValues<BowlerConstants.BowlType>().Select(BowlerConstants.GetAnimationPreReleaseDuration).ToArray();
    private readonly int[] _BowlTypeCount = new int[BowlerConstants.BowlTypeCount];
    private readonly int[] _BowlTypeStartIndex = new int[BowlerConstants.BowlTypeCount];

    private readonly ManagerState<BowlerConstants.State> _state = new(StateLabelPrefix);
    private GameManager? _gameManager;
    private IReadOnlyList<BowlConfigurationData> _bowlConfigurations = [];
    private BowlConfigurationData? _currentbowlConfigurationData;

    public BowlerConstants.State StateCurrent => _state.Current;

    public BowlerConstants.State StatePrevious => _state.Previous;

    /// <summary>Seconds of game time in the current state; the release is timed by it, so a pause delays the release.</summary>
    public float StateTimer => _state.Timer;

    /// <summary>The hand's offset from the bowler's feet at release, indexed by bowl type.</summary>
    public IReadOnlyList<Vector3> AnimationReleaseOffset => _animationReleaseOffset;

    /// <summary>Seconds of run-up before the release, indexed by bowl type.</summary>
    public IReadOnlyList<float> AnimationPreReleaseDuration => _animationPreReleaseDuration;

    /// <summary>The bowl type of the delivery chosen last.</summary>
    public BowlerConstants.BowlType CurrentBowlType => _currentbowlConfigurationData?.BowlType ?? BowlerConstants.BowlType.Medium;

    /// <summary>The delivery chosen last, or none before the first.</summary>
    public BowlConfigurationData? CurrentBowlConfiguration => _currentbowlConfigurationData;

    /// <summary>How many deliveries of each bowl type the database holds, indexed by bowl type.</summary>
    public IReadOnlyList<int> BowlTypeCount => _BowlTypeCount;

    /// <summary>Where each bowl type's deliveries start in the database, indexed by bowl type.</summary>
    public IReadOnlyList<int> BowlTypeStartIndex => _BowlTypeStartIndex;

    private GameManager Hub => _gameManager ?? throw new InvalidOperationException("The bowler needs the match hub.");

    public void SetState(BowlerConstants.State state)
    {
        _state.Enter(state, DebugStateLabel);
        switch (state)
        {
            case BowlerConstants.State.Initialise:
            case BowlerConstants.State.Idle:
                BowlerAnimator?.SetBowlerInitialIdle();
                break;
            case BowlerConstants.State.BowlingPreRelease: EnterBowlingPreRelease(); break;
            case BowlerConstants.State.BowlingPostRelease: EnterBowlingPostRelease(); break;
        }
    }

    protected override void OnCreated()
    {
        BowlConfigurationDatabaseObject ??= Runtime.Assets.Load<BowlConfigurationDatabase>(BowlConfigurationDatabase.AssetName);
        _bowlConfigurations = BowlConfigurationDatabaseObject.ConfigurationList;
        IndexConfigurations();
    }

    protected override void OnFirstFrame()
    {
        _gameManager = GameManager.Instance ?? throw new InvalidOperationException("The bowler needs the match hub.");
        SetState(BowlerConstants.State.Initialise);
    }

    protected override void OnFrame()
    {
        _state.Advance(Time.DeltaTime);
        if (_state.Current == BowlerConstants.State.BowlingPreRelease && _state.Timer > _animationPreReleaseDuration[(int)CurrentBowlType])
        {
            SetState(BowlerConstants.State.BowlingPostRelease);
        }
    }

    private static void SetLabel(Text? label, string text)
    {
        if (label is not null)
        {
            label.Value = text;
        }
    }

    private static string Format(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Each bowl type's range in the list: its first index and its count.</summary>
    private void IndexConfigurations()
    {
        foreach (BowlerConstants.BowlType bowlType in Enum.GetValues<BowlerConstants.BowlType>())
        {
            for (int i = 0; i < _bowlConfigurations.Count; i++)
            {
                if (_bowlConfigurations[i].BowlType != bowlType)
                {
                    continue;
                }

                if (_BowlTypeCount[(int)bowlType] == 0)
                {
                    _BowlTypeStartIndex[(int)bowlType] = i;
                }

                _BowlTypeCount[(int)bowlType]++;
            }
        }
    }

    private void EnterBowlingPreRelease()
    {
        SetupBowlConfiguration();
        BowlConfigurationData configuration = _currentbowlConfigurationData!;
        BallManager ball = Hub.BallManager ?? throw new InvalidOperationException("The bowler needs the ball manager.");
        ball.SetBowlConfiguration(configuration);
        Hub.RaiseBowlerChange(configuration.BowlType);
        ShowConfiguration(configuration);

        // At the release the run-up has carried the ball in his hand by the offset from here, onto the release point.
        Vector3 offset = _animationReleaseOffset[(int)configuration.BowlType];
        if (BowlerKessumObject is not null)
        {
            BowlerKessumObject.Transform.Position = new Vector3(configuration.InitialPositionX - offset.X, 0f, -BowlerConstants.kInitialPositionZ - offset.Z);
        }

        ball.ForceUpdateBallMotionPhysics();
        if (BouncePositionKessumObject is not null)
        {
            BouncePositionKessumObject.Transform.Position = configuration.BouncePosition;
        }

        switch (configuration.BowlType)
        {
            case BowlerConstants.BowlType.Medium: BowlerAnimator?.BeginMediumBowlAnimation(); break;
            case BowlerConstants.BowlType.Spin: BowlerAnimator?.BeginSpinBowlAnimation(); break;
            case BowlerConstants.BowlType.Fast: BowlerAnimator?.BeginFastBowlAnimation(); break;
        }
    }

    /// <summary>
    /// A replayed ball is the same delivery again, so the level is not asked for another. A bowl type with no
    /// deliveries has an empty range, which gives its start index: the first delivery of the list.
    /// </summary>
    private void SetupBowlConfiguration()
    {
        if (Hub.ReplayBowlInProgress && _currentbowlConfigurationData is not null)
        {
            return;
        }

        int index;
        if (LevelController.instance is { } level)
        {
            int type = (int)level.GetNextBowlType();
            index = SharedRandom.Range(_BowlTypeStartIndex[type], _BowlTypeStartIndex[type] + _BowlTypeCount[type]);
        }
        else
        {
            index = SharedRandom.Range(0, _bowlConfigurations.Count);
        }

        _currentbowlConfigurationData = _bowlConfigurations[index];
        Metrics.StartBowl(Hub.IsHeroOnStrike, index);
        SetLabel(DebugSecondPreviousConfigurationLabel, DebugPreviousConfigurationLabel?.Value ?? string.Empty);
        SetLabel(DebugPreviousConfigurationLabel, DebugCurrentConfigurationLabel?.Value ?? string.Empty);
        SetLabel(DebugCurrentConfigurationLabel, ConfigurationLabelPrefix + index.ToString(CultureInfo.InvariantCulture));
    }

    private void ShowConfiguration(BowlConfigurationData configuration)
    {
        SetLabel(DebugBowlTypeLabel, BowlTypeLabelPrefix + configuration.BowlType);
        SetLabel(DebugBouncePositionLabel, "Bounce Position: " + Format(configuration.BouncePosition.X) + ", " + Format(configuration.BouncePosition.Z));
        SetLabel(DebugInitialXPositionLabel, "Initial X Position: " + Format(configuration.InitialPositionX));
        SetLabel(DebugInitialSpeedLabel, "Initial Speed: " + Format(configuration.InitialSpeed));
        SetLabel(DebugLeftRightSpinLabel, "Left/Right Spin: " + Format(configuration.Spin.X));
        SetLabel(DebugBackForwardSpinLabel, "Back/Forward Spin: " + Format(configuration.Spin.Z));
    }

    /// <summary>The ball leaves the hand: the striker has faced one more ball of this kind.</summary>
    private void EnterBowlingPostRelease()
    {
        Hub.BattingTeam.UpdateBowlFaced(CurrentBowlType);
        Hub.BallManager!.SetState(BallConstants.State.BowlPrebounce);
    }
}
