using Engine.Rendering;

/// <summary>A bat as the game shows it, keyed by its economy item.</summary>
public class BatConfiguration
{
    /// <summary>The economy item ID of the bat.</summary>
    public string EconomyName = "";

    /// <summary>The localisation term of the bat's name.</summary>
    public string DisplayNameKey = "";

    /// <summary>Texture path of the bat's picture in the store and the hire warning.</summary>
    public string Sprite = "";

    /// <summary>Texture path of the bat's picture in the new-bat, offer and reward popups.</summary>
    public string OfferSprite = "";

    /// <summary>Texture path of the bat as the player's batsman holds it.</summary>
    public string Texture = "";

    /// <summary>The ball's trail after the player's strokes with this bat; unset, all components are zero.</summary>
    public Colour BallTrailColor;
}
