using Corvane.Economy;

/// <summary>
/// The hired bat's boost: force multipliers for the player's strokes, one pair for a stroke that would clear the
/// rope, one for a stroke that would reach it along the ground and one for any other, and a multiplier of the
/// batting difficulty. The bat's economy item carries them as thousandths in its performance data.
/// </summary>
public class BatBoost
{
    public const string kGroupId = "Bats";

    /// <summary>The name reported for the bat when none is equipped.</summary>
    public const string kNoBatName = "None";

    public const int kPerformanceDataIndexHorizontalForceMultiplierSix = 0;
    public const int kPerformanceDataIndexHorizontalForceMultiplierFour = 1;
    public const int kPerformanceDataIndexHorizontalForceMultiplierBelowFour = 2;
    public const int kPerformanceDataIndexVerticalForceMultiplierSix = 3;
    public const int kPerformanceDataIndexVerticalForceMultiplierFour = 4;
    public const int kPerformanceDataIndexVerticalForceMultiplierBelowFour = 5;
    public const int kPerformanceDataIndexDifficultyMultiplier = 6;
    public const int kPerformanceDataFixedPointDivider = 1000;

    private float _horizontalForceMultiplier = 1f;
    private float _verticalForceMultiplier = 1f;
    private float _horizontalForceMultiplierSix = 1f;
    private float _horizontalForceMultiplierFour = 1f;
    private float _horizontalForceMultiplierBelowFour = 1f;
    private float _verticalForceMultiplierSix = 1f;
    private float _verticalForceMultiplierFour = 1f;
    private float _verticalForceMultiplierBelowFour = 1f;
    private float _difficultyMultiplier = 1f;

    /// <summary>The horizontal multiplier chosen for the stroke being launched.</summary>
    public float HorizontalForceMultiplier => _horizontalForceMultiplier;

    /// <summary>The vertical multiplier chosen for the stroke being launched.</summary>
    public float VerticalForceMultiplier => _verticalForceMultiplier;

    /// <summary>Scales the player's batting difficulty; below 1 the timing windows are kinder.</summary>
    public float DifficultyMultiplier => _difficultyMultiplier;

    /// <summary>A bat is equipped.</summary>
    public static bool IsBatBoostOwned() => GetEquippedBat() is not null;

    /// <summary>The equipped bat's item id, or "None" without one.</summary>
    public static string GetEquippedBatBoostName() => GetEquippedBat()?.Info?.ID ?? kNoBatName;

    /// <summary>The item in slot 0 of the root inventory's bat group, or none.</summary>
    public static VirtualItem? GetEquippedBat()
    {
        InventorySlot? slot = InventoryCollection.Root?[kGroupId].Slots[0];
        return slot is null || slot.IsEmpty ? null : slot.CurrentItem;
    }

    /// <summary>
    /// Reads the equipped bat's seven multipliers and reports the bat to the metrics; without a bat nothing changes.
    /// An entry the bat's data lacks counts as 1000, no boost, rather than failing the match.
    /// </summary>
    public void InitialiseValuesFromEconomy()
    {
        if (GetEquippedBat() is not { } bat)
        {
            return;
        }

        VirtualItemInfo? info = bat.Info;
        Metrics.BatUpgradeUsed(info?.ID ?? kNoBatName);
        int[] data = info?.GamePerformanceData ?? [];
        _horizontalForceMultiplierSix = Multiplier(data, kPerformanceDataIndexHorizontalForceMultiplierSix);
        _horizontalForceMultiplierFour = Multiplier(data, kPerformanceDataIndexHorizontalForceMultiplierFour);
        _horizontalForceMultiplierBelowFour = Multiplier(data, kPerformanceDataIndexHorizontalForceMultiplierBelowFour);
        _verticalForceMultiplierSix = Multiplier(data, kPerformanceDataIndexVerticalForceMultiplierSix);
        _verticalForceMultiplierFour = Multiplier(data, kPerformanceDataIndexVerticalForceMultiplierFour);
        _verticalForceMultiplierBelowFour = Multiplier(data, kPerformanceDataIndexVerticalForceMultiplierBelowFour);
        _difficultyMultiplier = Multiplier(data, kPerformanceDataIndexDifficultyMultiplier);
    }

    /// <summary>Picks the pair for a stroke from where its unboosted path goes: over the rope, to it, or short of it.</summary>
    public void Setup(BallMotionFreePath.Data ballPath)
    {
        if (ballPath.DoesCrossBoundaryBeforeFirstBounce)
        {
            (_horizontalForceMultiplier, _verticalForceMultiplier) = (_horizontalForceMultiplierSix, _verticalForceMultiplierSix);
        }
        else if (ballPath.DoesCrossBoundary)
        {
            (_horizontalForceMultiplier, _verticalForceMultiplier) = (_horizontalForceMultiplierFour, _verticalForceMultiplierFour);
        }
        else
        {
            (_horizontalForceMultiplier, _verticalForceMultiplier) = (_horizontalForceMultiplierBelowFour, _verticalForceMultiplierBelowFour);
        }
    }

    public void Reset()
    {
        _horizontalForceMultiplier = 1f;
        _verticalForceMultiplier = 1f;
        _horizontalForceMultiplierSix = 1f;
        _horizontalForceMultiplierFour = 1f;
        _horizontalForceMultiplierBelowFour = 1f;
        _verticalForceMultiplierSix = 1f;
        _verticalForceMultiplierFour = 1f;
        _verticalForceMultiplierBelowFour = 1f;
        _difficultyMultiplier = 1f;
    }

    private static float Multiplier(int[] data, int index) =>
        (index < data.Length ? data[index] : kPerformanceDataFixedPointDivider) / (float)kPerformanceDataFixedPointDivider;
}
