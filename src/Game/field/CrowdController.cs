using System.Numerics;
using Engine.Core;
using Engine.Rendering;

/// <summary>
/// Animates the crowd on the stands: the crowd's faces share one material over a sprite sheet whose columns are
/// the crowd's moods and whose rows are the frames of its motion, and the material's texture offset steps
/// through the rows.
/// </summary>
public partial class CrowdController : Component
{
    public const string kCrowdTag = "Crowd";
    public const string kMainTexProperty = "_MainTex";
    public const int kSpritesWide = 8;
    public const int kSpritesHigh = 32;

    /// <summary>Frames per second.</summary>
    public const float kAnimationRate = 24f;

    private CrowdState _crowdState = CrowdState.kNormal;
    private Material[] _crowdMaterials = [];
    private float frameCounter;

    public void setCrowdState(CrowdState state) => _crowdState = state;

    protected override void OnFirstFrame()
    {
        _crowdMaterials = Runtime.Scenes.AllObjects(includeInactive: false)
            .Where(o => o.Tag == kCrowdTag)
            .Select(o => o.GetComponent<MeshRenderer>()?.Material)
            .OfType<Material>()
            .ToArray();
    }

    protected override void OnFrame()
    {
        if (_crowdMaterials.Length == 0)
        {
            return;
        }

        frameCounter += Time.DeltaTime * kAnimationRate;
        int row = (int)frameCounter % kSpritesHigh;
        _crowdMaterials[0].SetTextureOffset(kMainTexProperty, new Vector2((int)_crowdState / (float)kSpritesWide, row / (float)kSpritesHigh));
    }
}
