using Engine.Core;
using Engine.Rendering;

/// <summary>Gives the outfield its T20 look in the domestic and international T20 competitions, once the level is known.</summary>
public class OutfieldMaterialPicker : Component
{
    public MeshRenderer? OutfieldMeshRenderer;
    public Material? T20Material;

    private bool _refresh = true;

    protected override void OnFrame()
    {
        if (!_refresh || T20Material is null || OutfieldMeshRenderer is null
            || LevelController.instance?.selectedLevelManager?.LevelSetup is not { } setup)
        {
            return;
        }

        _refresh = false;
        if (setup.IsT20)
        {
            OutfieldMeshRenderer.Material = T20Material;
        }
    }
}
