namespace Game;

/// <summary>The career result screen's photo as the match scene knows it; <see cref="GameOverMenu.Build"/> lays the screen out.</summary>
public static class MatchResultScreen
{
    /// <summary>Pixels of the photo, 16:9 as its place on the page.</summary>
    public const int PhotoWidth = GameOverMenu.PhotoWidth;
    public const int PhotoHeight = GameOverMenu.PhotoHeight;
}
