using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game;
using static Engine.UI.UiBuilder;

public partial class GameOverMenu
{
    /// <summary>Pixels of the photo, 16:9 as its place on the page.</summary>
    public const int PhotoWidth = 512;
    public const int PhotoHeight = 288;

    private static readonly Vector3 SnapshotCameraPosition = new(5f, 6f, -30f);

    private static readonly Colour Failed = new(0.7f, 0.12f, 0.14f);
    private static readonly Colour Paper = new(0.95f, 0.93f, 0.86f);
    private static readonly Colour PaperShadow = new(0f, 0f, 0f, 0.4f);
    private static readonly Colour Ink = new(0.11f, 0.11f, 0.13f);
    private static readonly Colour PressRed = new(0.68f, 0.1f, 0.12f);
    private static readonly Colour Again = new(0.16f, 0.36f, 0.7f);

    /// <summary>
    /// The hidden result screen on the match canvas, every field of it set, laid out as the back page of a newspaper:
    /// the won or lost header, the level with the side's score and overs, the paper itself (masthead, tournament
    /// crest, the top story under the photo of the match's moment), the three objectives with their stars, the cash
    /// advert, REPLAY and CONTINUE. The photographer and its snapshot camera, which draws a single frame of the moment
    /// into that photo, go into the scene.
    /// </summary>
    public static GameOverMenu Build(SceneObject canvas, GameManager hub)
    {
        RectTransform screen = HiddenPage(canvas, "Game Over");
        GameOverMenu menu = screen.AddComponent<GameOverMenu>();
        menu.HudScript = hub.HudDisplay;
        menu.IncompleteStar = MapArt.StarEmpty();
        menu.CompleteStar = MapArt.StarFull();
        Camera snapshot = SnapshotCamera(hub.BatterManager);
        menu.SnapshotScript = Photographer(snapshot);

        SceneObject o = screen.Owner;
        Headers(o, menu);
        Scoreline(o, menu);
        Newspaper(o, menu, snapshot);
        Objectives(o, menu);
        Buttons(o, menu, hub);
        return menu;
    }

    /// <summary>The won header and the lost one; the menu shows the one the level earned.</summary>
    private static void Headers(SceneObject screen, GameOverMenu menu)
    {
        menu.LevelComplete = Header(screen, "Level Complete", LocalizedTerms.GameOver.LevelComplete, Gold, Board, 46f);
        menu.LevelFailed = Header(screen, "Level Failed", LocalizedTerms.LevelFailed.LevelFailedMessage, Failed, Colour.White, 28f);
    }

    private static SceneObject Header(SceneObject screen, string name, string caption, Colour band, Colour ink, float size)
    {
        Image header = Image(screen, name, Top, new Vector2(0f, -56f), new Vector2(540f, 92f), band);
        Text text = Label(header.Owner, "Title", caption, Centre, Vector2.Zero, new Vector2(500f, 84f), size, TextAlignment.MiddleCentre);
        text.Colour = ink;
        header.Owner.SetActive(false);
        return header.Owner;
    }

    /// <summary>A scoreboard strip: the level, the side and its score, the overs.</summary>
    private static void Scoreline(SceneObject screen, GameOverMenu menu)
    {
        SceneObject strip = Image(screen, "Scoreline", Top, new Vector2(0f, -146f), new Vector2(500f, 72f), Board).Owner;
        Text level = Label(strip, "Level Caption", LocalizedTerms.GameOver.Level, new Vector2(0f, 0.5f), new Vector2(52f, 18f), new Vector2(90f, 24f), 16f, TextAlignment.MiddleCentre);
        level.Colour = Gold;
        menu.LevelNumber = Label(strip, "Level Number", string.Empty, new Vector2(0f, 0.5f), new Vector2(52f, -10f), new Vector2(90f, 40f), 32f, TextAlignment.MiddleCentre);
        Image(strip, "Divider", new Vector2(0f, 0.5f), new Vector2(104f, 0f), new Vector2(2f, 52f), Gold);
        menu.TeamName = Label(strip, "Team Name", string.Empty, Centre, new Vector2(-88f, 0f), new Vector2(110f, 40f), 26f, TextAlignment.MiddleRight);
        menu.Score = Label(strip, "Score", string.Empty, Centre, new Vector2(40f, 0f), new Vector2(130f, 56f), 42f, TextAlignment.MiddleLeft);
        menu.Overs = Label(strip, "Overs", string.Empty, new Vector2(1f, 0.5f), new Vector2(-62f, 0f), new Vector2(116f, 40f), 20f, TextAlignment.MiddleCentre);
        menu.Overs.Colour = Gold;
    }

