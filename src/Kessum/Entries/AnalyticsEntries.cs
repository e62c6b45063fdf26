using System.Runtime.InteropServices;
using Kessum.Analytics;
using Kessum.Objects;

namespace Kessum.Entries;

/// <summary>
/// The analytics service: fixed reports, funnels, user-data snapshots, custom events and the settings.
/// Each report is journalled by <see cref="AnalyticsService"/>; a null text attribute is left out.
/// </summary>
internal static class AnalyticsEntries
{
    private static readonly string[] AdvertTypes = ["Interstitial", "Rewarded"];
    private static readonly string[] EndModes = ["Success", "Fail", "Quit"];
    private static readonly string[] PortalPages = ["Acquisition", "Retention", "Engagement", "Revenue", "Other"];

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_logCoreGameplayStart(nint gameModeName, nint difficultyName) =>
        EntryGuard.Run(nameof(kwBeaconhall_logCoreGameplayStart), library =>
            Report(library, nameof(kwBeaconhall_logCoreGameplayStart), "coreGameplayStart", Texts(("gameMode", gameModeName), ("difficulty", difficultyName))));

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_logCoreGameplayEnd(int resultValue1, int resultValue2, int endMode) =>
        EntryGuard.Run(nameof(kwBeaconhall_logCoreGameplayEnd), library => Report(library, nameof(kwBeaconhall_logCoreGameplayEnd), "coreGameplayEnd", [
            AnalyticsAttribute.Integer("resultValue1", resultValue1),
            AnalyticsAttribute.Integer("resultValue2", resultValue2),
            AnalyticsAttribute.Text("endMode", Named(EndModes, endMode, "game end mode")),
        ]));

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_logOwnAdViewed(nint locationName, nint advertName) =>
        EntryGuard.Run(nameof(kwBeaconhall_logOwnAdViewed), library =>
            Report(library, nameof(kwBeaconhall_logOwnAdViewed), "ownAdViewed", Texts(("location", locationName), ("advert", advertName))));

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_logMonetisationAdvertViewed(int advertType, nint locationName, nint currencyID, int currencyBalance) =>
        EntryGuard.Run(nameof(kwBeaconhall_logMonetisationAdvertViewed), library =>
            Report(library, nameof(kwBeaconhall_logMonetisationAdvertViewed), "monetisationAdvertViewed", Advert(advertType, locationName, currencyID, currencyBalance)));

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_logMonetisationAdvertUnavailable(int advertType, nint locationName, nint currencyID, int currencyBalance) =>
        EntryGuard.Run(nameof(kwBeaconhall_logMonetisationAdvertUnavailable), library =>
            Report(library, nameof(kwBeaconhall_logMonetisationAdvertUnavailable), "monetisationAdvertUnavailable", Advert(advertType, locationName, currencyID, currencyBalance)));

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_logUsageGoal(nint usageGoalName) =>
        EntryGuard.Run(nameof(kwBeaconhall_logUsageGoal), library =>
            Report(library, nameof(kwBeaconhall_logUsageGoal), "usageGoal", Defined(library, library.Analytics.Definitions.UsageGoals, "usage goal", usageGoalName)));

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_logDashboardLight(nint dashboardLightName) =>
        EntryGuard.Run(nameof(kwBeaconhall_logDashboardLight), library =>
            Report(library, nameof(kwBeaconhall_logDashboardLight), "dashboardLight", Defined(library, library.Analytics.Definitions.DashboardLights, "dashboard light", dashboardLightName)));

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_logClientSideOfferViewed(int offerID, nint location) =>
        EntryGuard.Run(nameof(kwBeaconhall_logClientSideOfferViewed), library =>
            Report(library, nameof(kwBeaconhall_logClientSideOfferViewed), "clientSideOfferViewed", [AnalyticsAttribute.Integer("offerId", offerID), .. Texts(("location", location))]));

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_logClientSideOfferAccepted(int offerID, nint location) =>
        EntryGuard.Run(nameof(kwBeaconhall_logClientSideOfferAccepted), library =>
            Report(library, nameof(kwBeaconhall_logClientSideOfferAccepted), "clientSideOfferAccepted", [AnalyticsAttribute.Integer("offerId", offerID), .. Texts(("location", location))]));

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_logFunnelStart(nint funnelName) =>
        EntryGuard.Run(nameof(kwBeaconhall_logFunnelStart), library =>
        {
            string name = NativeArgs.RequireText(funnelName, "the funnel name");
            if (!library.Analytics.OpenFunnel(name))
            {
                library.Report(KessumLogLevel.Warning, $"funnel '{name}' started again while open");
            }

            Report(library, nameof(kwBeaconhall_logFunnelStart), "funnelStart", Defined(library, library.Analytics.Definitions.Funnels, "funnel", funnelName));
        });

