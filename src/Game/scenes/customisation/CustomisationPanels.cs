namespace Game;

/// <summary>The player-creation screen's canvas as the scene places it; its layout is the screen's own.</summary>
public static class CustomisationPanels
{
    public static void Build(PlayerCustomisation screen) => PlayerCustomisation.Build(screen);
}
