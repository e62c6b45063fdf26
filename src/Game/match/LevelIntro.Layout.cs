using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game;
using static Engine.UI.UiBuilder;
using static MatchScreenLook;

public partial class LevelIntro
{
    /// <summary>
    /// The hidden intro panel at the foot of the match canvas: the level and its tournament's crest, the two sides and
    /// their scores with a marker under the player's, the flavour text and the Play button.
    /// </summary>
    public static LevelIntro Build(SceneObject root, GameManager hub)
    {
        Image panel = Image(root, "Level Intro", new Vector2(0.5f, 0f), new Vector2(0f, 235f), new Vector2(480f, 420f), Panel);
        LevelIntro intro = panel.AddComponent<LevelIntro>();
        SceneObject o = panel.Owner;
        intro.LevelNumber = Label(o, "Level", string.Empty, new Vector2(0.5f, 1f), new Vector2(0f, -36f), new Vector2(440f, 44f), 32f, TextAlignment.MiddleCentre);
        intro.LevelNumber.Colour = Accent;
        intro.HomeTeamName = Label(o, "Home", string.Empty, new Vector2(0.5f, 1f), new Vector2(-110f, -100f), new Vector2(210f, 60f), 20f, TextAlignment.MiddleCentre);
        intro.HomeTeamScore = Label(o, "Home Score", string.Empty, new Vector2(0.5f, 1f), new Vector2(-110f, -150f), new Vector2(210f, 40f), 30f, TextAlignment.MiddleCentre);
        Label(o, "Versus", "V", new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(40f, 40f), 24f, TextAlignment.MiddleCentre);
        intro.AwayTeamName = Label(o, "Away", string.Empty, new Vector2(0.5f, 1f), new Vector2(110f, -100f), new Vector2(210f, 60f), 20f, TextAlignment.MiddleCentre);
        intro.AwayTeamScore = Label(o, "Away Score", string.Empty, new Vector2(0.5f, 1f), new Vector2(110f, -150f), new Vector2(210f, 40f), 30f, TextAlignment.MiddleCentre);
        intro.HomeTeamIcon = Marker(o, "Home Icon", -110f);
        intro.AwayTeamIcon = Marker(o, "Away Icon", 110f);
        intro.TournamentImage = Image(o, "Tournament", new Vector2(1f, 1f), new Vector2(-40f, -40f), new Vector2(60f, 60f), Colour.White);
        intro.TournamentImage.RaycastTarget = false;
        intro.FlavourText = Label(o, "Flavour", string.Empty, new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(430f, 120f), 18f, TextAlignment.UpperCentre);
        Button(o, "Play", "PLAY", new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(220f, 70f), Go).OnClick.AddListener(hub.Play);
        o.SetActive(false);
        return intro;
    }

    /// <summary>The dot under a side's score; the intro shows the one of the player's side.</summary>
    private static Image Marker(SceneObject panel, string name, float x)
    {
        Image marker = Image(panel, name, new Vector2(0.5f, 1f), new Vector2(x, -182f), new Vector2(14f, 14f), Accent);
        marker.Sprite = MenuArt.Disc();
        marker.RaycastTarget = false;
        return marker;
    }
}
