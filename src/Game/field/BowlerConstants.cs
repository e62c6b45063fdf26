using System.Numerics;

/// <summary>The bowler's constants.</summary>
public static partial class BowlerConstants
{
    public const string kEditorConfigurationDataPathWithoutAssetsPrefix = "_Game/Data/BowlConfigurations";
    public const string kEditorConfigurationDataPath = "Assets/_Game/Data/BowlConfigurations";
    public const string kEditorConfigurationDataFileExtension = "asset";

    /// <summary>Release distance from the pitch centre, metres.</summary>
    public const float kInitialPositionZ = 8.84f;

    public const float kRightSideOfWicketMinimum = 0.65f;
    public const float kLeftSideOfWicketMaximum = -0.65f;

    public const int kBowlReleaseFrame = 110;

    /// <summary>Seconds: the release frame at 60 frames per second.</summary>
    public const float kBowlReleaseTime = 1.8333334f;

    /// <summary>Release speeds, m/s.</summary>
    public const float kInitialSpeedMinimum = 14f;
    public const float kInitialSpeedMaximum = 60f;
    public const float kInitialSpeedDefault = 37f;

    public const float kSpinMinimum = -10f;
    public const float kSpinMaximum = 10f;

    /// <summary>The hand's offset from the bowler's feet at release, per bowl type.</summary>
    public const float kMediumBowlReleaseX = 0.051f;
    public const float kMediumBowlReleaseY = 1.649f;
    public const float kMediumBowlReleaseZ = 10.347f;
    public const float kSpinBowlReleaseX = 0.36f;
    public const float kSpinBowlReleaseY = 1.76f;
    public const float kSpinBowlReleaseZ = 8.002f;
    public const float kFastBowlReleaseX = 0.136f;
    public const float kFastBowlReleaseY = 1.675f;
    public const float kFastBowlReleaseZ = 18.743f;

    /// <summary>Seconds of run-up before the ball leaves the hand, per bowl type.</summary>
    public const float kMediumBowlPreReleaseDuration = 3.67f;
    public const float kSpinBowlPreReleaseDuration = 4.5f;
    public const float kFastBowlPreReleaseDuration = 4.5f;

    public static readonly int BowlTypeCount = Enum.GetValues<BowlType>().Length;

    /// <summary>Where the hand is, relative to the bowler's feet at the start of his run-up, when the ball leaves it.</summary>
    public static Vector3 GetAnimationReleaseOffset(BowlType bowlType) => bowlType switch
    {
        BowlType.Medium => new Vector3(kMediumBowlReleaseX, kMediumBowlReleaseY, kMediumBowlReleaseZ),
        BowlType.Spin => new Vector3(kSpinBowlReleaseX, kSpinBowlReleaseY, kSpinBowlReleaseZ),
        BowlType.Fast => new Vector3(kFastBowlReleaseX, kFastBowlReleaseY, kFastBowlReleaseZ),
        _ => throw new ArgumentOutOfRangeException(nameof(bowlType), bowlType, "Not a bowl type."),
    };

    public static float GetAnimationPreReleaseDuration(BowlType bowlType) => bowlType switch
    {
        BowlType.Medium => kMediumBowlPreReleaseDuration,
        BowlType.Spin => kSpinBowlPreReleaseDuration,
        BowlType.Fast => kFastBowlPreReleaseDuration,
        _ => throw new ArgumentOutOfRangeException(nameof(bowlType), bowlType, "Not a bowl type."),
    };
}
