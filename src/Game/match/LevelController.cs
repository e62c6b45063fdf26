using Engine.Core;

/// <summary>The persistent singleton that knows which level is being played.</summary>
public class LevelController : Component
{
    public static LevelController? instance;

    /// <summary>Debug settings of the menu scene: move the loaded progress to this level (-1: not used).</summary>
    public int DebugSkipToLevel = -1;

    /// <summary>Skip to <see cref="DebugSkipToLevel"/> even when the profile is already past it.</summary>
    public bool DebugForceToSkip;

    public LevelCardData? selectedLevelCard;
    public LevelManager? selectedLevelManager;

    public bool IsSurvivorMode => selectedLevelManager?.LevelSetup?.opponent == LevelSetup.OpponentType.T20PLSurvivor;

    protected override void OnCreated() => PersistentSingleton.Claim(ref instance, this);

    protected override void OnDestroyed() => PersistentSingleton.Release(ref instance, this);
}
