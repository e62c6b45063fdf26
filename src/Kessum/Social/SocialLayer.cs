using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Kessum.Economy.Catalogue;
using Kessum.Events;
using Kessum.Objects;

namespace Kessum.Social;

/// <summary>
/// The platform social layer of a desktop build: it keeps the game's leaderboard and achievement tables and offers
/// one scores service, of the local type, which is primary once the layer has been initialised; the player signs in
/// to it as the local user. No other kind of service exists here. The platform's work that a phone does later (a
/// sign-in completing, a score page arriving, its screens opening) happens at the next pump, on the main thread.
/// </summary>
public sealed class SocialLayer
{
    /// <summary>The number of service types, Null (0) to Local (7).</summary>
    public const int ServiceTypeCount = 8;

    public const int NullServiceType = 0;
    public const int LocalServiceType = 7;

    /// <summary>The name the local platform gives a player who has not chosen a gamer name.</summary>
    public const string DefaultPlayerName = "You";

    private readonly object gate = new();
    private readonly KessumLibrary library;
    private readonly ConcurrentQueue<Action> atNextPump = new();
    private SocialNameTable leaderboards = SocialNameTable.Empty;
    private SocialNameTable achievements = SocialNameTable.Empty;
    private LocalScores? localScores;
    private LocalPlatformCatalogue? catalogue;
    private bool initialised;

    internal SocialLayer(KessumLibrary library)
    {
        this.library = library;
        SignIn = new SocialSignIn(library, type => type == LocalServiceType);
    }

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

    /// <summary>The player as the local platform names him: his gamer name once he has one.</summary>
    public string PlayerName => library.Cloud.GamerNameText is { Length: > 0 } name ? name : DefaultPlayerName;

    internal SocialSignIn SignIn { get; }

    /// <summary>The titles and seeded rivals of the platform data, read once; without a usable file there are none.</summary>
    internal LocalPlatformCatalogue Catalogue
    {
        get
        {
            lock (gate)
            {
                return catalogue ??= LoadCatalogue();
            }
        }
    }

    /// <summary>The SHA-256 of the local user id, in lower-case hex, while the player is signed in to that type.</summary>
    public string? HashedUserIdOf(int serviceType) =>
        SignIn.StateOf(serviceType) == SocialSignIn.Authenticated
            ? Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(library.Cloud.UserId)))
            : null;

    public string? DisplayNameOf(int serviceType) => SignIn.StateOf(serviceType) == SocialSignIn.Authenticated ? PlayerName : null;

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
                localScores = new LocalScores(library, this);
                KessumHandles.Register(localScores);
            }

            return localScores;
        }
    }

    /// <summary>Answers the callback once, at the next pump, with a page of the board (lent until the pump has run it), or with null.</summary>
    internal void RequestScoreTable(int serviceType, string leaderboardName, int firstRow, int numberOfRows, int callbackId) =>
        atNextPump.Enqueue(() =>
        {
            LocalScoreTable? table = TableOf(serviceType, leaderboardName, firstRow, numberOfRows);
            try
            {
                library.InvokeCallback(KessumCallbackShape.P, callbackId, [KessumValue.Pointer(table?.Handle ?? 0)]);
            }
            finally
            {
                if (table is not null)
                {
                    library.Arguments.AddPendingRelease(table);
                }
            }
        });

    /// <summary>
    /// Opens the platform's screen at the next pump. A player not signed in is signed in first, as a platform's
    /// screen asks him to, and the screen says it is signing in until that is done.
    /// </summary>
    internal void Display(LocalScores scores, Func<ScoresScreens, ScoresOverlayContent> screen)
    {
        SignIn.Authenticate(LocalServiceType);
        var screens = new ScoresScreens(this, scores);
        atNextPump.Enqueue(() => ScoresOverlay.Open(() => screen(screens)));
    }

    /// <summary>Runs on the main thread, from the library's beginUpdate.</summary>
    /// <remarks>A screen opened with a sign-in comes up before the sign-in is done, so its first frame says it is signing in.</remarks>
    internal void Pump()
    {
        while (atNextPump.TryDequeue(out Action? work))
        {
            work();
        }

        SignIn.Pump();
    }

    private LocalScoreTable? TableOf(int serviceType, string leaderboardName, int firstRow, int numberOfRows)
    {
        if (ScoresOf(serviceType) is not { } scores)
        {
            library.Report(KessumLogLevel.Warning, $"service type {serviceType} has no leaderboards: the table of '{leaderboardName}' is null");
            return null;
        }

        if (!Leaderboards.Names.Contains(leaderboardName))
        {
            library.Report(KessumLogLevel.Warning, $"there is no leaderboard '{leaderboardName}': its table is null");
            return null;
        }

        var table = new LocalScoreTable(scores.Ranked(leaderboardName).Skip(Math.Max(0, firstRow)).Take(Math.Max(0, numberOfRows)));
        KessumHandles.Register(table);
        return table;
    }

    private LocalPlatformCatalogue LoadCatalogue()
    {
        string path = Path.Combine(library.StreamingAssetsPath, LocalPlatformCatalogue.FileName);
        if (!File.Exists(path))
        {
            library.Report(KessumLogLevel.Warning, $"{path} is missing: the local platform's screens show the game's names and no rivals");
            return LocalPlatformCatalogue.Empty;
        }

        try
        {
            return CatalogueLoader.Parse<LocalPlatformCatalogue>(path);
        }
        catch (CatalogueException e)
        {
            library.Report(KessumLogLevel.Error, $"{e.Message}: the local platform's screens show the game's names and no rivals");
            return LocalPlatformCatalogue.Empty;
        }
    }
}
