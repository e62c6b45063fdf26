using Engine.Core;
using Engine.Rendering;

namespace Game;

/// <summary>
/// Hands the batter the bat of the player's own batsman to dress: the bat's material, which takes the hired bat's
/// texture at each level start, and the texture it was made with, which it goes back to without a hired bat.
/// </summary>
public static class PlayerBatDressing
{
    /// <summary>The bat is the object of this name in the batsman's body.</summary>
    public const string BatName = "Bat";

    /// <summary>A body without a bat leaves the batter nothing to dress.</summary>
    public static void Give(BatterManager batter, SceneObject playersBatsman)
    {
        ArgumentNullException.ThrowIfNull(batter);
        ArgumentNullException.ThrowIfNull(playersBatsman);
        if (playersBatsman.SelfAndDescendants().FirstOrDefault(part => part.Name == BatName)?.GetComponent<Renderer>()?.Material is not { } bat)
        {
            return;
        }

        batter.PlayerBat = bat;
        batter.DefaultBat = bat.MainTexture;
    }
}
