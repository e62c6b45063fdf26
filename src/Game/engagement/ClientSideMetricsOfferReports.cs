using Corvane.Analytics;

/// <summary>
/// Sends the client-side offer reports while the player's statistics switch is on and drops them while it is off.
/// Until a profile is loaded the switch is unknown, so reports wait, in order, for the first frame that knows it.
/// </summary>
public sealed class ClientSideMetricsOfferReports
{
    private readonly Queue<Action> _waiting = new();

    public int WaitingCount => _waiting.Count;

    public void Viewed(int offerID, string? locationShown) => Send(() => Beaconhall.LogClientSideOfferViewed(offerID, locationShown));

    public void Accepted(int offerID, string? locationShown) => Send(() => Beaconhall.LogClientSideOfferAccepted(offerID, locationShown));

    /// <summary>Sends or drops every waiting report once the switch is known.</summary>
    public void Settle()
    {
        if (StatisticsSwitch() is not { } on)
        {
            return;
        }

        while (_waiting.TryDequeue(out Action? report))
        {
            if (on)
            {
                report();
            }
        }
    }

    private static bool? StatisticsSwitch() => UserSaveData.instance is { IsDestroyed: false, IsLoaded: true } profile ? profile.sendStats : null;

    private void Send(Action report)
    {
        _waiting.Enqueue(report);
        Settle();
    }
}
