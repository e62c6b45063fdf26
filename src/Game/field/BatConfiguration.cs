using Engine.Rendering;

/// <summary>A bat as the menus show it, keyed by its economy item.</summary>
public class BatConfiguration
{
    /// <summary>The economy item ID of the bat.</summary>
    public string EconomyName = "";

    /// <summary>Texture path of the bat's picture.</summary>
    public string Sprite = "";

    /// <summary>The ball's trail after the player's strokes with this bat; unset, all components are zero.</summary>
    public Colour BallTrailColor;
}
