using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game;
using Game.Tests.Frontend;

namespace Game.Tests.Career;

/// <summary>The career map of the real menu scene, refreshed from a profile: its seasons, its cards and stars, the view's centre and the path.</summary>
public sealed class MapCardsTests : IDisposable
{
    private readonly MenuRun _run = new();
    private readonly MapMenu _map;

    public MapCardsTests()
    {
        _run.Tap();
        _map = MenuRun.Controller.MapMenuObject!;
        _run.Host.Step();
    }

    /// <summary>
    /// Rows: a profile (the level reached and each won level's objective results, in level order), then the map it
    /// shows: the current season, season 1's cards and their stars, and the first four seasons.
    /// </summary>
    public static TheoryData<int, string, int, string, string, string> Profiles => new()
    {
        // A fresh profile: level 1 is next, season 2 shows locked, the rest hidden.
        { 0, "", 0, "NLLLLLLLLLLLLL", "", "open,locked,hidden,hidden" },
        // Three won with three, two and one stars: only all three give the complete marker.
        { 3, "111,110,100", 0, "ADDNLLLLLLLLLL", "111|110|100", "open,locked,hidden,hidden" },
        // A level won without its first objective still shows the stars of the others.
        { 1, "011", 0, "DNLLLLLLLLLLLL", "011", "open,locked,hidden,hidden" },
        // Season 1 won with the stars for season 2: season 2 is current and season 3 shows locked.
        { 14, Repeat("111", 10) + "," + Repeat("100", 4), 1, "AAAAAAAAAADDDD", Repeat("111", 10, '|') + "|" + Repeat("100", 4, '|'), "open,open,locked,hidden" },
    };

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(Profiles))]
    public void The_cards_show_the_profile_s_progress_and_stars(int level, string results, int season, string cards, string stars, string seasons)
    {
        Refresh(level, results);

        Assert.Equal((season, cards, stars, seasons), (_map.CurrentSeason, Cards(_map.mapsOrdered[0]), Stars(_map.mapsOrdered[0]), Seasons(4)));
    }

    [Theory]
    [InlineData(29, 0, "DDDDDDDDDDDDDD", "LLLLLLLLLLLLLL", true)]
    [InlineData(30, 1, "DDDDDDDDDDDDDD", "NLLLLLLLLLLLLL", false)]
    [InlineData(31, 1, "DDDDDDDDDDDDDD", "NLLLLLLLLLLLLL", false)]
    public void A_season_opens_at_its_star_threshold(int stars, int season, string firstCards, string secondCards, bool locked)
    {
        // Fourteen levels won, each with two or three stars, to the total asked for.
        int threes = stars - 28;
        Refresh(14, string.Join(",", Enumerable.Range(0, 14).Select(i => i < threes ? "111" : "110")));

        MapLevelData second = _map.mapsOrdered[1];
        Assert.Equal(30, second.starsToUnlock);
        Assert.Equal(season, _map.CurrentSeason);
        Assert.Equal(firstCards, Cards(_map.mapsOrdered[0]).Replace('A', 'D'));
        Assert.Equal(secondCards, Cards(second));
        Assert.Equal((locked, locked), (second.lockoutDisplay!.ActiveSelf, second.starDisplay!.ActiveSelf));
        Assert.Equal("30", second.starCount!.Value);
    }

    [Fact]
    public void Every_card_holds_the_template_of_its_own_level()
    {
        int levels = MenuRun.Controller.MapMenuObject!.mapsOrdered.Sum(page => page.levels.Length);
        string[] wrong = Enumerable.Range(1, levels)
            .Select(level => (level, setup: _run.Card(level).levelTemplate!.GetComponentInChildren<LevelSetup>(includeInactive: true)!))
            .Where(card => card.setup.startText != $"Level Text/Level {card.level:00} Introduction")
            .Select(card => $"{card.level}: {card.setup.startText}")
            .ToArray();

        Assert.Equal(112, levels);
        Assert.Empty(wrong);
    }

    [Fact]
    public void The_whole_career_won_shows_the_last_season_done_and_the_coming_soon_sign()
    {
        Refresh(112, string.Join(",", Enumerable.Repeat("111", 112)));

        MapLevelData last = _map.mapsOrdered[^1];
        Assert.Equal((7, true), (_map.CurrentSeason, _map.comingSoon!.ActiveSelf));
        Assert.Equal(new string('A', 14), Cards(last));
        Assert.All(_map.mapsOrdered, page => Assert.True(page.Owner.ActiveSelf));
    }

    [Theory]
    [InlineData(7, 0, 7)]
    [InlineData(20, 1, 6)]
    public void The_view_centres_on_the_next_level_s_card(int level, int season, int card)
    {
        Refresh(level, string.Join(",", Enumerable.Repeat("111", level)));

        LevelCardData next = _map.mapsOrdered[season].levels[card]!;
        Assert.Equal((season, card), (_map.CurrentSeason, _map.PlayerLocalSeasonLevel));
        Assert.True(next.highlight!.ActiveSelf);
        RectTransform view = _map.scrollSnapScript!.GetComponent<RectTransform>()!;
        Assert.Equal(view.CanvasRect.Centre.Y, next.button!.GetComponent<RectTransform>()!.CanvasRect.Centre.Y, 0.01f);
    }

    [Fact]
    public void A_level_near_the_foot_of_the_map_keeps_the_content_against_the_view_s_foot()
    {
        Refresh(0, "");

        RectTransform view = _map.scrollSnapScript!.GetComponent<RectTransform>()!;
        Assert.Equal(view.CanvasRect.Y, _map.mapContent!.CanvasRect.Y, 0.01f);
        Assert.True(view.CanvasRect.Contains(_map.mapsOrdered[0].levels[0]!.button!.GetComponent<RectTransform>()!.CanvasRect.Centre));
    }

    [Fact]
    public void The_content_holds_the_shown_seasons_only_stacked_from_its_foot()
    {
        Refresh(0, "");

        Assert.Equal(2 * MapLevelData.PageHeight, _map.mapContent!.SizeDelta.Y);
        Assert.Equal([0f, MapLevelData.PageHeight], _map.mapsOrdered.Take(2).Select(page => page.GetComponent<RectTransform>()!.AnchoredPosition.Y));
    }

    [Fact]
    public void The_path_leaves_the_first_card_upwards_passes_each_card_along_its_neighbours_and_reaches_the_last_from_below()
    {
        MapLevelData page = _map.mapsOrdered[0];
        Vector2[] cards = page.levelRectTransforms.Select(rect => rect!.AnchoredPosition + new Vector2(MapLevelData.PageWidth / 2f, 0f)).ToArray();
        IReadOnlyList<Vector2> points = page.MapLinePoints;
        const float handle = 150f;

        Assert.Equal((3 * cards.Length) - 2, points.Count);
        Assert.Equal([cards[0], cards[0] + new Vector2(0f, handle)], points.Take(2));
        Vector2 along = Vector2.Normalize(cards[2] - cards[0]);
        Assert.Equal([cards[1] - (handle * along), cards[1], cards[1] + (handle * along)], points.Skip(2).Take(3));
        Assert.Equal([cards[^1] - new Vector2(0f, handle), cards[^1]], points.TakeLast(2));
        Assert.Equal((cards[0], cards[^1]), (page.lineRenderer!.Points[0], page.lineRenderer.Points[^1]));
    }

    [Theory]
    // After a level won (the flag), the button of the season's third that the next level is in.
    [InlineData(6, true, "010")]
    [InlineData(11, true, "001")]
    [InlineData(6, false, "000")]
    // Without the flag, only the button standing at the next level.
    [InlineData(3, false, "100")]
    public void A_watch_advert_button_shows_by_the_next_level_while_a_cash_advert_may_be_offered(int level, bool postLevelAdvert, string shown)
    {
        OfferCashAdverts();
        MenuRun.Profile.HasPostLevelAdvert = postLevelAdvert;

        Refresh(level, string.Join(",", Enumerable.Repeat("111", level)));

        Assert.Equal(shown, string.Concat(_map.mapsOrdered[0].watchVideoButtons.Select(button => button!.ActiveSelf ? '1' : '0')));
    }

    [Fact]
    public void Pressing_the_watch_advert_button_plays_the_cash_advert_hides_the_button_and_clears_the_offer_for_good()
    {
        OfferCashAdverts();
        MenuRun.Profile.HasPostLevelAdvert = true;
        Refresh(6, string.Join(",", Enumerable.Repeat("111", 6)));
        SceneObject button = _map.mapsOrdered[0].watchVideoButtons[1]!;

        button.GetComponent<Button>()!.OnPointerClick(new PointerEvent(0, Vector2.Zero, Vector2.Zero, button.GetComponentInParent<Canvas>()!));

        Assert.False(button.ActiveSelf);
        Assert.Equal((false, MapLevelData.kCashAdvertLocation), (MenuRun.Profile.HasPostLevelAdvert, AdvertisementController.Instance!.watchedAdLocation));
        MenuRun.Profile.Load();
        Assert.False(MenuRun.Profile.HasPostLevelAdvert);
    }

    /// <summary>The menu's advert provider has a rewarded advert loaded and the network is up.</summary>
    private void OfferCashAdverts()
    {
        Kessum.Testing.KessumTestApi.SetReachability(true, false);
        AdvertisementController.Instance!.Provider!.FetchRewardedAdvert(true);
        _run.Host.Step(90);
        AdvertisementController.Instance.EvaluateCashAdAvailable();
        Assert.True(AdvertisementController.Instance.ShouldShowCashAd());
    }

    private static string Repeat(string text, int count, char separator = ',') => string.Join(separator, Enumerable.Repeat(text, count));

    /// <summary>Gives the profile the level reached and the won levels' results, then lets the map refresh.</summary>
    private void Refresh(int level, string results)
    {
        UserSaveData profile = MenuRun.Profile;
        profile.currentLevel = level;
        profile.currentStarCount.Clear();
        string[] levels = results.Length == 0 ? [] : results.Split(',');
        for (int i = 0; i < levels.Length; i++)
        {
            profile.currentStarCount[i + 1] = levels[i].Select((won, k) => (k + 1, won == '1')).ToDictionary();
        }

        _map.updateMapScroll = true;
        _run.Host.Step();
    }

    /// <summary>
    /// A letter per card: L locked, N the next to play, D played, A played with every star. The marker, the button
    /// and the highlight must agree on it.
    /// </summary>
    private static string Cards(MapLevelData page) => string.Concat(page.levels.Select(card =>
    {
        Image marker = (Image)card!.button!.TargetGraphic!;
        char letter = marker.Sprite == page.mapMarkerNotDone ? 'L'
            : marker.Sprite == page.mapMarkerCurrent ? 'N'
            : marker.Sprite == page.mapMarkerDone ? 'D'
            : marker.Sprite == page.mapMarkerComplete ? 'A' : '?';
        bool agrees = card.button.Interactable == (letter != 'L') && card.highlight!.ActiveSelf == (letter == 'N');
        return agrees ? letter : char.ToLowerInvariant(letter);
    }));

    /// <summary>The shown stars of each card, 1 full and 0 empty, cards joined by '|' up to the last card that shows any.</summary>
    private static string Stars(MapLevelData page) => string.Join("|", page.levels.Select(card => string.Concat(card!.starImages.Where(star => star!.Owner.ActiveSelf)
        .Select(star => star!.Sprite == page.starLeftFull ? '1' : star.Sprite == page.starLeftEmpty ? '0' : '?')))).TrimEnd('|');

    /// <summary>Each of the first seasons: open, locked (shown with its lockout) or hidden.</summary>
    private string Seasons(int count) => string.Join(",", _map.mapsOrdered.Take(count).Select(page =>
        !page.Owner.ActiveSelf ? "hidden" : page.lockoutDisplay!.ActiveSelf ? "locked" : "open"));
}
