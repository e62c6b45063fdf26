/*
 * Checks what UserSaveData.MatchEnded adds to the profile's statistics. Each test builds a scene,
 * adds a profile to it, calls MatchEnded directly and reads the counters back from Stats. The
 * first test plays two scoring balls on a career level; the other two take away the level
 * controller or the match hub and expect the store to stay empty.
 */
using Engine.Core;
using Game.Tests.Match;

namespace Game.Tests.Career;

public sealed class MatchEndedTests
{
    [Fact]
    public void A_played_career_level_records_the_hero_s_figures_under_its_match_type_the_career_and_its_season()
    {
        using var scene = new MatchScene(level: new MatchLevel(Overs: 1, LevelNumber: 3, TargetRuns: 6, BallLimit: 6));
        UserSaveData profile = CreateProfile();
        scene.StartBowling();
        scene.PlayBall(2);
        scene.PlayBall(4);

        profile.MatchEnded();

        string[] scopes = ["trial", "career", "season0"];
        // The balls for 2 and 4 give runs=6 and faced=2, and only the first counts towards two=1.
        // Counters sorts by ordinal name, so the expected text must list the names in that order.
        Assert.All(scopes, scope => Assert.Equal(
            "completed=1 faced=2 highscore=6 oversballs=2 played=1 runs=6 two=1",
            Counters(profile, scope)));
        // This key has a second dot after its scope, so Counters leaves it out and it is checked
        // on its own.
        Assert.Equal(2, profile.Stats.GetValue("career", "med", "faced", 0));
    }

    [Fact]
    public void Without_a_level_controller_nothing_is_recorded()
    {
        using var scene = new MatchScene();
        UserSaveData profile = CreateProfile();
        scene.StartBowling();

        profile.MatchEnded();

        Assert.Empty(profile.Stats.GetData());
    }

    [Fact]
    public void Without_the_match_hub_nothing_is_recorded()
    {
        using var run = new EngineRun();
        LevelController levels = new SceneObject("LevelController").AddComponent<LevelController>();
        UserSaveData profile = CreateProfile();

        profile.MatchEnded();

        Assert.Empty(profile.Stats.GetData());
        SceneObject.DestroyImmediate(levels.Owner);
    }

    private static UserSaveData CreateProfile() => new SceneObject("UserSaveData").AddComponent<UserSaveData>();

    /// <summary>The scope's own counters (no bowl-type ones), by name.</summary>
    private static string Counters(UserSaveData profile, string scope) =>
        string.Join(" ", profile.Stats.GetData()
            .Where(c => c.Key.StartsWith(scope + ".", StringComparison.Ordinal) && c.Key.Count(ch => ch == '.') == 1)
            .Select(c => c.Key[(scope.Length + 1)..] + "=" + c.Value)
            .Order(StringComparer.Ordinal));
}
