using Engine.Core;

public static partial class Metrics
{
    /// <summary>Reports kept at most while the switch is unknown; a run that never reads its profile drops the rest.</summary>
    public const int kMaxWaitingReports = 256;

    // Reports made before the profile is read wait for its statistics switch; the player may have said no.
    private static readonly List<Action> _waitingForSwitch = new();
    private static EngineRuntime? _waitingIn;

    /// <summary>True or false once the profile is read; null before, when the switch is not known yet.</summary>
    private static bool? StatsSwitch => UserSaveData.instance is { IsLoaded: true } profile ? profile.sendStats : null;

    /// <summary>The profile has been read: the reports kept for its switch are sent, or dropped when it says no.</summary>
    public static void StatsSwitchKnown()
    {
        Action[] waiting = WaitingForSwitch().ToArray();
        _waitingForSwitch.Clear();
        if (StatsSwitch != true)
        {
            return;
        }

        foreach (Action report in waiting)
        {
            report();
        }
    }

    /// <summary>Sends a report while the player's statistics switch is on; before it is known the report waits for it.</summary>
    private static void SendIfAllowed(Action report)
    {
        switch (StatsSwitch)
        {
            case true:
                report();
                break;
            case null when WaitingForSwitch().Count < kMaxWaitingReports:
                _waitingForSwitch.Add(report);
                break;
        }
    }

    // A report kept in an earlier engine run (a test's, or a run that ended) is never sent into this one.
    private static List<Action> WaitingForSwitch()
    {
        EngineRuntime? runtime = EngineRuntime.HasCurrent ? EngineRuntime.Current : null;
        if (_waitingIn != runtime)
        {
            _waitingForSwitch.Clear();
            _waitingIn = runtime;
        }

        return _waitingForSwitch;
    }
}
