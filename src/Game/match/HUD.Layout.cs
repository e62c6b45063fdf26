/*
 * Builds the HUD's panels and texts in code and hands them to a HUD component through its public
 * fields. The component fills them by array index from its first frame on, so Build has to finish
 * before that frame. The bat panel, the screen blocker and the new-over bowler text are not made
 * here, and HUD skips them while they are null.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;
using static MatchScreenLook;

public partial class HUD
{
    /// <summary>
    /// The HUD in its container over the match canvas: the scoreboard, the two batsmen with their runs and the strike
    /// marks, the target, the bowler's type, this over's balls and the swipe prompt.
    /// </summary>
    public static HUD Build(SceneObject root)
    {
        RectTransform container = Stretched(root, "HUD Container");
        // The component sits on its own object, outside the container, so ShowHUD can hide the
        // display without deactivating the HUD itself.
        HUD hud = new SceneObject("HUD").AddComponent<HUD>();
        hud.HudContainer = container.Owner;
        SceneObject board = Image(container.Owner, "Scoreboard", new Vector2(0f, 1f), new Vector2(130f, -70f), new Vector2(240f, 120f), Panel).Owner;
        hud.TeamName = Label(board, "Team", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(220f, 26f), 16f, TextAlignment.MiddleCentre);
        hud.Score = Label(board, "Score", "0/0", new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(220f, 48f), 40f, TextAlignment.MiddleCentre);
        hud.Overs = Label(board, "Overs", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(220f, 26f), 18f, TextAlignment.MiddleCentre);
        hud.Overs.Colour = Accent;

        SceneObject batting = Image(container.Owner, "Batsmen", new Vector2(1f, 1f), new Vector2(-130f, -70f), new Vector2(240f, 120f), Panel).Owner;
        hud.PlayerName = Label(batting, "Player", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(220f, 28f), 18f, TextAlignment.MiddleCentre);
        for (int i = 0; i < hud.PlayerScores.Length; i++)
        {
            // Rows are measured up from the panel's bottom edge: 58 for the player, 24 for the
            // partner.
            float y = 58f - (i * 34f);
            hud.StrikeIndicators[i] = Image(batting, $"Strike {i}", new Vector2(0f, 0f), new Vector2(30f, y), new Vector2(14f, 14f), Accent);
            Label(batting, $"Batsman {i}", i == 0 ? "YOU" : "PARTNER", new Vector2(0f, 0f), new Vector2(100f, y), new Vector2(120f, 30f), 16f);
            hud.PlayerScores[i] = Label(batting, $"Runs {i}", "0", new Vector2(1f, 0f), new Vector2(-40f, y), new Vector2(60f, 30f), 22f, TextAlignment.MiddleRight);
        }

        hud.Target = Label(container.Owner, "Target", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(500f, 30f), 20f, TextAlignment.MiddleCentre);
        hud.BowlerType = Label(container.Owner, "Bowler Type", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(500f, 30f), 18f, TextAlignment.MiddleCentre);
        SceneObject over = Image(container.Owner, "This Over", new Vector2(0.5f, 0f), new Vector2(0f, 55f), new Vector2(420f, 60f), Panel).Owner;
        for (int i = 0; i < hud.OverScores.Length; i++)
        {
            // Boxes 52 wide at steps of 66 leave gaps of 14. The first is centred 45 from the left
            // edge and the sixth at 375, which leaves the same 45 on the right of the 420 panel.
            Image ball = Image(over, $"Ball {i + 1}", new Vector2(0f, 0.5f), new Vector2(45f + (i * 66f), 0f), new Vector2(52f, 44f), new Colour(1f, 1f, 1f, 0.15f));
            hud.OverScores[i] = Label(ball.Owner, "Runs", "-", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(52f, 44f), 24f, TextAlignment.MiddleCentre);
        }

        // HUD.Reset hides this text for each new ball, and ShowSwipeText later puts the stroke's
        // verdict and colour in it.
        hud.SwipeText = Label(container.Owner, "Swipe", "SWIPE TO PLAY YOUR SHOT", new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(500f, 30f), 20f, TextAlignment.MiddleCentre);
        return hud;
    }
}
