/*
 * Checks the verdict the HUD gives on a swipe, and also the side's abbreviation and the hired
 * bat's picture. The constructor adds four accuracy bands before any frame runs, since the HUD
 * scales their sliders during the start. A verdict test then calls Start, puts the ball in a state
 * with Ball, sets the batter's swipe speed where it matters and calls ShowSwipeVerdict with a
 * timing offset and an accuracy. The result is read from the band sliders and from the verdict
 * text.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Frontend;
using static Game.Tests.Match.ObjectivesTests;

namespace Game.Tests.Match;

public sealed class HudVerdictTests : IDisposable
{
    private static readonly Colour EarlyColour = new(1f, 0.5f, 0f);
    private static readonly Colour LateColour = new(0f, 0.5f, 1f);
    private static readonly Colour PerfectColour = new(0f, 1f, 0f);

    private readonly HudMatch _match = new();

    /// <summary>
    /// Tests address the bands by position, so their order must stay: 0 early, 1 without text, 2
    /// late, 3 perfect.
    /// </summary>
    public HudVerdictTests()
    {
        // Early strokes are negative; the middle band has no text, and nothing covers 0.41 to 0.49 either way.
        Hud.SwipeIndicators.AddRange(
        [
            Band(-0.99f, -0.5f, "HUD/Early", EarlyColour),
            Band(-0.4f, 0.4f, string.Empty, Colour.White),
            Band(0.5f, 0.99f, "HUD/Late", LateColour),
            Band(1f, 1f, "HUD/Perfect", PerfectColour),
        ]);
        // This speed becomes the upper end of each band's slider when the match starts.
        _match.Hub.BatterManager!.MaximumScreensPerSecondSwipeSpeed = 12f;
        _match.Hub.FielderManager!.WicketKeeper = new SceneObject("Keeper").AddComponent<FielderAnimator>();
    }

    public void Dispose() => _match.Dispose();

    private HUD Hud => _match.Hud;

    private Text Verdict => Hud.SwipeText!;

    [Fact]
    public void Every_band_is_scaled_to_the_fastest_swipe_that_counts_and_starts_empty()
    {
        Start();

        // An empty band stands at its slider's MinValue, which Band sets to 0.5, so a slider at
        // zero would fail here.
        Assert.All(Hud.SwipeIndicators, band => Assert.Equal((12f, band.Slider!.MinValue), (band.Slider!.MaxValue, band.Slider.Value)));
    }

    /// <summary>
    /// The accuracy takes the sign of the offset: -0.05 with 0.62 is looked up as -0.62 and falls
    /// in the early band, while 0.05 gives the late one. An accuracy of 1 or 0.999 is perfect on
    /// either side of zero, although 0.999 lies between the late and perfect bands.
    /// </summary>
    [Theory]
    [InlineData(-0.02f, 1f, 3, "Perfect!")]
    [InlineData(0.03f, 0.999f, 3, "Perfect!")]
    [InlineData(-0.05f, 0.62f, 0, "Early")]
    [InlineData(0.05f, 0.62f, 2, "Late")]
    [InlineData(0.01f, 0.3f, 1, null)]
    public void A_clean_hit_picks_the_band_of_its_signed_accuracy_and_shows_its_term_in_its_colour(float offset, float accuracy, int band, string? text)
    {
        Start();
        // The chosen slider shows this raw speed; 7.5 lies inside its range of 0.5 to 12, so it is
        // not cut.
        _match.Hub.BatterManager!.HitAverageSwipeSpeedRaw = 7.5f;
        Ball(BallConstants.State.Hit);

        Hud.ShowSwipeVerdict(offset, accuracy);

        SwipeIndicator chosen = Hud.SwipeIndicators[band];
        Assert.Equal(7.5f, chosen.Slider!.Value);
        Assert.Equal(chosen.Color, chosen.Slider.FillRect!.GetComponent<Image>()!.Colour);
        Assert.All(Hud.SwipeIndicators.Where(other => other != chosen), other => Assert.Equal(other.Slider!.MinValue, other.Slider.Value));
        // The band without text still moves its slider, but the verdict label stays off.
        Assert.Equal(text is not null, Verdict.Enabled);
        if (text is not null)
        {
            Assert.Equal((text, chosen.Color), (Verdict.Value, Verdict.Colour));
        }
    }

    [Fact]
    public void An_accuracy_in_no_band_shows_neither_band_nor_text()
    {
        Start();
        _match.Hub.BatterManager!.HitAverageSwipeSpeedRaw = 7.5f;
        Ball(BallConstants.State.Hit);

        // 0.45 falls in the gap between 0.4 and 0.5, so the swipe speed set above reaches no
        // slider.
        Hud.ShowSwipeVerdict(0.02f, 0.45f);

        Assert.All(Hud.SwipeIndicators, band => Assert.Equal(band.Slider!.MinValue, band.Slider.Value));
        Assert.False(Verdict.Enabled);
    }

    [Fact]
    public void The_band_is_chosen_once_per_ball_and_then_follows_the_swipe_speed_until_the_next_reset()
    {
        Start();
        BatterManager batter = _match.Hub.BatterManager!;
        batter.HitAverageSwipeSpeedRaw = 4f;
        Ball(BallConstants.State.Hit);
        Hud.ShowSwipeVerdict(-0.05f, 0.62f);

        batter.HitAverageSwipeSpeedRaw = 9f;
        // Taken alone, these values would pick the perfect band. The early band chosen by the
        // first call stays, and just its slider moves, from 4 to 9.
        Hud.ShowSwipeVerdict(0.05f, 1f);

        Assert.Equal((9f, "Early"), (Hud.SwipeIndicators[0].Slider!.Value, Verdict.Value));
        Assert.Equal(Hud.SwipeIndicators[3].Slider!.MinValue, Hud.SwipeIndicators[3].Slider!.Value);

        Hud.Reset(false);
        // The same values now pick the perfect band, because Reset has released the earlier
        // choice.
        Hud.ShowSwipeVerdict(0.05f, 1f);
        Assert.Equal((9f, "Perfect!"), (Hud.SwipeIndicators[3].Slider!.Value, Verdict.Value));
    }

    [Theory]
    [InlineData(-0.05f, "Early Edge!")]
    [InlineData(0f, "Late Edge!")]
    [InlineData(0.3f, "Late Edge!")]
    public void An_edged_stroke_is_early_only_below_an_offset_of_zero(float offset, string text)
    {
        Start();
        // An edge takes its colour from the HUD and not from a band, and it fills no slider even
        // though 0.5 would lie in the late band for a positive offset.
        Hud.MissHitColor = EarlyColour;
        Ball(BallConstants.State.Mishit);

        Hud.ShowSwipeVerdict(offset, 0.5f);

        Assert.Equal((text, EarlyColour, true), (Verdict.Value, Verdict.Colour, Verdict.Enabled));
        Assert.All(Hud.SwipeIndicators, band => Assert.Equal(band.Slider!.MinValue, band.Slider.Value));
    }

    [Theory]
    [InlineData(BallConstants.State.Free)]
    [InlineData(BallConstants.State.HeldByBowler)]
    public void A_ball_that_was_not_struck_shows_no_verdict_while_the_batter_has_not_missed(BallConstants.State state)
    {
        Start();
        // The ball's state is the one thing varied here; the batter is left as made, without a
        // miss.
        Ball(state);

        Hud.ShowSwipeVerdict(-1f, 0.2f);

        Assert.False(Verdict.Enabled);
    }

    // Sides by match type: the trial side, each contract stage's side (the second club past level 98), the franchise.
    [Theory]
    [InlineData(LevelSetup.MatchType.Trial, 5, "PRO")]
    [InlineData(LevelSetup.MatchType.AmateurSecond, 20, "AMA")]
    [InlineData(LevelSetup.MatchType.AmateurFirst, 40, "AMA")]
    [InlineData(LevelSetup.MatchType.DomesticSecond, 60, "DOM")]
    [InlineData(LevelSetup.MatchType.DomesticFirstT20, 98, "DOM")]
    [InlineData(LevelSetup.MatchType.DomesticFirst, 99, "DM2")]
    [InlineData(LevelSetup.MatchType.EnglishT20, 120, "INT")]
    [InlineData(LevelSetup.MatchType.InternationalODI, 160, "INT")]
    [InlineData(LevelSetup.MatchType.T20Survivor, 3, "BAN")]
    public void The_side_shown_is_the_one_the_player_bats_for_in_that_match_type(LevelSetup.MatchType matchType, int levelNumber, string abbreviation)
    {
        LevelSetup level = _match.Level(Objective("objectiveID=1 category=Goal target=500"));
        level.matchType = matchType;
        level.totalOvers = 20;
        // The card hangs on the controller that Level has just made, so this cannot come earlier.
        // Its level number separates the two domestic clubs: 98 expects "DOM" and 99 expects
        // "DM2".
        LevelController.instance!.selectedLevelCard = new SceneObject("Card").AddComponent<LevelCardData>();
        LevelController.instance.selectedLevelCard.seasonLevelNumber = levelNumber;
        ShellEconomyRun.CreateGameController();
        TeamController teams = _match.Teams();
        UserSaveData save = _match.Profile("Ravi");
        // Each saved side has its own abbreviation, so the label tells which one was read.
        save.playerAmateurTeam = new TeamConfiguration { Abbreviation = "AMA" };
        save.playerDomesticTeam = new TeamConfiguration { Abbreviation = "DOM" };
        save.playerDomestic2Team = new TeamConfiguration { Abbreviation = "DM2" };
        save.playerInternationalTeam = new TeamConfiguration { Abbreviation = "INT" };
        // The id is taken from the directory of sides, which must therefore be made first; its
        // first survivor side is the "BAN" expected above.
        save.SurvivorTeamID = teams.T20PLSurvivorTeams.Teams[0].ID;

        // The match is started directly, since this class's own Start would select a second level.
        _match.Start();

        Assert.Equal(abbreviation, Hud.TeamName!.Value);
    }

    [Fact]
    public void The_hired_bat_shows_its_picture_from_the_bat_list()
    {
        Texture picture = Texture.Solid(4, 8, Colour.White);
        // The equipped name leads to the entry with the same EconomyName, and its Sprite path
        // leads to the texture registered below. Both must be in place before Start.
        _match.Hub.BatterManager!.BatDatabase = new BatDatabase { Bats = [new BatConfiguration { EconomyName = "LongBat", Sprite = "textures/bats/long" }] };
        EngineRuntime.Current.Textures.Register("textures/bats/long", picture);
        Hud.BatImage = new SceneObject("BatImage").AddComponent<Image>();
        ShellEconomyRun.Equip("LongBat");

        Start();

        Assert.Same(picture, Hud.BatImage.Sprite!.Texture);
    }

    private void Start()
    {
        _match.Level(Objective("objectiveID=1 category=Goal target=500"));
        _match.Start();
    }

    /// <summary>
    /// ShowSwipeVerdict judges by the ball's state, so this has to come before it.
    /// </summary>
    private void Ball(BallConstants.State state) => _match.Hub.BallManager!.SetState(state);

    /// <summary>
    /// min and max bound the signed accuracy and are separate from the slider's own range, which
    /// measures swipe speed. The slider's MaxValue is left for the HUD to set, and the fill needs
    /// an Image to take the band's colour.
    /// </summary>
    private static SwipeIndicator Band(float min, float max, string key, Colour colour)
    {
        Slider slider = new SceneObject("Band").AddComponent<Slider>();
        var fill = new SceneObject("Fill");
        fill.Transform.SetParent(slider.Transform);
        slider.FillRect = fill.AddComponent<RectTransform>();
        fill.AddComponent<Image>();
        slider.MinValue = 0.5f;
        return new SwipeIndicator { Slider = slider, MinValue = min, MaxValue = max, LocKey = key, Color = colour };
    }
}
