/*
 * Follows the leaderboards through real play on the game's own scenes. The first test wins the
 * opening levels with CareerWalk, compares the scores with the profile, then starts a second menu
 * run on a copy of the saved data and expects the same scores. The second test signs the player
 * out and taps the sign-in button to bring him back. Profile, controller and scores service are
 * reached through statics, so they are read only while the run they belong to is open.
 */
using Corvane.Social;
using Corvane.Social.Services;
using Engine.Core;
using Game.Tests.Frontend;
using Kessum.Social;
using Stroke = Game.Tests.Match.ScriptedInnings.Stroke;

namespace Game.Tests.Career;

/// <summary>The platform leaderboards as the career fills them: each won level books the level reached and the star total.</summary>
public sealed class CareerScoresTests
{
    /// <summary>
    /// Both the number of levels played and the score expected on the level leaderboard.
    /// </summary>
    private const int Levels = 3;

    [Fact]
    public void The_level_leaderboard_holds_the_level_reached_and_keeps_it_after_a_restart()
    {
        string kept = Directory.CreateTempSubdirectory("career-scores-").FullName;
        try
        {
            int stars;
            // A block rather than a using declaration, so the first run is disposed before the
            // second one starts.
            using (var walk = new CareerWalk())
            {
                walk.CreatePlayer();
                for (int level = 1; level <= Levels; level++)
                {
                    walk.AnswerMapPopups();
                    walk.OpenAndPlay(level);
                    // Level 1 has the tutorial, which has to be answered step by step; the later
                    // levels accept a plain plan of strokes.
                    if (level == 1)
                    {
                        walk.BatThroughTutorial();
                    }
                    else
                    {
                        walk.Bat(_ => Stroke.Four);
                    }

                    walk.LeaveResult("Continue");
                }

                ScoresService scores = SocialServices.PrimaryScoresService!;
                stars = MenuRun.Profile.getTotalStarCount();
                Assert.Equal(Levels, MenuRun.Profile.currentLevel);
                Assert.Equal((Levels, stars), (scores.GetLeaderboard(SocialConstants.kLeaderboardsLevel).Score, scores.GetLeaderboard(SocialConstants.kLeaderboardsStar).Score));
                walk.Tap(SceneObject.Find("Achievements Button")!);
                walk.Menu.Step(2);
                // Integer division rounds down: nine stars would read 900 / 42 = 21%.
                Assert.Contains($"Hitchhiker  Collect 42 stars.  {stars * 100 / 42}%", ScoresOverlay.Current!.RowTexts);
                // Copied while the walk is still open, so the restart does not depend on what
                // disposal does to its data folder.
                CopyFolder(walk.Menu.DataDir, kept);
            }

            using var again = new MenuRun(dataDir: kept, catalogue: File.ReadAllText(Path.Combine(RepositoryFiles.Root, "data", "economy", "catalogue.json")));
            again.Tap(playerCreated: false);
            again.Step(3);

            // Fetched again, because the reference taken earlier belongs to the run that has
            // ended.
            ScoresService restored = SocialServices.PrimaryScoresService!;
            Assert.Equal(MenuRun.Profile.currentLevel, restored.GetLeaderboard(SocialConstants.kLeaderboardsLevel).Score);
            // The stars were counted before the restart, so this also catches a profile and a
            // leaderboard that lost the same progress together.
            Assert.Equal((Levels, stars), (restored.GetLeaderboard(SocialConstants.kLeaderboardsLevel).Score, restored.GetLeaderboard(SocialConstants.kLeaderboardsStar).Score));
        }
        finally
        {
            Directory.Delete(kept, recursive: true);
        }
    }

    [Fact]
    public void The_sign_in_button_shows_only_while_the_player_is_signed_out_and_signs_him_in()
    {
        using var menu = new MenuRun();
        menu.Tap();
        menu.Step(3);
        SceneObject button = MenuRun.Controller.GooglePlayButton!;
        // The button's state is noted at each stage and asserted at the end, since later steps
        // change it.
        bool afterSplash = button.ActiveSelf;

        SocialServices.PrimaryScoresService!.Unauthenticate();
        // The menu needs a frame to react to the sign-out before the button is read.
        menu.Step();
        bool signedOut = button.ActiveInHierarchy;
        menu.TapOn(button);
        menu.Step(2);

        Assert.False(afterSplash);
        Assert.True(signedOut);
        Assert.True(SocialServices.PrimaryScoresService!.IsAuthenticated);
        Assert.False(button.ActiveSelf);
    }

    /// <summary>
    /// Copies files with their relative paths; a folder without files is not carried over.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            // Does nothing when the folder already exists, so it can run for every file.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