    /// <summary>The paper: masthead and crest, the top story's photo, the story.</summary>
    private static void Newspaper(SceneObject screen, GameOverMenu menu, Camera snapshot)
    {
        Image(screen, "Newspaper Shadow", Top, new Vector2(6f, -442f), new Vector2(500f, 480f), PaperShadow).RaycastTarget = false;
        SceneObject paper = Image(screen, "Newspaper", Top, new Vector2(0f, -436f), new Vector2(500f, 480f), Paper).Owner;
        Text cricket = Label(paper, "Masthead", LocalizedTerms.GameOver.cricket, Top, new Vector2(-88f, -36f), new Vector2(160f, 52f), 44f, TextAlignment.MiddleRight);
        cricket.Colour = Ink;
        Text zentaro = Label(paper, "Masthead Name", LocalizedTerms.GameOver.zentaro, Top, new Vector2(88f, -36f), new Vector2(160f, 52f), 44f, TextAlignment.MiddleLeft);
        zentaro.Colour = PressRed;
        menu.TournamentImage = Image(paper, "Tournament", new Vector2(1f, 1f), new Vector2(-42f, -38f), new Vector2(60f, 60f), Colour.White);
        menu.TournamentImage.RaycastTarget = false;

        Image(paper, "Rule", Top, new Vector2(0f, -72f), new Vector2(468f, 3f), Ink);
        Text headlines = Label(paper, "Headlines", LocalizedTerms.GameOver.Headlines, Top, new Vector2(0f, -88f), new Vector2(468f, 24f), 16f, TextAlignment.MiddleCentre);
        headlines.Colour = Ink;
        Image(paper, "Rule Under", Top, new Vector2(0f, -102f), new Vector2(468f, 1f), Ink);

        Text topStory = Label(paper, "Top Story", LocalizedTerms.GameOver.TopStory.ToUpper(CultureInfo.CurrentCulture), Top, new Vector2(0f, -122f), new Vector2(468f, 26f), 20f);
        topStory.Colour = PressRed;
        Image frame = Image(paper, "Photo Frame", Top, new Vector2(0f, -268f), new Vector2(456f, 260f), Ink);
        RawImage photo = Element(frame.Owner, "Photo", Centre, Vector2.Zero, new Vector2(448f, 252f)).AddComponent<RawImage>();
        photo.RenderTexture = snapshot.TargetTexture;
        photo.RaycastTarget = false;
        photo.AddComponent<SnapshotPrint>().SnapshotCamera = snapshot;

        menu.StoryText = Label(paper, "Story", string.Empty, Top, new Vector2(0f, -440f), new Vector2(456f, 68f), 18f, TextAlignment.UpperLeft);
        menu.StoryText.Colour = Ink;
    }

    /// <summary>A row per objective: its star, then its text; the star hides with its text.</summary>
    private static void Objectives(SceneObject screen, GameOverMenu menu)
    {
        SceneObject board = Element(screen, "Objectives", Top, new Vector2(0f, -744f), new Vector2(500f, 136f)).Owner;
        for (int i = 0; i < kObjectiveCount; i++)
        {
            float y = -22f - (i * 42f);
            Text text = Label(board, $"Objective {i + 1}", string.Empty, Top, new Vector2(24f, y), new Vector2(420f, 40f), 18f);
            Image star = Image(text.Owner, "Star", new Vector2(0f, 0.5f), new Vector2(-26f, 0f), new Vector2(36f, 36f), Colour.White);
            star.Sprite = menu.IncompleteStar;
            star.RaycastTarget = false;
            (menu.ObjectiveText[i], menu.ObjectiveStar[i]) = (text, star);
        }
    }

    private static void Buttons(SceneObject screen, GameOverMenu menu, GameManager hub)
    {
        menu.AdvertButton = CashAdvertButton(screen, 128f, 46f, menu.ShowAd);

        Button(screen, "Replay", "REPLAY", Bottom, new Vector2(-126f, 58f), new Vector2(232f, 72f), Again).OnClick.AddListener(menu.OnClickReplay);
        Button(screen, "Continue", "CONTINUE", Bottom, new Vector2(126f, 58f), new Vector2(232f, 72f), Go).OnClick.AddListener(hub.ReturnToMenu);
    }

    /// <summary>
    /// Off until the photographer switches it on, then it draws once. It stands high behind the bowler's end and off
    /// his line, so that its long lens on the striker passes over the bowler's head and clear of the umpire.
    /// </summary>
    private static Camera SnapshotCamera(BatterManager? batter)
    {
        var owner = new SceneObject("Snapshot Camera");
        owner.SetActive(false);
        owner.Transform.Position = SnapshotCameraPosition;
        Camera camera = owner.AddComponent<Camera>();
        camera.ClearMode = CameraClear.Sky;
        camera.CullingMask = ~RenderLights.kGlowCullingMask;
        camera.TargetTexture = new RenderTexture(PhotoWidth, PhotoHeight, name: "Snapshot");
        owner.AddComponent<SnapshotCameraController>();
        owner.AddComponent<SnapshotFraming>().Batter = batter;
        return camera;
    }

    /// <summary>On its own object: the result screen is hidden all match long while the moments are photographed.</summary>
    private static SnapshotPhotographer Photographer(Camera snapshot)
    {
        SnapshotPhotographer photographer = new SceneObject("Snapshot Photographer").AddComponent<SnapshotPhotographer>();
        photographer.SnapshotCamera = snapshot;
        return photographer;
    }
}
