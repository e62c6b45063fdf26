using Engine.Core;

namespace Game;

/// <summary>The first-level tutorial as the match scene names it; <see cref="TutorialManager.Build"/> lays it out in the HUD's container.</summary>
public static class TutorialPopups
{
    public static TutorialManager Build(SceneObject hudContainer) => TutorialManager.Build(hudContainer);
}
