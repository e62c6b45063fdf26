using System.Globalization;
using Corvane.Cloud;
using Corvane.Cloud.LiveEvents;
using Corvane.Cloud.Scores;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

/// <summary>
/// The game's facade on the cloud services for the T20 survivor event and the player's identity: whether
/// the cloud is ready, the last, the current and the next event of the survivor type, the event's sides
/// and leaderboards, booking a finished survivor game and the countdown every survivor screen shows.
/// Nothing about an event is cached here: each read asks the live-event manager again.
/// </summary>
public partial class CloudInterface
{
    public const string LiveEventTypeName = "IPLMatch";
    public const string HomeTeamTypeAttribute = "HomeTeamType";
    public const string AwayTeamTypeAttribute = "AwayTeamType";
    public const string DefaultTeamType = "HomeInternationalElite";

    private static readonly Colour UpcomingColour = new(142f / 255f, 0f, 0f);
    private static readonly Colour CurrentColour = new(0f, 78f / 255f, 142f / 255f);

    private static CloudInterface? _instance;
    private static EngineRuntime? _instanceRun;

    // One value for every countdown text: the whole seconds last written, -1 after a reset.
    private static long _prevsTimer;

    private bool _cloudActive;

    /// <summary>
    /// Made on first use. It belongs to the engine run that made it, which in the app is the process; a
    /// test's fresh run starts with the cloud not yet active, as a fresh process does.
    /// </summary>
    public static CloudInterface Instance
    {
        get
        {
            EngineRuntime run = EngineRuntime.Current;
            if (_instance is null || _instanceRun != run)
            {
                _instance = new CloudInterface();
                _instanceRun = run;
            }

            return _instance;
        }
    }

    /// <summary>Passes the player's chosen name on to the cloud service.</summary>
    public static void SetGamerName(string? name) => CloudServices.GamerName = name;

    /// <summary>The app controller calls it once it has started the cloud services.</summary>
    public static void SetCloudActive() => Instance._cloudActive = true;

    /// <summary>Started, and synchronised at this moment: until then no event can be read.</summary>
    public static bool IsCloudActive() => Instance._cloudActive && CloudServices.SynchroniseStatus == CloudServices.SyncStatus.Synchronised;

    /// <summary>The survivor event type; null while the cloud is not active and when the lookup fails.</summary>
    public static LiveEventType? GetLiveEventType()
    {
        if (!IsCloudActive())
        {
            return null;
        }

        try
        {
            return LiveEventManager.GetLiveEventType(LiveEventTypeName);
        }
        catch (Exception)
        {
            // A type the servers do not (yet) run is no event at all for the survivor screens.
            return null;
        }
    }

    public static bool IsLiveGameAvailable(LiveGameEventType type) =>
        GetLiveEventType() is { } eventType && EventsOf(eventType, type) is { } events && events.EventCount > 0;

    /// <summary>The last past, the last active or the first upcoming survivor event; null when there is none.</summary>
    public static LiveEvent? GetLiveEvent(LiveGameEventType type)
    {
        if (!IsLiveGameAvailable(type) || GetLiveEventType() is not { } eventType || EventsOf(eventType, type) is not { } events)
        {
            return null;
        }

        return type == LiveGameEventType.Future ? events[0] : events[events.EventCount - 1];
    }

    /// <summary>
    /// Books one finished survivor game on the current event: the player's runs go onto his side's
    /// leaderboard, added to his standing there, and both batsmen's runs onto the side's result. Outside a
    /// current event nothing is submitted.
    /// </summary>
    public static void SendScoreForPlayersTeam(int megaScore, int totalScore)
    {
        TeamController teams = TeamController.instance ?? throw new InvalidOperationException("Booking a survivor game needs the directory of sides.");
        UserSaveData save = UserSaveData.instance ?? throw new InvalidOperationException("Booking a survivor game needs the player's save data.");
        int index = teams.GetSurvivorTeamIndex(save.SurvivorTeamID);
        if (GetLiveEvent(LiveGameEventType.Current) is not { } current)
        {
            return;
        }

        Leaderboard board = current.GetLeaderboard(index) ?? throw new InvalidOperationException($"The current survivor event {current.ID} has no leaderboard for side {index}.");
        double score = megaScore;
        if (board.MyGlobalScore is { } standing && standing.Score > 0)
        {
            score += standing.Score;
        }

        board.SetScore(score, 0);
        current.IncrementResultAttribute(teams.T20PLSurvivorTeams.Teams[index].Name, totalScore);
    }

