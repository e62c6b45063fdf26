public partial class LevelController
{
    public SurvivorInfo T20SurvivorInfo = new();

    private SurvivorInfo? _survivorInfo;
    private LevelSetup? _survivorLevelSetup;

    /// <summary>
    /// Written to the survivor definition whichever level is played; in a career level that definition is not in
    /// use, so only the counter moves.
    /// </summary>
    private void ApplySurvivorRamp()
    {
        if (_survivorInfo is not { } info || _survivorLevelSetup is not { } setup)
        {
            return;
        }

        int k = AllBallsFaced;
        setup.PlayerDifficulty = Math.Clamp(info.PlayerDiffStart + k * info.PlayerDiffStep, 0f, 1f);
        setup.PartnerDifficulty = Math.Clamp(info.PartnerDiffStart + k * info.PartnerDiffStep, 0f, 1f);
        setup.FielderDifficulty = Math.Clamp(info.FielderDiffStart + k * info.FielderDiffStep, 0f, 1f);
    }
}
