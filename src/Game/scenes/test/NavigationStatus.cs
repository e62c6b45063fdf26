using Engine.Core;
using Engine.UI;

namespace Game.TestScenes;

/// <summary>Writes the navigation's active screen, back stack and popup stack into its text every frame.</summary>
public sealed class NavigationStatus : Component
{
    protected override void OnFrame()
    {
        if (GetComponent<Text>() is not { } text || MenuNavigation.instance is not { } navigation)
        {
            return;
        }

        text.Value = $"screen: {navigation.FindCurrentlyActiveMenu()?.Name ?? "none"}\n"
            + $"back stack: [{string.Join(", ", navigation.MenuStack.Select(m => m.Name))}]\n"
            + $"popups: [{string.Join(", ", navigation.PopupStack.Select(p => p.Name))}]";
    }
}
