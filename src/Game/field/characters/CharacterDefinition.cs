using Engine.Rendering;

/// <summary>
/// What one cricketer is built from: the template parts merged into his kit mesh and into his skin mesh, and their two
/// materials (the build puts private copies in their place). A build that copies its template names the copy.
/// </summary>
public sealed class CharacterDefinition
{
    public List<string> KitObjectNames = new(SkinnedMeshCombiner.kMaxParts);
    public List<string> SkinObjectNames = new(SkinnedMeshCombiner.kMaxParts);
    public required Material KitMaterial;
    public required Material SkinMaterial;
    public string Name = "";
}
