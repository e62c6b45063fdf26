/// <summary>
/// One career level as authored: its overall number, its definition and its three objectives, in objective-ID
/// order. The components here are plain values and never attached; the level's template carries copies of them.
/// </summary>
public class CareerLevelDefinition
{
    public int Level;
    public LevelSetup Setup = new();
    public Objectives[] Objectives = [];
}
