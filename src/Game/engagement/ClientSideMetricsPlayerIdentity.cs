using Corvane.Cloud;

/// <summary>
/// Which cloud player the usage record in memory belongs to, so that a retrieved save without a usage record can be
/// told apart: the same player's save keeps the usage, another account's starts afresh. The player is unknown until
/// the cloud names one; an unknown player never counts as a switch.
/// </summary>
public sealed class ClientSideMetricsPlayerIdentity
{
    private string? _recordPlayerId;
    private string? _heardPlayerId;

    public string? RecordPlayerId => _recordPlayerId;

    /// <summary>The player signed in now: the last one the cloud reported, else its current account's.</summary>
    public string? CurrentPlayerId => _heardPlayerId ?? CloudServices.CurrentAccountInformation?.UserID;

    /// <summary>True when both players are known and differ.</summary>
    public bool Switched => _recordPlayerId is not null && CurrentPlayerId is { } current && current != _recordPlayerId;

    /// <summary>The record was just loaded or made for the player signed in now.</summary>
    public void Claim() => _recordPlayerId = CurrentPlayerId;

    /// <summary>A record in use before the cloud named anyone belongs to the first player it names.</summary>
    public void Notice() => _recordPlayerId ??= CurrentPlayerId;

    public void Heard(string? userID)
    {
        if (string.IsNullOrEmpty(userID))
        {
            return;
        }

        _recordPlayerId ??= userID;
        _heardPlayerId = userID;
    }
}
