/*
 * Feeds scripted balls to a LevelManager and checks whether its objective ends completed, what a
 * reset leaves behind, when the rewind threshold is reached and how the objective reads as text.
 * Objective builds the component from key=value words, Manager places it in a level, and Play
 * translates a ball script into the manager's calls in the order a match makes them. The helpers
 * keep no state between calls, so a second Play counts its balls from zero again and does not
 * continue the innings.
 */
using System.Text.Json;
using Engine.Core;
using Game.Tests.Frontend;

namespace Game.Tests.Match;

public sealed class ObjectivesTests : IDisposable
{
    /// <summary>
    /// The default reader rejects comments and trailing commas, so the terms file is read with both
    /// allowed.
    /// </summary>
    private static readonly JsonSerializerOptions EnglishReading = new() { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// Created anew for each test case from the English terms file. Nothing but Dispose reads the
    /// field; constructing it is what puts the terms in place for the expected texts.
    /// </summary>
    private readonly TermRuntime runtime = new(new Dictionary<string, IReadOnlyDictionary<string, string>>
    {
        ["en"] = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(RepositoryFiles.LocalizationFolder, "terms-en.json")), EnglishReading)!,
    });

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Objective: "key=value" words. Balls: "h" or "p" for the striker, the runs, then "F" (a four), "S" (a six), "E"
    /// (extra runs) or "B" (byes: a dot ball for the striker, runs for the side), and "L" for the leg side; "*n" repeats a ball n times. Six balls make an over.
    /// </summary>
    [Theory]
    [InlineData("category=Goal goal=Runs target=10 scorer=YourHero", "p4F h6S h4F", true)]
    [InlineData("category=Goal goal=Runs target=10 scorer=YourHero", "p4F h6S", false)]
    [InlineData("category=Goal goal=Sixes target=2 scorer=YourPartner", "p6S h6S p4F", false)]
    [InlineData("category=Goal goal=Boundaries target=2", "p6S h4F", true)]
    [InlineData("category=MatchGoal goal=Runs target=20 limit=2 timescale=Overs", "h0*6 h4*5", true)]
    [InlineData("category=MatchGoal goal=Runs target=20 limit=2 timescale=Overs", "h0*12 h4*5", false)]
    [InlineData("category=MatchGoal goal=Boundaries target=2 limit=2 timescale=Overs", "h4F h0*11 h4F", true)]
    [InlineData("category=MatchGoal goal=Boundaries target=2 limit=2 timescale=Overs", "h4F h0*17 h4F", false)]
    [InlineData("category=MatchGoal goal=Runs target=6 limit=6 timescale=Bowls", "h0*5 h6S", true)]
    [InlineData("category=MatchGoal goal=Runs target=6 limit=6 timescale=Bowls", "h0*6 h6S", false)]
    [InlineData("category=Avoid avoidance=DotBalls limit=1 timescale=Overs", "h1 h0", false)]
    [InlineData("category=Avoid avoidance=DotBalls limit=1 timescale=Overs", "h1*6 h0 p0", true)]
    [InlineData("category=Avoid avoidance=Boundaries", "p1 p4F", false)]
    [InlineData("category=Avoid avoidance=Boundaries", "h1*5 h6S", false)]
    [InlineData("category=Avoid avoidance=Boundaries scorer=YourHero", "h1*11 p6S p0", true)]
    [InlineData("category=Obtain obtain=ConsecutiveGoal target=4 limit=3 timescale=Overs", "h0*5 h4 h0*5 h4 h0*5 h4", true)]
    [InlineData("category=Obtain obtain=ConsecutiveGoal target=4 limit=3 timescale=Overs", "h0*5 h4 h0*5 h4 h0*6 h0*5 h4", false)]
    [InlineData("category=Obtain obtain=ConsecutiveGoal target=4 limit=3 timescale=Overs", "h4 h0*5 h2 h2 h0*4 h4 h0", true)]
    [InlineData("category=Obtain obtain=ConsecutiveGoal target=1 limit=2 timescale=Overs goal=Boundaries", "h6S h0*5 h0*5 h4F", true)]
    [InlineData("category=Obtain obtain=GoalPerTimescale target=4 timescale=Overs", "h1*6 h4", true)]
    [InlineData("category=Obtain obtain=GoalPerTimescale target=1 timescale=Overs", "h1 h0*5 h0", false)]
    [InlineData("category=Obtain obtain=GoalPerTimescale target=1 timescale=Overs goal=Boundaries", "h4F h0*5 h6S", true)]
    [InlineData("category=Obtain obtain=Striker limit=2 timescale=Overs", "h1 p1 h1 p1 h1 p1 h0 h0*5 h0", true)]
    [InlineData("category=Obtain obtain=Striker limit=2 timescale=Overs", "h0*6 p0", false)]
    [InlineData("category=Obtain obtain=Striker limit=2 timescale=Overs", "h0*18 p0", true)]
    [InlineData("category=Obtain obtain=Striker limit=3 timescale=Bowls", "h0 h0 p0", false)]
    [InlineData("category=Obtain obtain=ExtraRun target=3 scorer=YourHero", "h2E p2E h1E", true)]
    [InlineData("category=Obtain obtain=ExtraRun target=3 scorer=YourHero", "h2E p2E", false)]
    [InlineData("category=Obtain obtain=WinningRun target=10 scorer=YourHero", "h4 h4 p1 h1", true)]
    [InlineData("category=Obtain obtain=WinningRun target=10 scorer=YourHero", "h4 h4 p1 p1 h1", false)]
    [InlineData("category=Goal goal=Runs target=6 scorer=YourHero", "h4B h2", false)]
    [InlineData("category=Avoid avoidance=DotBalls limit=1 timescale=Overs", "h1*5 h4B", false)]
    [InlineData("category=MatchGoal goal=Runs target=6 limit=6 timescale=Bowls", "h0*4 h4B h2", true)]
    [InlineData("category=MatchGoal goal=Runs target=6 limit=6 timescale=Bowls scorer=YourHero", "h0*4 h4B h2", false)]
    [InlineData("category=Obtain obtain=WinningRun target=10 scorer=YourHero", "h4 h4 h2B h1", false)]
    [InlineData("category=Obtain obtain=WinningRun target=10", "h4 h4 h2B", true)]
    [InlineData("category=SideGoal Side=OffSide goal=Runs target=4", "h4B", false)]
    [InlineData("category=Obtain obtain=WinningRun target=10 scorer=YourHero", "h4 h1", false)]
    [InlineData("category=Survive limit=2 timescale=Overs", "h1*12 h1", true)]
    [InlineData("category=Survive limit=2 timescale=Overs", "h1*12", false)]
    [InlineData("category=SideGoal Side=LegSide goal=Runs target=10", "h4FL h6S h6SL", true)]
    [InlineData("category=SideGoal Side=LegSide goal=Runs target=10", "h4FL h6S", false)]
    [InlineData("category=SideGoal Side=OffSide goal=Sixes target=1", "h6SL h0", false)]
    public void A_scripted_innings_decides_the_objective(string objective, string balls, bool completed)
    {
        LevelManager manager = Manager(Objective(objective));

        // For 20 runs in two overs, "h0*6 h4*5" gets there on ball 11 and completes, while "h0*12
        // h4*5" scores its first run on ball 13 and does not.
        Play(manager, balls);

        // Who scores matters as well as the total: for 10 runs by YourHero, "p4F h6S" brings the
        // side to 10 but the hero to 6, so the objective stays open until "h4F" follows.
        Assert.Equal(completed, manager.UserCompletedAllObjectives());
    }

    [Fact]
    public void A_replay_does_not_inherit_the_streak_of_the_attempt_before()
    {
        LevelManager manager = Manager(Objective("category=Obtain obtain=ConsecutiveGoal target=4 limit=3 timescale=Overs"));
        // Leaves a streak of two scoring overs, one short of the three required.
        Play(manager, "h0*5 h4 h0*5 h4");

        manager.ResetLevel();
        // The replay scores in its third over alone, a streak of one, so the objective could
        // complete only with overs carried across the reset.
        Play(manager, "h0*12 h0*5 h4");

        Assert.False(manager.UserCompletedAllObjectives());
    }

    /// <summary>
    /// Avoidances and keeping the strike hold until something breaks them, so they start achieved;
    /// goals have to be earned, so they start open.
    /// </summary>
    [Theory]
    [InlineData("category=Avoid avoidance=DotBalls", true)]
    [InlineData("category=Avoid avoidance=Boundaries", true)]
    [InlineData("category=Obtain obtain=Striker", true)]
    [InlineData("category=Obtain obtain=GoalPerTimescale", false)]
    [InlineData("category=Goal", false)]
    public void A_reset_objective_starts_achieved_only_when_it_can_only_be_lost(string objective, bool completed)
    {
        LevelManager manager = Manager(Objective(objective));
        // A dot ball and a six are the very events the two avoidance cases forbid, so the attempt
        // leaves something for the reset to undo.
        Play(manager, "h0 h6S");

        manager.ResetLevel();

        Assert.Equal(completed, manager.UserCompletedAllObjectives());
    }

    /// <summary>
    /// The first argument of the threshold call, 51, fits a percentage in these cases: 51 of 100
    /// runs reaches it and 50 does not. Surviving 2 overs is 12 balls, 51 percent of that is 6.12,
    /// so 7 balls reach it and 6 fall short. A target of 0 is reached with nothing scored.
    /// </summary>
    [Theory]
    [InlineData("category=Goal goal=Runs target=100", 51, 0, true)]
    [InlineData("category=Goal goal=Runs target=100", 50, 0, false)]
    [InlineData("category=MatchGoal goal=Runs target=0", 0, 0, true)]
    [InlineData("category=Survive limit=2 timescale=Overs", 0, 7, true)]
    [InlineData("category=Survive limit=2 timescale=Overs", 0, 6, false)]
    [InlineData("category=Survive limit=10 timescale=Bowls", 0, 6, true)]
    [InlineData("category=Survive limit=10 timescale=Bowls", 0, 5, false)]
    [InlineData("category=Avoid avoidance=Boundaries", 0, 0, true)]
    public void The_rewind_threshold_follows_the_objective(string objective, int runs, int balls, bool reached)
    {
        Objectives o = Objective(objective);
        LevelManager manager = Manager(o);
        for (int i = 0; i < runs; i++)
        {
            // Adds the runs singly, all reported as ball 1 of over 0; the ball count under test
            // goes straight to the threshold call below.
            manager.ObjectiveRunsScored(1, true, false, 1, 0);
        }

        Assert.Equal(reached, o.RewindThresholdReached(51, balls));
    }

    /// <summary>
    /// Twenty overs are 120 balls and 51 percent of that is 61.2, so 62 is the first whole ball
    /// past it.
    /// </summary>
    [Theory]
    [InlineData(62, true)]
    [InlineData(61, false)]
    public void A_twenty_over_survivor_game_reaches_the_threshold_from_the_62nd_ball(int balls, bool reached) =>
        Assert.Equal(reached, Objectives.RewindSurvivorThresholdReached(51, 20, balls));

    /// <summary>
    /// The match is exact, including the space that ends "in 1 Over ". The cases also pin down the
    /// wording for a count of one: "1 Six", "Boundary" without a number, and "in Over" where a
    /// dot-ball limit is one over.
    /// </summary>
    [Theory]
    [InlineData("category=Survive limit=2 timescale=Overs", "Survive 2 Overs")]
    [InlineData("category=Goal goal=Runs target=10 scorer=YourHero", "Score 10 Runs Yourself")]
    [InlineData("category=Goal goal=Sixes target=1 scorer=YourPartner", "Score 1 Six with Your Partner")]
    [InlineData("category=MatchGoal goal=Boundaries target=1 limit=1 timescale=Overs", "Score Boundary in 1 Over ")]
    [InlineData("category=MatchGoal goal=Runs target=30 limit=12 timescale=Bowls scorer=YourHero", "Score 30 Runs in 12 Balls Yourself")]
    [InlineData("category=Avoid avoidance=DotBalls limit=1 timescale=Overs", "No Dot Balls in Over")]
    [InlineData("category=Avoid avoidance=DotBalls limit=3 timescale=Bowls", "No Dot Balls in 3 Balls")]
    [InlineData("category=Avoid avoidance=Boundaries", "Don't Hit a Boundary")]
    [InlineData("category=SideGoal Side=OffSide goal=Runs target=20 scorer=YourPartner", "Score 20 Runs on the offside with Your Partner")]
    [InlineData("category=Obtain obtain=Striker limit=4 timescale=Bowls", "Keep the Strike Every Ball")]
    [InlineData("category=Obtain obtain=GoalPerTimescale goal=Fours target=2 timescale=Overs scorer=YourHero", "Score 2 Fours Every Over Yourself")]
    [InlineData("category=Obtain obtain=ConsecutiveGoal goal=Runs target=4 limit=3 timescale=Overs scorer=YourHero", "Score 4 Runs in 3 Overs in a Row Yourself")]
    [InlineData("category=Obtain obtain=ExtraRun target=5 scorer=YourHero", "Score 5 Extra Runs Yourself")]
    [InlineData("category=Obtain obtain=WinningRun target=150 scorer=YourPartner", "Hit the Winning Runs to Reach 150 with Your Partner")]
    public void The_text_fills_the_objective_template(string objective, string text) =>
        Assert.Equal(text, Objective(objective).GetObjectiveText());

    /// <summary>
    /// Fills the component's public fields by name through reflection. Names are case-sensitive,
    /// which is why the scripts write "Side" with a capital, and fields not mentioned keep their
    /// defaults.
    /// </summary>
    internal static Objectives Objective(string description)
    {
        var objective = new SceneObject("Objective").AddComponent<Objectives>();
        foreach (string word in description.Split(' '))
        {
            string[] pair = word.Split('=');
            var field = typeof(Objectives).GetField(pair[0]) ?? throw new ArgumentException($"No objective field '{pair[0]}'.");
            // Enum fields take the member's name and the rest are parsed as integers, so a field
            // of another type cannot be set from a script.
            field.SetValue(objective, field.FieldType.IsEnum ? Enum.Parse(field.FieldType, pair[1]) : int.Parse(pair[1]));
        }

        // Reset comes after the fields are filled, because whether an objective starts achieved
        // depends on its category and kind.
        objective.ResetObjective();
        return objective;
    }

    /// <summary>
    /// Parents the setup under the level before handing it to the manager with the objectives, so
    /// both belong to one level hierarchy.
    /// </summary>
    internal static LevelManager Manager(params Objectives[] objectives)
    {
        var level = new SceneObject("Level");
        var setup = new SceneObject("LevelSetup").AddComponent<LevelSetup>();
        setup.Transform.SetParent(level.Transform);
        LevelManager manager = level.AddComponent<LevelManager>();
        manager.Setup(setup, objectives);
        return manager;
    }

    /// <summary>Feeds the balls as the match does: the over's start, the striker, then the runs and any boundary.</summary>
    internal static void Play(LevelManager manager, string script)
    {
        // Counts deliveries from 1 once incremented, including byes and extra-run balls, since
        // those also take up a place in the over.
        int balls = 0;
        foreach (string token in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] repeat = token.Split('*');
            // A token without "*n" is bowled once; "h0*5" runs the body five times with the same
            // ball, "h0".
            for (int n = repeat.Length > 1 ? int.Parse(repeat[1]) : 1; n > 0; n--)
            {
                string ball = repeat[0];
                bool hero = ball[0] == 'h';
                // A single digit is read here, so a ball can carry 0 to 9 runs.
                int runs = ball[1] - '0';
                bool legSide = ball.Contains('L');
                // Taken before the increment, so balls 1 to 6 belong to over 0 and ball 7 is the
                // first of over 1.
                int overs = balls / 6;
                balls++;
                // A new over is announced with its first ball and not after the sixth, and the
                // opening over is not announced. So "h1*12" leaves a two-over survival open, and
                // the 13th ball, which reports over 2, completes it.
                if (balls > 1 && (balls - 1) % 6 == 0)
                {
                    manager.ObjectiveNewOver(overs);
                }

                manager.ObjectiveStrikerForNextBowl(hero, balls, overs);
                if (ball.Contains('B'))
                {
                    // A bye ball is reported twice: as 0 runs off the bat, then as byes for the
                    // side. With "h4B h2" the hero has 2 runs, but the side has 6.
                    manager.ObjectiveRunsScored(0, hero, legSide, balls, overs);
                    manager.ObjectiveByesScored(runs, hero, balls, overs);
                    continue;
                }

                if (ball.Contains('E'))
                {
                    // Extra runs go to their own counter and skip the ordinary run report: "h2E
                    // p2E h1E" gives the hero 3 extra runs.
                    manager.ObjectiveExtraRunsScored(runs, hero);
                    continue;
                }

                manager.ObjectiveRunsScored(runs, hero, legSide, balls, overs);
                // The boundary follows the report of its runs, and the flag tells a six from a
                // four. A plain "h4" scores four runs without counting as a boundary.
                if (ball.Contains('F') || ball.Contains('S'))
                {
                    manager.ObjectiveBoundaryScored(ball.Contains('S'), hero, legSide, balls, overs);
                }
            }
        }
    }
}