    /// <summary>A step of an open funnel; a step without a funnel name is reported and dropped.</summary>
    [UnmanagedCallersOnly]
    public static void kwBeaconhall_logFunnelStep(nint funnelName, nint stepName, int stepIndex, nint metaData) =>
        EntryGuard.Run(nameof(kwBeaconhall_logFunnelStep), library =>
        {
            string name = NativeArgs.RequireText(funnelName, "the funnel name of a step");
            if (!library.Analytics.IsFunnelOpen(name))
            {
                library.Report(KessumLogLevel.Warning, $"a step of funnel '{name}', which is not open");
            }

            Report(library, nameof(kwBeaconhall_logFunnelStep), "funnelStep", [
                AnalyticsAttribute.Text("funnel", name),
                .. Texts(("step", stepName)),
                AnalyticsAttribute.Integer("stepIndex", stepIndex),
                .. Texts(("metaData", metaData)),
            ]);
        });

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_logFunnelEnd(nint funnelName) =>
        EntryGuard.Run(nameof(kwBeaconhall_logFunnelEnd), library =>
        {
            string name = NativeArgs.RequireText(funnelName, "the funnel name");
            if (!library.Analytics.CloseFunnel(name))
            {
                library.Report(KessumLogLevel.Warning, $"funnel '{name}' ended while not open");
            }

            Report(library, nameof(kwBeaconhall_logFunnelEnd), "funnelEnd", [AnalyticsAttribute.Text("funnel", name)]);
        });

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_snapshotUserDataStart(int userProgress) =>
        EntryGuard.Run(nameof(kwBeaconhall_snapshotUserDataStart), library =>
        {
            if (!library.Analytics.SetSnapshotOpen(true))
            {
                library.Report(KessumLogLevel.Warning, "a user-data snapshot started while one is open");
            }

            Report(library, nameof(kwBeaconhall_snapshotUserDataStart), "snapshotStart", [AnalyticsAttribute.Integer("userProgress", userProgress)]);
        });

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_snapshotUserDataValue(nint dataName, float value) =>
        EntryGuard.Run(nameof(kwBeaconhall_snapshotUserDataValue), library =>
        {
            string name = NativeArgs.RequireText(dataName, "the snapshot value name");
            if (!library.Analytics.IsSnapshotOpen)
            {
                library.Report(KessumLogLevel.Warning, $"snapshot value '{name}' while no snapshot is open");
            }

            Report(library, nameof(kwBeaconhall_snapshotUserDataValue), "snapshotValue", [AnalyticsAttribute.Text("name", name), AnalyticsAttribute.Float("value", value)]);
        });

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_snapshotUserDataEnd() =>
        EntryGuard.Run(nameof(kwBeaconhall_snapshotUserDataEnd), library =>
        {
            if (!library.Analytics.SetSnapshotOpen(false))
            {
                library.Report(KessumLogLevel.Warning, "a user-data snapshot ended while none is open");
            }

            Report(library, nameof(kwBeaconhall_snapshotUserDataEnd), "snapshotEnd", []);
        });