    /// <summary>Leaderboard 0 of the event for the home side, 1 for the away side; null when there is no such event.</summary>
    public static Leaderboard? GetLeaderboard(bool home, LiveGameEventType type) =>
        GetLiveEvent(type)?.GetLeaderboard(home ? 0 : 1);

    /// <summary>The team ID of the event's home or away side; 0 when there is no such event.</summary>
    public static int GetTeamIdForEvent(bool home, LiveGameEventType type) =>
        GetLiveEvent(type) is { } liveEvent ? TeamIdOf(liveEvent, home, 0) : 0;

    /// <summary>0 for the event's home side, 1 for its away side, -1 for any other.</summary>
    public int FindLeaderboardIndexFromTeamId(LiveEvent liveEvent, int teamId)
    {
        if (teamId == TeamIdOf(liveEvent, true, -1))
        {
            return 0;
        }

        return teamId == TeamIdOf(liveEvent, false, -1) ? 1 : -1;
    }

    /// <summary>
    /// Writes the countdown of the current event, else of the next one, and returns that event; clears
    /// the text and returns null when there is neither. A screen passes <paramref name="resetPrevious"/>
    /// when it is shown, so its first write always happens; after that the text changes once per second.
    /// </summary>
    public static LiveEvent? UpdateTimer(Text timeText, bool resetPrevious)
    {
        if (resetPrevious)
        {
            _prevsTimer = -1;
        }

        if (GetLiveEvent(LiveGameEventType.Current) is { } current)
        {
            SetTimeRemaining(timeText, current, false);
            return current;
        }

        if (GetLiveEvent(LiveGameEventType.Future) is { } next)
        {
            SetTimeRemaining(timeText, next, true);
            return next;
        }

        timeText.Value = string.Empty;
        return null;
    }

    /// <summary>Time until start (upcoming, dark red) or remaining (current, blue): hours under a day, else whole days.</summary>
    public static void SetTimeRemaining(Text timeText, LiveEvent? liveEvent, bool isFuture)
    {
        if (liveEvent is null)
        {
            timeText.Value = string.Empty;
            return;
        }

        TimeSpan span = isFuture ? liveEvent.TimeUntilStart : liveEvent.RemainingTime;
        long total = (span.Days * 86400L) + (span.Hours * 3600L) + (span.Minutes * 60L) + span.Seconds;
        if (total == _prevsTimer)
        {
            return;
        }

        _prevsTimer = total;
        timeText.Value = span.Days switch
        {
            <= 0 => string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", span.Hours, span.Minutes, span.Seconds),
            1 => "1 " + LocalizedTerms.Survivor.Day,
            _ => span.Days.ToString(CultureInfo.InvariantCulture) + " " + LocalizedTerms.Survivor.Days,
        };
        timeText.Colour = isFuture ? UpcomingColour : CurrentColour;
    }

    private static LiveEventType.LiveEventCollection? EventsOf(LiveEventType eventType, LiveGameEventType type) => type switch
    {
        LiveGameEventType.Previous => eventType.PastEvents,
        LiveGameEventType.Current => eventType.ActiveEvents,
        LiveGameEventType.Future => eventType.FutureEvents,
        _ => null,
    };

    // The side's type attribute names the integer attribute that holds its team ID.
    private static int TeamIdOf(LiveEvent liveEvent, bool home, int defaultId)
    {
        string? teamType = liveEvent.GetConfigAttribute(home ? HomeTeamTypeAttribute : AwayTeamTypeAttribute, DefaultTeamType);
        return liveEvent.GetConfigAttribute(teamType, defaultId);
    }
}
