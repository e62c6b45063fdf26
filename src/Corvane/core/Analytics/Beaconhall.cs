using Corvane.Economy;
using Corvane.Helpers;
using Corvane.Types;
using Engine.Platform;
using NativeBeaconhall = Corvane.Native.Analytics.Beaconhall;
using NativeCurrency = Corvane.Native.Economy.Currency;

namespace Corvane.Analytics;

/// <summary>
/// The maker's analytics service: fixed reports, funnels, user-data snapshots and the service's
/// settings. Its set-up registers the named definitions of the "BeaconhallData" asset once.
/// </summary>
public static partial class Beaconhall
{
    private static readonly PerRunSetup Setup = new(SetupService);

    public enum MessageUrgencyLevel
    {
        None = 0,
        Low = 1,
        Medium = 2,
        High = 3,
        Critical = 4,
    }

    public enum ImmediateSendUrgencyLevel
    {
        OnlyCritical = 0,
        HighAndAbove = 1,
        MediumAndAbove = 2,
        All = 3,
    }

    public enum AdvertType
    {
        Interstitial = 0,
        Rewarded = 1,
    }

    public enum GameplayEndMode
    {
        Success = 0,
        Fail = 1,
        Quit = 2,
    }

    public static bool Enabled
    {
        get
        {
            Setup.Ensure();
            return NativeBeaconhall.kwBeaconhall_getEnabled() != 0;
        }

        set
        {
            Setup.Ensure();
            NativeBeaconhall.kwBeaconhall_setEnabled(value ? 1 : 0);
        }
    }

    /// <summary>How often the service sends, in whole seconds (the duration truncated toward zero).</summary>
    public static TimeSpan DataSendInterval
    {
        set
        {
            Setup.Ensure();
            NativeBeaconhall.kwBeaconhall_setDataSendInterval(checked((int)value.TotalSeconds));
        }
    }

    public static ImmediateSendUrgencyLevel ImmediateUrgencyLevel
    {
        set
        {
            Setup.Ensure();
            NativeBeaconhall.kwBeaconhall_setImmediateSendUrgencyLevel((int)value);
        }
    }

    public static void LogCoreGameplayStart(string? gameModeName, string? difficultyName)
    {
        Setup.Ensure();
        using var gameMode = new NativeUTF8String(gameModeName);
        using var difficulty = new NativeUTF8String(difficultyName);
        NativeBeaconhall.kwBeaconhall_logCoreGameplayStart(gameMode, difficulty);
    }

    public static void LogCoreGameplayEnd(int resultValue1, int resultValue2, GameplayEndMode endMode)
    {
        Setup.Ensure();
        NativeBeaconhall.kwBeaconhall_logCoreGameplayEnd(resultValue1, resultValue2, (int)endMode);
    }

    public static void LogOwnAdViewed(string? locationName, string? advertName)
    {
        Setup.Ensure();
        using var location = new NativeUTF8String(locationName);
        using var advert = new NativeUTF8String(advertName);
        NativeBeaconhall.kwBeaconhall_logOwnAdViewed(location, advert);
    }

    /// <summary>Reported as a view: the service has no report of its own for a selection.</summary>
    public static void LogOwnAdSelected(string? locationName, string? advertName) => LogOwnAdViewed(locationName, advertName);

    /// <summary>A rewarded or interstitial advert was watched; the currency, when given, is the one it pays.</summary>
    public static void LogMonetisationAdvertViewed(AdvertType advertType, string? locationName, Currency? currency) =>
        LogAdvert(NativeBeaconhall.kwBeaconhall_logMonetisationAdvertViewed, advertType, locationName, currency);

    public static void LogMonetisationAdvertUnavailable(AdvertType advertType, string? locationName, Currency? currency) =>
        LogAdvert(NativeBeaconhall.kwBeaconhall_logMonetisationAdvertUnavailable, advertType, locationName, currency);

    public static void LogUsageGoal(string? usageGoalName)
    {
        Setup.Ensure();
        using var name = new NativeUTF8String(usageGoalName);
        NativeBeaconhall.kwBeaconhall_logUsageGoal(name);
    }

    public static void LogDashboardLight(string? dashboardLightName)
    {
        Setup.Ensure();
        using var name = new NativeUTF8String(dashboardLightName);
        NativeBeaconhall.kwBeaconhall_logDashboardLight(name);
    }

    public static void LogClientSideOfferViewed(int offerID, string? location)
    {
        Setup.Ensure();
        using var where = new NativeUTF8String(location);
        NativeBeaconhall.kwBeaconhall_logClientSideOfferViewed(offerID, where);
    }

    public static void LogClientSideOfferAccepted(int offerID, string? location)
    {
        Setup.Ensure();
        using var where = new NativeUTF8String(location);
        NativeBeaconhall.kwBeaconhall_logClientSideOfferAccepted(offerID, where);
    }

    // The balance goes over as its low 32 bits, read straight from the economy.
    private static void LogAdvert(Action<int, nint, nint, int> entry, AdvertType advertType, string? locationName, Currency? currency)
    {
        Setup.Ensure();
        using var location = new NativeUTF8String(locationName);
        using var currencyID = new NativeUTF8String(currency?.ID);
        int balance = currency is null ? 0 : unchecked((int)NativeCurrency.kxEconomyCurrency_getBalance(currency.Ptr));
        entry((int)advertType, location, currencyID, balance);
    }

    /// <summary>Opens a funnel under that name; the funnel keeps the name's native copy until it ends.</summary>
    public static Funnel LogFunnelStart(string? funnelName)
    {
        Setup.Ensure();
        var name = new NativeUTF8String(funnelName);
        try
        {
            NativeBeaconhall.kwBeaconhall_logFunnelStart(name);
        }
        catch
        {
            name.Dispose();
            throw;
        }

        return new Funnel(name);
    }

    public static Snapshot SnapshotUserDataStart(int userProgress)
    {
        Setup.Ensure();
        NativeBeaconhall.kwBeaconhall_snapshotUserDataStart(userProgress);
        return new Snapshot();
    }

    /// <summary>
    /// Hands one list of definitions to the library: a null asset sends nothing, a null list counts as
    /// empty, and a failure is logged rather than thrown, so a bad asset cannot switch analytics off for the run.
    /// </summary>
    internal static unsafe void RegisterDefinitions(BeaconhallData? data)
    {
        if (data is null)
        {
            return;
        }

        try
        {
            DefinitionList.Send(data.UsageGoals, g => (g.Name, g.Index, null), NativeBeaconhall.kwBeaconhall_setupUsageGoals);
            DefinitionList.Send(data.DashboardLights, l => (l.Name, l.Index, (int)l.Page), NativeBeaconhall.kwBeaconhall_setupDashboardLights);
            DefinitionList.Send(data.Funnels, f => (f.Name, f.Index, (int)f.Page), NativeBeaconhall.kwBeaconhall_setupFunnels);
            DefinitionList.Send(data.SnapshotEntries, s => (s.Name, s.Index, null), NativeBeaconhall.kwBeaconhall_setupSnapshotEntries);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Corvane: the {BeaconhallData.AssetName} definitions could not be registered");
        }
    }

    private static void SetupService()
    {
        PluginInterface.EnsureSetup();
        RegisterDefinitions(BeaconhallData.Instance);
    }
}
