/*
 * Checks the rules by which a profile records progress: levels and stars, debug skips, the
 * survivor event, level and real-time offers, and advert times. Each test starts its own
 * ProfileRun, changes a loaded profile through its methods and reads the result back. Where the
 * change has to last, the test calls RunAgain and loads a second profile from the same disk.
 */
using Engine.Core;

namespace Game.Tests.Career;

public class ProfileProgressTests
{
    [Fact]
    public void Winning_a_level_ahead_raises_the_level_reached_by_one_step_and_a_replay_does_not()
    {
        using var run = new ProfileRun();
        UserSaveData profile = run.LoadedProfile();
        profile.currentLevel = 3;

        // Winning level 7 with level 3 reached moves progress to 4, not to 7 or 8. The later win
        // on level 3 is then behind the level reached, so it returns false and leaves progress at
        // 4.
        bool ahead = profile.CompletedLevel(7, new() { [1] = true });
        bool advert = profile.HasPostLevelAdvert;
        // Cleared by hand so that the last assertion can tell whether the replay sets it again.
        profile.HasPostLevelAdvert = false;
        bool replay = profile.CompletedLevel(3, new() { [1] = true });

        Assert.Equal((true, true, 4), (ahead, advert, profile.currentLevel));
        Assert.False(replay);
        Assert.False(profile.HasPostLevelAdvert);
        // No Save is called here, so the 4 found by the next run shows that CompletedLevel stores
        // the profile itself.
        run.RunAgain();
        Assert.Equal(4, run.LoadedProfile().currentLevel);
    }

    /// <summary>
    /// Each objective is won if either the stored or the new result won it. In the first case 1
    /// comes from the stored result, 2 from the replay, and 3 was won in neither. In the last case
    /// the replay knows only objective 4, which is added while 1 and 2 stay.
    /// </summary>
    [Theory]
    [InlineData("1:T 2:F 3:F", "1:F 2:T 3:F", "1:T 2:T 3:F")]
    [InlineData("1:T 2:T", "1:F 2:F", "1:T 2:T")]
    [InlineData("1:T 2:F", "1:T 2:F 3:F", "1:T 2:F 3:F")] // a new objective takes its own result, no free star
    [InlineData("1:T 2:F", "4:T", "1:T 2:F 4:T")]
    public void A_replay_keeps_the_best_result_of_each_objective(string stored, string replay, string expected)
    {
        using var run = new ProfileRun();
        UserSaveData profile = run.LoadedProfile();
        profile.CompletedLevel(5, Results(stored));

        profile.CompletedLevel(5, Results(replay));

        Assert.Equal(Results(expected), profile.currentStarCount[5]);
    }