    [UnmanagedCallersOnly]
    public static int kwBeaconhall_getEnabled() => EntryGuard.Run(nameof(kwBeaconhall_getEnabled), library => library.Analytics.Enabled ? 1 : 0);

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_setEnabled(int enabled) =>
        EntryGuard.Run(nameof(kwBeaconhall_setEnabled), library => library.Analytics.SetEnabled(enabled != 0));

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_setDataSendInterval(int seconds) =>
        EntryGuard.Run(nameof(kwBeaconhall_setDataSendInterval), library =>
        {
            if (seconds < 0)
            {
                throw new KessumMisuseException($"a send interval cannot be negative ({seconds} s)");
            }

            library.Analytics.SetSendInterval(seconds);
        });

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_setImmediateSendUrgencyLevel(int level) =>
        EntryGuard.Run(nameof(kwBeaconhall_setImmediateSendUrgencyLevel), library =>
        {
            if (level is < 0 or > 3)
            {
                throw new KessumMisuseException($"immediate-send urgency level {level} does not exist (0 to 3)");
            }

            library.Analytics.SetImmediateSendUrgencyLevel(level);
        });

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_setupUsageGoals(int count, nint names, nint indices) =>
        EntryGuard.Run(nameof(kwBeaconhall_setupUsageGoals), library => library.Analytics.Definitions.SetUsageGoals(Definitions(count, names, indices, null, "usage goals")));

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_setupDashboardLights(int count, nint names, nint indices, nint pages) =>
        EntryGuard.Run(nameof(kwBeaconhall_setupDashboardLights), library =>
            library.Analytics.Definitions.SetDashboardLights(Definitions(count, names, indices, pages, "dashboard lights")));

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_setupFunnels(int count, nint names, nint indices, nint pages) =>
        EntryGuard.Run(nameof(kwBeaconhall_setupFunnels), library => library.Analytics.Definitions.SetFunnels(Definitions(count, names, indices, pages, "funnels")));

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_setupSnapshotEntries(int count, nint names, nint indices) =>
        EntryGuard.Run(nameof(kwBeaconhall_setupSnapshotEntries), library =>
            library.Analytics.Definitions.SetSnapshotEntries(Definitions(count, names, indices, null, "snapshot entries")));

    /// <summary>A new, empty event dictionary owned by the caller until it hands it to the send entry.</summary>
    [UnmanagedCallersOnly]
    public static nint kwBeaconhall_createEventDictionaryR(int capacity) =>
        EntryGuard.Run(nameof(kwBeaconhall_createEventDictionaryR), _ =>
        {
            if (capacity < 0)
            {
                throw new KessumMisuseException($"an event dictionary cannot have a negative capacity ({capacity})");
            }

            return KessumHandles.Register(new KessumEventDictionary(capacity));
        });

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_addAttributeInteger(nint dictionary, nint attributeName, int value) =>
        EntryGuard.Run(nameof(kwBeaconhall_addAttributeInteger), _ =>
            KessumHandles.Get<KessumEventDictionary>(dictionary).Add(AnalyticsAttribute.Integer(NativeArgs.RequireText(attributeName, "the attribute name"), value)));

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_addAttributeFloat(nint dictionary, nint attributeName, float value) =>
        EntryGuard.Run(nameof(kwBeaconhall_addAttributeFloat), _ =>
            KessumHandles.Get<KessumEventDictionary>(dictionary).Add(AnalyticsAttribute.Float(NativeArgs.RequireText(attributeName, "the attribute name"), value)));

    [UnmanagedCallersOnly]
    public static void kwBeaconhall_addAttributeString(nint dictionary, nint attributeName, nint value) =>
        EntryGuard.Run(nameof(kwBeaconhall_addAttributeString), _ =>
            KessumHandles.Get<KessumEventDictionary>(dictionary).Add(AnalyticsAttribute.Text(
                NativeArgs.RequireText(attributeName, "the attribute name"),
                NativeArgs.RequireText(value, "the attribute value"))));

