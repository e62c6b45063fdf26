using System.Numerics;
using Engine.Core;

namespace Game;

/// <summary>
/// The career map as the menu scene places it: the map screen on the menu canvas and the survivor event's button over
/// it. Each part's layout lives beside the component that runs it.
/// </summary>
public static class MapScreen
{
    public const float PageWidth = MapLevelData.PageWidth;
    public const float PageHeight = MapLevelData.PageHeight;

    /// <summary>The map screen, its cards given their levels' templates.</summary>
    public static MapMenu Build(SceneObject menuRoot, CareerLevels career) => MapMenu.Build(menuRoot, career);

    /// <summary>The survivor event's button at the foot of the map and the way back to the map from the event's screens.</summary>
    public static MapOverlay Overlay(SceneObject overlayRoot) => MapOverlay.Build(overlayRoot);

    /// <summary>Where card <paramref name="index"/> stands on its page, from the page's bottom centre.</summary>
    public static Vector2 CardPosition(int index, int season) => LevelCardData.Position(index, season);
}