    [Fact]
    public void Stars_are_counted_over_every_level_and_read_in_objective_id_order()
    {
        using var run = new ProfileRun();
        UserSaveData profile = run.LoadedProfile();
        // The IDs are given out of order on purpose. Read by index they come sorted, so 0, 1 and 2
        // stand for objectives 1, 2 and 3 and give true, true, false.
        profile.CompletedLevel(1, Results("3:F 1:T 2:T"));
        profile.CompletedLevel(2, Results("4:T 5:T 6:T"));

        // Two stars from level 1 and three from level 2.
        Assert.Equal(5, profile.getTotalStarCount());
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(i => profile.GetCompletedObjectiveStar(1, i)));
        // An index past a recorded level's objectives throws, while a level with no results, such
        // as 9 below, answers false for its star.
        Assert.Throws<ArgumentOutOfRangeException>(() => profile.GetCompletedObjectiveStar(1, 3));
        Assert.False(profile.HasCompletedAllObjectives(1));
        Assert.True(profile.HasCompletedAllObjectives(2));
        // Level 9 has no results, so there is no unfinished objective to find and the answer is
        // true. Callers can't take true as proof that the level was played.
        Assert.True(profile.HasCompletedAllObjectives(9));
        Assert.False(profile.GetCompletedObjectiveStar(9, 0));
    }

    /// <summary>
    /// Skipping to level 10 counts the nine levels before it at three stars each, so 27 is the
    /// least total. A real total of 5 is raised to 27, a real 30 stays, and with -1 there is no
    /// skip.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 5, 5)]
    [InlineData(10, false, 5, 27)]
    [InlineData(10, false, 30, 30)]
    public void A_debug_skip_raises_the_star_total_to_three_per_level_before_it(int skipTo, bool force, int realStars, int expected)
    {
        using var run = new ProfileRun();
        UserSaveData profile = run.LoadedProfile();
        for (int level = 1; level <= 10; level++)
        {
            // Hands out realStars from level 1 upwards, three to a level. With 5, level 1 gets all
            // three and level 2 passes the limits 4 and 5 but not 6.
            profile.currentStarCount[level] = new() { [1] = realStars >= (3 * level) - 2, [2] = realStars >= (3 * level) - 1, [3] = realStars >= 3 * level };
        }

        LevelController levels = new SceneObject("LevelController").AddComponent<LevelController>();
        levels.DebugSkipToLevel = skipTo;
        levels.DebugForceToSkip = force;

        Assert.Equal(expected, profile.getTotalStarCount());
    }

    /// <summary>
    /// A skip to level 10 means level 9 was the last one completed. It lifts a stored 3 to 9 but
    /// leaves 12 alone, unless it is forced, when 12 drops to 9.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 8, 8)]
    [InlineData(10, false, 3, 9)]
    [InlineData(10, false, 12, 12)]
    [InlineData(10, true, 12, 9)]
    public void A_debug_skip_moves_the_loaded_progress(int skipTo, bool force, int stored, int expected)
    {
        using var run = new ProfileRun();
        UserSaveData earlier = run.LoadedProfile();
        earlier.currentLevel = stored;
        earlier.Save();
        run.RunAgain();
        // The controller is made after RunAgain, which destroys the earlier one, and before the
        // load, because the skip is applied while the profile loads.
        LevelController levels = new SceneObject("LevelController").AddComponent<LevelController>();
        levels.DebugSkipToLevel = skipTo;
        levels.DebugForceToSkip = force;

        Assert.Equal(expected, run.LoadedProfile().currentLevel);
    }

    /// <summary>
    /// With seven opponents the last index is 6, so the next round goes back to 0, while 2 simply
    /// moves to 3. An empty list keeps index 0 instead of failing on the wrap. The fixture index
    /// goes from 4 to 5 in each case, as it doesn't wrap with the opponents.
    /// </summary>
    [Theory]
    [InlineData(7, 6, 0)]
    [InlineData(7, 2, 3)]
    [InlineData(0, 0, 0)]
    public void The_next_survivor_round_moves_to_the_next_opponent_and_wraps(int opponents, int index, int expectedIndex)
    {
        using var run = new ProfileRun();
        UserSaveData profile = run.LoadedProfile();
        profile.SurvivorOpponentList = Enumerable.Range(100, opponents).ToList();
        profile.SurvivorOpponentIndex = index;
        profile.SurvivorFixtureIndex = 4;

        profile.SetNextSurvivorRound();

        Assert.Equal((expectedIndex, 5), (profile.SurvivorOpponentIndex, profile.SurvivorFixtureIndex));
    }

    [Fact]
    public void Resetting_the_survivor_event_keeps_the_side_its_opponents_and_the_unlock()
    {
        using var run = new ProfileRun();
        UserSaveData profile = run.LoadedProfile();
        // Gives the fields values other than their defaults, so that a field the reset clears can
        // be told from one it leaves.
        ProfileSnapshot.FillEveryField(profile);

        profile.ResetSurvivor();

        Assert.Equal((false, false, false, false), (profile.SurvivorTeamIDSetup, profile.SurvivorOpponentListSetup, profile.SurvivorCouldWinShown, profile.SurvivorEventPlayed));
        Assert.Equal((0, 0, 0), (profile.SurvivorFixtureIndex, profile.SurvivorOpponentIndex, profile.SurvivorEventID));
        Assert.Equal((17, 3, true, true), (profile.SurvivorTeamID, profile.SurvivorOpponentList!.Count, profile.SurvivorUnlocked, profile.SurvivorInfoShown));
    }

    [Fact]
    public void Level_offers_are_kept_under_their_names_with_underscores_for_spaces()
    {
        using var run = new ProfileRun();
        UserSaveData profile = run.LoadedProfile();

        // Both the purchase and the last level seen are saved twice: a repeated purchase must do
        // no harm, and the later level, 8, must replace 6.
        profile.OfferSaveWasBought("Big Bat Bundle");
        profile.OfferSaveWasBought("Big Bat Bundle");
        profile.OfferSaveLastSeen("Big Bat Bundle", 6);
        profile.OfferSaveLastSeen("Big Bat Bundle", 8);
        for (int i = 0; i < 3; i++)
        {
            profile.OfferConsumedItem("Big Bat Bundle");
        }

        run.RunAgain();
        UserSaveData next = run.LoadedProfile();
        Assert.True(next.OfferWasBought("Big Bat Bundle") && next.OfferWasBought("Big_Bat_Bundle"));
        Assert.False(next.OfferWasNotBought("Big Bat Bundle"));
        Assert.Equal(8, next.OfferLastLevelSeen("Big Bat Bundle"));
        // Three consumed games read back as 2, and an offer without a record reads as -1. The
        // half-underscored name finds the same offer because spaces are replaced before the
        // lookup.
        Assert.Equal((2, true), (next.OfferGamesAfterConsume("Big_Bat Bundle", out bool bought), bought));
        Assert.Equal((-1, false), (next.OfferGamesAfterConsume("Other", out bool otherBought), otherBought));
        Assert.Equal(-1, next.OfferLastLevelSeen("Other"));
    }

    [Fact]
    public void A_real_time_offer_is_stamped_once_and_a_bought_one_is_recorded_with_underscores()
    {
        using var run = new ProfileRun();
        UserSaveData profile = run.LoadedProfile();
        // Taken before the offer is stamped, so that the start time can be checked between this
        // moment and the time of the assertion.
        long before = profile.GetLongSecondsSince2001();

        bool first = profile.SetRealTimeOfferSeen("summer sale", 12);
        long started = profile.GetRealTimeOfferStartedTime("summer sale");
        profile.SetRealTimeOfferExpired("summer sale");
        // The offer has expired by now, but it still counts as seen, so it is refused and isn't
        // started again.
        bool again = profile.SetRealTimeOfferSeen("summer sale", 13);
        profile.SetRealTimeOfferSeen("winter sale", 14);
        profile.SetRealTimeOfferBought("winter sale");

        Assert.True(first);
        Assert.False(again);
        Assert.InRange(started, before, profile.GetLongSecondsSince2001());
        Assert.False(profile.IsRealTimeOfferActive("summer sale"));
        // The ID 12 it was shown with is no longer given out once the offer has expired.
        Assert.Equal(-1, profile.GetActiveOfferMetricsId("summer sale"));
        Assert.False(profile.IsRealTimeOfferActive("winter sale"));
        Assert.True(profile.OfferWasBought("winter_sale"));
        // An offer that was never shown has the start time 0, not -1 as the metrics ID has.
        Assert.Equal(0, profile.GetRealTimeOfferStartedTime("autumn sale"));
    }

    [Fact]
    public void A_rewarded_advert_stamps_both_advert_times()
    {
        using var run = new ProfileRun();
        UserSaveData profile = run.LoadedProfile();

        profile.UpdateTimeRewardedAdvertShown();
        run.RunAgain();
        UserSaveData next = run.LoadedProfile();

        Assert.NotEqual(0f, next.TimeLastRewardedAdvertShown);
        // One rewarded advert moves the interstitial clock too, so both waits start again from the
        // same moment.
        Assert.Equal(next.TimeLastRewardedAdvertShown, next.TimeLastInterstitialAdvertShown);
        Assert.InRange(next.SecondsSinceLastRewardedAdShown(), 0f, 128f);
        Assert.InRange(next.SecondsSinceLastInterstitalAdShown(), 0f, 128f);
    }

    /// <summary>
    /// Turns "1:T 2:F" into objective 1 won and 2 lost. Only a capital T counts as won, and an ID
    /// given twice makes ToDictionary throw.
    /// </summary>
    private static Dictionary<int, bool> Results(string text) => text.Split(' ')
        .Select(pair => pair.Split(':'))
        .ToDictionary(pair => int.Parse(pair[0], System.Globalization.CultureInfo.InvariantCulture), pair => pair[1] == "T");
}
