using Kessum.Objects;

namespace Kessum.Social;

/// <summary>
/// The platform social layer of a desktop build: it keeps the game's leaderboard and achievement tables
/// and offers one scores service, of the local type, which is primary once the layer has been initialised.
/// No other kind of service exists here.
/// </summary>
public sealed class SocialLayer
{
    /// <summary>The number of service types, Null (0) to Local (7).</summary>
    public const int ServiceTypeCount = 8;

    public const int NullServiceType = 0;
    public const int LocalServiceType = 7;

    private readonly object gate = new();
    private SocialNameTable leaderboards = SocialNameTable.Empty;
    private SocialNameTable achievements = SocialNameTable.Empty;
    private LocalScores? localScores;
    private bool initialised;

    public bool IsInitialised
    {
        get
        {
            lock (gate)
            {
                return initialised;
            }
        }
    }

    public SocialNameTable Leaderboards
    {
        get
        {
            lock (gate)
            {
                return leaderboards;
            }
        }
    }

    public SocialNameTable Achievements
    {
        get
        {
            lock (gate)
            {
                return achievements;
            }
        }
    }

    /// <summary>The local scores object once something has asked for it; the layer keeps its one reference.</summary>
    public LocalScores? LocalScores
    {
        get
        {
            lock (gate)
            {
                return localScores;
            }
        }
    }

    /// <summary>Null until the layer is initialised, then the local type.</summary>
    public int PrimaryScoresServiceType
    {
        get
        {
            lock (gate)
            {
                return initialised ? LocalServiceType : NullServiceType;
            }
        }
    }

    internal void SetLeaderboards(SocialNameTable table)
    {
        lock (gate)
        {
            leaderboards = table;
        }
    }

    internal void SetAchievements(SocialNameTable table)
    {
        lock (gate)
        {
            achievements = table;
        }
    }

    internal void Initialise()
    {
        lock (gate)
        {
            initialised = true;
        }
    }

    /// <summary>The scores object of a service type (borrowed), or null for a type this platform lacks.</summary>
    internal LocalScores? ScoresOf(int serviceType)
    {
        if (serviceType != LocalServiceType)
        {
            return null;
        }

        lock (gate)
        {
            if (localScores is null)
            {
                localScores = new LocalScores();
                KessumHandles.Register(localScores);
            }

            return localScores;
        }
    }
}
