/// <summary>A batting side in order, one player on strike, with a deep-copied backup for the rewind of a ball.</summary>
public class Team
{
    private readonly List<Player> _players = new();
    private readonly List<Player> _playersBackup = new();
    private int _byes;
    private int _byesBackup;

    public Team()
        : this(GameConstants.kPlayerCount)
    {
    }

    public Team(int length)
    {
        CreatePlayers(length);
    }

    public void CreatePlayers(int length)
    {
        for (var i = 0; i < length; i++)
        {
            _players.Add(new Player());
            _playersBackup.Add(new Player());
        }
    }

    public void SetPlayerOnStrike(int index)
    {
        foreach (var player in _players)
        {
            player.OnStrike = false;
        }

        _players[index].OnStrike = true;
    }

    public bool IsPlayerOnStrike(int index) => _players[index].OnStrike;

    public int GetPlayerScore(int index) => _players[index].GetRunsScored();

    public Player? GetPlayerOnStrike() => _players.FirstOrDefault(player => player.OnStrike);

    public void UpdateRunsScored(int runsScored) => GetPlayerOnStrike()?.UpdateRuns(runsScored);

    /// <summary>Runs off balls the bat never met: the side's, no batsman's.</summary>
    public int Byes => _byes;

    public void UpdateByes(int runs) => _byes += runs;

    public void UpdateBoundaryScored(bool sixScored) => GetPlayerOnStrike()?.UpdateBoundary(sixScored);

    public void UpdateHitBall() => GetPlayerOnStrike()?.UpdateHitBall();

    public void UpdateNoRunsScored(bool wasOut) => GetPlayerOnStrike()?.UpdateNoRuns(wasOut);

    public void UpdateBowlFaced(BowlerConstants.BowlType bowlType) => GetPlayerOnStrike()?.UpdateBowl(bowlType);

    public void UpdateOut(ScoreConstants.DismissalType outType) => GetPlayerOnStrike()?.UpdateOut(outType);

    /// <summary>The batsmen out in this attempt; a rewound ball brings its batsman back.</summary>
    public int WicketsFallen => _players.Count(player => player.IsOut);

    /// <summary>Clears every player's record and the byes; who is on strike is kept.</summary>
    public void ResetBattingStats()
    {
        _byes = 0;
        foreach (var player in _players)
        {
            player.ResetBattingStats();
        }
    }

    public Player? GetPlayer(int index) => index >= 0 && index < _players.Count ? _players[index] : null;

    public void Backup()
    {
        for (var i = 0; i < _players.Count; i++)
        {
            _playersBackup[i] = _players[i].DeepCopy();
        }

        _byesBackup = _byes;
    }

    /// <summary>Copies the backup back, so restoring twice gives the same side; holders of a player fetch it again.</summary>
    public void Restore()
    {
        for (var i = 0; i < _players.Count; i++)
        {
            _players[i] = _playersBackup[i].DeepCopy();
        }

        _byes = _byesBackup;
    }
}
