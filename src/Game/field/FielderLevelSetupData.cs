/// <summary>The field placements of a level.</summary>
public partial class FielderLevelSetupData
{
}
