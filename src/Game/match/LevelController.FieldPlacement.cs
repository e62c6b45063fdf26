public partial class LevelController
{
    /// <summary>The field placements; the same data as the match scene's container, kept with the controller.</summary>
    public FielderPositionContainer? FielderPositionContainer;

    /// <summary>The field-placement rule of the selected level's overall number; none without a container or a rule for it.</summary>
    public FielderLevelSetupData? GetFielderLevelSetupData() =>
        FielderPositionContainer?.GetFielderLevelSetupData(selectedLevelCard?.getTotalLevelNumber() ?? 0);
}