    /// <summary>Sends the event; the dictionary is consumed (the caller's reference is dropped) whatever happens.</summary>
    [UnmanagedCallersOnly]
    public static void kwBeaconhall_sendEventDictionary(nint dictionary, nint eventName, int urgencyLevel) =>
        EntryGuard.Run(nameof(kwBeaconhall_sendEventDictionary), library =>
        {
            KessumEventDictionary sent = KessumHandles.Get<KessumEventDictionary>(dictionary);
            try
            {
                if (urgencyLevel is < 0 or > 4)
                {
                    throw new KessumMisuseException($"message urgency level {urgencyLevel} does not exist (0 to 4)");
                }

                library.Analytics.Record(library, nameof(kwBeaconhall_sendEventDictionary), NativeArgs.RequireText(eventName, "the event name"), sent.Attributes, urgencyLevel);
            }
            finally
            {
                sent.Release();
            }
        });

    private static void Report(KessumLibrary library, string entry, string eventName, IReadOnlyList<AnalyticsAttribute> attributes) =>
        library.Analytics.Record(library, entry, eventName, attributes);

    private static AnalyticsAttribute[] Texts(params (string Name, nint Utf8)[] texts) =>
        texts.Where(t => t.Utf8 != 0).Select(t => AnalyticsAttribute.Text(t.Name, NativeArgs.Text(t.Utf8)!)).ToArray();

    private static AnalyticsAttribute[] Advert(int advertType, nint locationName, nint currencyID, int currencyBalance) =>
    [
        AnalyticsAttribute.Text("advertType", Named(AdvertTypes, advertType, "advert type")),
        .. Texts(("location", locationName), ("currency", currencyID)),
        AnalyticsAttribute.Integer("currencyBalance", currencyBalance),
    ];

    /// <summary>The name and, when the app defined it, its index (and page); an undefined name is reported but kept.</summary>
    private static AnalyticsAttribute[] Defined(KessumLibrary library, IReadOnlyList<AnalyticsDefinition> definitions, string what, nint utf8)
    {
        string name = NativeArgs.RequireText(utf8, $"the {what} name");
        AnalyticsDefinition? definition = AnalyticsDefinitions.Find(definitions, name);
        if (definition is null)
        {
            library.Report(KessumLogLevel.Warning, $"{what} '{name}' is not defined");
            return [AnalyticsAttribute.Text("name", name)];
        }

        return definition.Page is int page
            ? [AnalyticsAttribute.Text("name", name), AnalyticsAttribute.Integer("index", definition.Index), AnalyticsAttribute.Text("page", Named(PortalPages, page, "portal page"))]
            : [AnalyticsAttribute.Text("name", name), AnalyticsAttribute.Integer("index", definition.Index)];
    }

    private static string Named(string[] names, int value, string what) =>
        value >= 0 && value < names.Length ? names[value] : throw new KessumMisuseException($"{what} {value} does not exist (0 to {names.Length - 1})");

    /// <summary>The parallel arrays of a set-up entry; <paramref name="pages"/> is null for the lists without pages.</summary>
    private static AnalyticsDefinition[] Definitions(int count, nint names, nint indices, nint? pages, string what)
    {
        ReadOnlySpan<nint> nameList = NativeArgs.Span<nint>(names, count, $"the names of the {what}");
        ReadOnlySpan<int> indexList = NativeArgs.Span<int>(indices, count, $"the indices of the {what}");
        ReadOnlySpan<int> pageList = pages is nint p ? NativeArgs.Span<int>(p, count, $"the pages of the {what}") : default;
        var list = new AnalyticsDefinition[count];
        for (int i = 0; i < count; i++)
        {
            int? page = pages is null ? null : pageList[i];
            if (page is int known)
            {
                Named(PortalPages, known, "portal page");
            }

            list[i] = new AnalyticsDefinition(NativeArgs.RequireText(nameList[i], $"name {i} of the {what}"), indexList[i], page);
        }

        return list;
    }
}
