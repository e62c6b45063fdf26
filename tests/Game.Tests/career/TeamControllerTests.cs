/*
 * Exercises TeamController's lookups by id and its random draws of opponents, on a component
 * created in a fresh engine run for each test case. Tests of random draws fix SharedRandom's seed
 * first. Some draw twice and compare; others repeat the expected Range calls by hand, reseed and
 * then ask the controller, so they pin the order and number of random calls as well as the side
 * that comes out.
 */
using Engine.Core;
using Engine.Maths;
using Game.Tests.Match;

namespace Game.Tests.Career;

public sealed class TeamControllerTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so this must stay first: the engine run has to
    /// exist before the scene object and its component are created.
    /// </summary>
    private readonly EngineRun _run = new();
    private readonly TeamController _teams = new SceneObject("TeamController").AddComponent<TeamController>();

    public void Dispose()
    {
        // The controller's object goes while its engine run still exists, the reverse of the order
        // of creation.
        SceneObject.DestroyImmediate(_teams.Owner);
        _run.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void An_id_of_0_or_below_is_the_first_prospect_side(int id) => Assert.Same(_teams.ProspectTeamA, _teams.GetTeamData(id));

    [Theory]
    [InlineData(9001)]
    [InlineData(77)]
    public void An_id_in_no_list_gives_none(int id) => Assert.Null(_teams.GetTeamData(id));

    [Fact]
    public void Every_listed_side_is_found_by_its_id()
    {
        TeamDatabase[] lists = [_teams.EnglishAmateurTeams, _teams.IndianDomesticTeams, _teams.InternationalTeams, _teams.T20PLSurvivorTeams];
        Assert.All(lists.SelectMany(list => list.Teams), team => Assert.Same(team, _teams.GetTeamData(team.ID)));
    }

    [Theory]
    [InlineData(LevelSetup.OpponentType.AmateurTeam)]
    [InlineData(LevelSetup.OpponentType.DomesticTeam)]
    [InlineData(LevelSetup.OpponentType.International)]
    public void Opponents_drawn_from_a_seed_come_out_the_same_twice_and_never_the_players_side(LevelSetup.OpponentType type)
    {
        int amateur = _teams.EnglishAmateurTeams.Teams[2].ID;
        int domestic = _teams.AustralianDomesticTeams.Teams[1].ID;
        int international = _teams.InternationalTeams.Teams[4].ID;
        // The results are dropped: these calls are made for their effect on which lists the
        // controller draws from, which the last test in this class relies on too.
        _teams.GetPlayerAmateurTeamData(amateur);
        _teams.GetPlayerDomesticTeamData(domestic);

        // Reseeds before each batch of 40, so a difference between two batches means that a draw
        // depends on something besides SharedRandom, such as state left by earlier draws.
        List<int> Draw()
        {
            SharedRandom.Seed(1234);
            return Enumerable.Range(0, 40).Select(_ => _teams.GetOpponent(amateur, domestic, international, type)!.ID).ToList();
        }

        List<int> first = Draw();
        Assert.Equal(first, Draw());
        // The predicate runs over the three player ids, not over the draws, and the test fails if
        // one of them was drawn.
        Assert.DoesNotContain(new[] { amateur, domestic, international }, first.Contains);
        // Keeps a draw that returns the same side every time from passing as repeatable.
        Assert.True(first.Distinct().Count() > 1);
    }

    /// <summary>
    /// The last flag is the tier expected of the type: RivalDomestic and International draw
    /// domestic clubs, AmateurTeam and Revenge amateur ones.
    /// </summary>
    [Theory]
    [InlineData(true, LevelSetup.OpponentType.AmateurTeam, false)]
    [InlineData(true, LevelSetup.OpponentType.RivalDomestic, true)]
    [InlineData(false, LevelSetup.OpponentType.Revenge, false)]
    [InlineData(false, LevelSetup.OpponentType.International, true)]
    public void A_foreign_club_is_indian_for_an_english_side_and_english_or_australian_otherwise(bool englishPlayer, LevelSetup.OpponentType type, bool domestic)
    {
        TeamConfiguration player = englishPlayer ? _teams.EnglishDomesticTeams.Teams[0] : _teams.IndianAmateurTeams.Teams[0];
        SharedRandom.Seed(99);
        var drawn = Enumerable.Range(0, 60).Select(_ => _teams.GetTeamData(_teams.GetRandomForeignTeam(player.ID, type))!).ToList();

        // For a side that is not English the draw may land in either of two countries, so both
        // lists are joined.
        TeamConfiguration[] expected = (englishPlayer, domestic) switch
        {
            (true, false) => _teams.IndianAmateurTeams.Teams,
            (true, true) => _teams.IndianDomesticTeams.Teams,
            (false, false) => [.. _teams.EnglishAmateurTeams.Teams, .. _teams.AustralianAmateurTeams.Teams],
            (false, true) => [.. _teams.EnglishDomesticTeams.Teams, .. _teams.AustralianDomesticTeams.Teams],
        };
        Assert.All(drawn, team => Assert.Contains(team, expected));
    }

    [Fact]
    public void A_foreign_club_for_an_english_side_skips_the_country_draw()
    {
        int player = _teams.EnglishAmateurTeams.Teams[0].ID;
        SharedRandom.Seed(5);
        // Works out the answer with a single Range call from the seed. A country draw made first
        // by the controller would use up that number and shift the club draw to the next one.
        int expected = _teams.IndianAmateurTeams.Teams[SharedRandom.Range(0, _teams.IndianAmateurTeams.Teams.Length)].ID;
        SharedRandom.Seed(5);

        Assert.Equal(expected, _teams.GetRandomForeignTeam(player, LevelSetup.OpponentType.AmateurTeam));
    }

    [Theory]
    [InlineData(LevelSetup.OpponentType.AmateurTeam)]
    [InlineData(LevelSetup.OpponentType.DomesticTeam)]
    public void A_foreign_club_for_a_national_side_draws_the_country_then_the_club(LevelSetup.OpponentType type)
    {
        int player = _teams.InternationalTeams.Teams[0].ID;
        TeamDatabase english = type == LevelSetup.OpponentType.DomesticTeam ? _teams.EnglishDomesticTeams : _teams.EnglishAmateurTeams;
        TeamDatabase australian = type == LevelSetup.OpponentType.DomesticTeam ? _teams.AustralianDomesticTeams : _teams.AustralianAmateurTeams;
        SharedRandom.Seed(17);
        // Range leaves out its upper bound, as its use with array lengths shows, so this gives 1
        // to 9: 6 to 9 pick the English list, 1 to 5 the Australian. The club draw must come
        // second, because both take numbers from the same sequence.
        int country = SharedRandom.Range(1, 10);
        TeamDatabase list = country >= 6 ? english : australian;
        int expected = list.Teams[SharedRandom.Range(0, list.Teams.Length)].ID;
        SharedRandom.Seed(17);

        Assert.Equal(expected, _teams.GetRandomForeignTeam(player, type));
    }

    [Fact]
    public void A_foreign_club_for_an_unknown_side_is_the_given_id() => Assert.Equal(77, _teams.GetRandomForeignTeam(77, LevelSetup.OpponentType.AmateurTeam));

    [Fact]
    public void The_survivor_type_meets_the_national_sides_rival_and_fields_no_side_of_the_players()
    {
        TeamConfiguration nation = _teams.InternationalTeams.Teams[3];

        Assert.Same(nation.RivalTeam, _teams.GetOpponent(0, 0, nation.ID, LevelSetup.OpponentType.T20PLSurvivor));
        Assert.Null(_teams.GetPlayerTeam(0, 0, nation.ID, LevelSetup.OpponentType.T20PLSurvivor));
    }

    [Fact]
    public void A_world_cup_round_against_the_players_own_side_meets_the_stand_in()
    {
        // Round 5 is index 4 of the list. When that side is the player's own, ClashTeam takes its
        // place; when the player is the clash side itself, the listed side stays the opponent.
        TeamConfiguration listed = _teams.WorldCupTeams.Teams[4];

        Assert.Same(_teams.WorldCupTeams.ClashTeam, _teams.GetOpponent(0, 0, listed.ID, LevelSetup.OpponentType.WorldCupRR5));
        Assert.Same(listed, _teams.GetOpponent(0, 0, _teams.WorldCupTeams.ClashTeam!.ID, LevelSetup.OpponentType.WorldCupRR5));
    }

    [Fact]
    public void A_survivor_draw_on_the_ignored_last_side_wraps_to_the_first()
    {
        TeamConfiguration[] sides = _teams.T20PLSurvivorTeams.Teams;
        // Looks for a seed whose first draw is the last index, so that the draw is sure to hit the
        // ignored side. The expected answer is then index 0, not a second draw. First throws if
        // none of the 1000 seeds fits.
        int seed = Enumerable.Range(0, 1000).First(s =>
        {
            SharedRandom.Seed(s);
            return SharedRandom.Range(0, sides.Length) == sides.Length - 1;
        });
        SharedRandom.Seed(seed);

        Assert.Same(sides[0], _teams.FindRandomT20PLOpponent(sides[^1].ID));
    }

    [Fact]
    public void A_side_outside_the_survivor_list_has_index_0() => Assert.Equal(0, _teams.GetSurvivorTeamIndex(_teams.InternationalTeams.Teams[0].ID));

    [Fact]
    public void A_national_side_is_no_domestic_side_and_leaves_the_amateur_list_alone()
    {
        int amateur = _teams.IndianAmateurTeams.Teams[0].ID;
        _teams.GetPlayerAmateurTeamData(amateur);
        TeamConfiguration nation = _teams.InternationalTeams.Teams[0];

        Assert.Same(nation, _teams.GetPlayerAmateurTeamData(nation.ID));
        Assert.Null(_teams.GetPlayerDomesticTeamData(nation.ID));
        SharedRandom.Seed(3);
        // The Indian choice made first must outlast the two calls with the national id, so amateur
        // opponents still come from the Indian list.
        Assert.Contains(_teams.GetOpponent(amateur, 0, 0, LevelSetup.OpponentType.AmateurTeam), _teams.IndianAmateurTeams.Teams);
    }
}
