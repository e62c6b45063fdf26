using Game.Tests.Frontend;
using Game.Tests.Match;
using Stroke = Game.Tests.Match.ScriptedInnings.Stroke;

namespace Game.Tests.Career;

/// <summary>
/// The guard of the career road: a new player walks levels 1 to 30 through the menu and match scenes the game
/// builds, answering every popup on the way, and the road never stops.
/// </summary>
public sealed class CareerWalkTests : IDisposable
{
    private const int LastLevel = 30;

    /// <summary>The level lost once before it is replayed from its result page.</summary>
    private const int LostOnce = 6;

    private readonly CareerWalk _walk = new();

    public void Dispose() => _walk.Dispose();

    [Fact]
    public void A_new_player_walks_the_career_from_the_tutorial_to_level_30_through_every_popup_on_the_way()
    {
        _walk.CreatePlayer();
        for (int level = 1; level <= LastLevel; level++)
        {
            _walk.AnswerMapPopups();
            _walk.OpenAndPlay(level);
            if (level == 1)
            {
                _walk.BatThroughTutorial();

                // The first level is batted out over the whole over, so the tutorial gets all five of its balls.
                Assert.Equal(6, GameManager.Instance!.GameStateManager!.BowlsCumulative);
            }
            else if (level == LostOnce)
            {
                _walk.Bat(_ => Stroke.Bowled);
                Assert.False(LevelController.instance!.UserCompletedLevel);
                _walk.LeaveResult("Replay");
                _walk.Bat(Plan(level));
            }
            else
            {
                _walk.Bat(Plan(level));
            }

            Assert.True(LevelController.instance!.UserCompletedLevel, $"Level {level} was not won.");
            _walk.LeaveResult("Continue");
            Assert.Equal(level, MenuRun.Profile.currentLevel);
        }

        _walk.AnswerMapPopups();
        Assert.Equal(Enumerable.Range(1, LastLevel), _walk.TicketsOpened);

        // The club contract after level 4, its signed page, each season's end and opening, the survivor event's unlock.
        Assert.Equal(["Contract Popup", "Signed Contract Popup"], _walk.PopupsAnswered.Take(2));
        Assert.Contains("Season Popup", _walk.PopupsAnswered);
        Assert.Equal("Survivor Unlock Popup", _walk.PopupsAnswered[^1]);
        Assert.Equal([2], _walk.SeasonsBought);

        // Interstitials begin after level 14 and are paced by play time: the player closes some on the map.
        Assert.InRange(_walk.AdvertsClosed, 1, LastLevel - 14);
        Assert.NotNull(MenuRun.Profile.playerAmateurTeam);
        Assert.Empty(_walk.Menu.ErrorLines);
        Assert.DoesNotContain(_walk.Menu.LogLines, line => line.Contains("no such popup"));
    }

    /// <summary>The first season is won on twos, which earns few stars, so its end asks for cash; later ones on boundaries.</summary>
    private static Func<int, Stroke> Plan(int level) =>
        level <= 14 ? _ => Stroke.Two : ball => ball % 2 == 0 ? Stroke.Four : Stroke.Six;
}
