using System.Collections.Concurrent;
using System.Text;
using Kessum.Analytics;
using Kessum.Blobs;
using Kessum.Cloud;
using Kessum.Device;
using Kessum.Economy;
using Kessum.Economy.Catalogue;
using Kessum.Events;
using Kessum.LiveEvents;
using Kessum.Memory;
using Kessum.Messages;
using Kessum.Notifications;
using Kessum.Scores;
using Kessum.Social;
using EngineLog = Engine.Platform.Log;

namespace Kessum;

/// <summary>
/// The state of the running library: its settings, its log callback and the 14 callbacks, the event
/// bindings, the game-state store. A test restarts it to stand for a new process on the same disk; the
/// heap and the handle table are the process's and outlive an instance.
/// </summary>
public sealed unsafe class KessumLibrary
{
    public const int CallbackCount = 14;

    private static KessumLibrary current = new();

    private readonly ConcurrentQueue<(int EventId, KessumValue[] Values)> duringCoreUpdate = new();
    private readonly ConcurrentQueue<(int EventId, KessumValue[] Values)> duringBeginUpdate = new();
    private nint logCallback;
    private nint[] callbacks = new nint[CallbackCount];
    private volatile bool isSetUp;
    private volatile bool isDestroyed;
    private readonly object economyGate = new();
    private EconomyEngine? economy;
    private readonly object cloudGate = new();
    private CloudService? cloud;
    private readonly object liveEventGate = new();
    private LiveEventService? liveEvents;
    private readonly object scoresGate = new();
    private CloudLeaderboardStore? cloudLeaderboards;
    private readonly object messageGate = new();
    private UserMessageStore? messages;

    private KessumLibrary()
    {
        Social = new SocialLayer(this);
    }

    public static KessumLibrary Current => Volatile.Read(ref current);

    public bool IsSetUp => isSetUp;

    public bool IsDestroyed => isDestroyed;

    public KessumSettings? Settings { get; private set; }

    public string? StoreId { get; internal set; }

    public string? StoreLink { get; internal set; }

    public KessumDiagnostics Diagnostics { get; } = new();

    public KessumClock Clock { get; } = new();

    public DeviceServices Device { get; } = new();

    public AnalyticsService Analytics { get; } = new();

    public NotificationCentre Notifications { get; } = new();

    public SocialLayer Social { get; }

    internal EventRegistry Events { get; } = new();

    internal CallbackArguments Arguments { get; } = new();

    internal GameStateStore GameState { get; } = new();

    /// <summary>A catalogue to use instead of the shipped one; tests set it before the economy opens.</summary>
    internal string? EconomyCataloguePath { get; set; }

    /// <summary>The economy, opened at its first use after setupPlugin.</summary>
    internal EconomyEngine Economy
    {
        get
        {
            lock (economyGate)
            {
                return economy ??= EconomyEngine.Open(this, EconomyCataloguePath ?? Path.Combine(StreamingAssetsPath, CatalogueLoader.FileName));
            }
        }
    }

    /// <summary>The local cloud, opened at its first use after setupPlugin.</summary>
    internal CloudService Cloud
    {
        get
        {
            lock (cloudGate)
            {
                return cloud ??= CloudService.Open(this);
            }
        }
    }

    /// <summary>A schedule file to use instead of the one in the persistent folder; tests set it before the live events open.</summary>
    internal string? LiveEventSchedulePath { get; set; }

    /// <summary>The live events, opened at their first use after setupPlugin.</summary>
    internal LiveEventService LiveEvents
    {
        get
        {
            lock (liveEventGate)
            {
                return liveEvents ??= OpenLiveEvents();
            }
        }
    }

    /// <summary>The cloud's boards found by name, opened at their first use after setupPlugin.</summary>
    internal CloudLeaderboardStore CloudLeaderboards
    {
        get
        {
            lock (scoresGate)
            {
                return cloudLeaderboards ??= CloudLeaderboardStore.Open(this);
            }
        }
    }

    /// <summary>The store's boards are its own; every other board belongs to a live event.</summary>
    internal ILeaderboardKeeper KeeperOf(KessumLeaderboard board)
    {
        lock (scoresGate)
        {
            return cloudLeaderboards?.Holds(board) == true ? cloudLeaderboards : LiveEvents;
        }
    }

    /// <summary>The player's messages, opened at their first use after setupPlugin.</summary>
    internal UserMessageStore Messages
    {
        get
        {
            lock (messageGate)
            {
                return messages ??= UserMessageStore.Open(this);
            }
        }
    }

    /// <summary>Each event's end hands out its rewards, once, as messages to the player.</summary>
    private LiveEventService OpenLiveEvents()
    {
        LiveEventService service = LiveEventService.Open(this, LiveEventSchedulePath);
        service.EventEnded += ending => Messages.Rewards.IssueFor(service.Read(() => EndedEvent.Of(ending.Event)));
        return service;
    }

    internal static KessumLibrary Restart()
    {
        var fresh = new KessumLibrary();
        Volatile.Write(ref current, fresh);
        return fresh;
    }

    internal string PersistentDataPath =>
        Settings?.PersistentDataPath ?? throw new KessumMisuseException("the persistent-data path is not known before setupPlugin");

    internal string StreamingAssetsPath =>
        Settings?.StreamingAssetsPath ?? throw new KessumMisuseException("the streaming-assets path is not known before setupPlugin");

    internal void Setup(KessumSettings settings, nint log)
    {
        if (isSetUp)
        {
            Report(KessumLogLevel.Warning, "setupPlugin called again without destroyPlugin");
        }

        Settings = settings;
        Volatile.Write(ref logCallback, log);
        isDestroyed = false;
        isSetUp = true;
    }

    internal void SetDelegates(nint[] functions)
    {
        if (functions.Length != CallbackCount || functions.Any(f => f == 0))
        {
            throw new KessumMisuseException("setupDelegates needs all 14 callbacks");
        }

        Volatile.Write(ref callbacks, functions);
    }

    internal void Destroy()
    {
        if (!isSetUp)
        {
            Report(KessumLogLevel.Warning, "destroyPlugin without a running library");
        }

        GameState.FlushAll(Clock.Now, Report);
        OpenedEconomy()?.Save();
        OpenedCloud()?.Close();
        Volatile.Write(ref callbacks, new nint[CallbackCount]);
        isSetUp = false;
        isDestroyed = true;
        Volatile.Write(ref logCallback, 0);
    }

    internal void CoreUpdate(float elapsed)
    {
        Diagnostics.RecordCoreUpdate(elapsed);
        RaiseAll(duringCoreUpdate);
        Notifications.Tick(this);
        OpenedEconomy()?.Tick();
    }

    internal void BeginUpdate()
    {
        RaiseAll(duringBeginUpdate);
        OpenedCloud()?.Pump();
        OpenedLiveEvents()?.Pump();
        Social.Pump();
        Arguments.BeginFrame();
    }

    internal void EndUpdate() => Arguments.EndFrame();

    internal void RaiseDuringCoreUpdate(int eventId, KessumValue[] values)
    {
        Check(KessumEventTable.ShapeOf(eventId), values);
        duringCoreUpdate.Enqueue((eventId, values));
    }

    internal void RaiseDuringBeginUpdate(int eventId, KessumValue[] values)
    {
        Check(KessumEventTable.ShapeOf(eventId), values);
        duringBeginUpdate.Enqueue((eventId, values));
    }

    /// <summary>Raises an event on the calling thread; gives how many callbacks it reached.</summary>
    internal int Raise(int eventId, KessumValue[] values)
    {
        KessumCallbackShape shape = KessumEventTable.ShapeOf(eventId);
        Check(shape, values);
        return Deliver(shape, Events.CallbacksOf(eventId), values);
    }

    /// <summary>Calls one callback id through the function of one signature, as an asynchronous entry would.</summary>
    internal bool InvokeCallback(KessumCallbackShape shape, int callbackId, KessumValue[] values)
    {
        Check(shape, values);
        return Deliver(shape, [callbackId], values) == 1;
    }

    /// <summary>Reports misuse or trouble through the log callback (the engine's log before there is one). Never throws.</summary>
    public void Report(KessumLogLevel level, string message)
    {
        Diagnostics.Add(new KessumReport(level, message));
        nint log = Volatile.Read(ref logCallback);
        try
        {
            if (log == 0)
            {
                Engine.Platform.LogLevel engineLevel = level switch
                {
                    KessumLogLevel.Info => Engine.Platform.LogLevel.Info,
                    KessumLogLevel.Warning => Engine.Platform.LogLevel.Warning,
                    _ => Engine.Platform.LogLevel.Error,
                };
                EngineLog.Write(engineLevel, $"[Kessum] {message}");
                return;
            }

            byte[] text = Encoding.UTF8.GetBytes(message + "\0");
            fixed (byte* p = text)
            {
                ((delegate* unmanaged<int, nint, void>)log)((int)level, (nint)p);
            }
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"[Kessum] a report could not be delivered ({e.Message}): {message}");
        }
    }

    private EconomyEngine? OpenedEconomy()
    {
        lock (economyGate)
        {
            return economy;
        }
    }

    private LiveEventService? OpenedLiveEvents()
    {
        lock (liveEventGate)
        {
            return liveEvents;
        }
    }

    private CloudService? OpenedCloud()
    {
        lock (cloudGate)
        {
            return cloud;
        }
    }

    private static void Check(KessumCallbackShape shape, KessumValue[] values)
    {
        string letters = shape == KessumCallbackShape.V ? string.Empty : shape.ToString();
        if (values.Length != letters.Length || values.Where((v, i) => !v.Fits(letters[i])).Any())
        {
            throw new ArgumentException($"A {shape} callback takes values '{letters}', not [{string.Join(", ", values.Select(v => v.Kind))}].", nameof(values));
        }
    }

    private int Deliver(KessumCallbackShape shape, int[] ids, KessumValue[] values)
    {
        nint fn = Volatile.Read(ref callbacks)[(int)shape];
        if (!isSetUp || fn == 0 || ids.Length == 0)
        {
            return 0;
        }

        var texts = new List<nint>();
        Span<long> args = stackalloc long[3];
        for (int i = 0; i < values.Length; i++)
        {
            if (values[i].Kind == KessumValueKind.Text)
            {
                nint text = KessumHeap.CopyInUtf8(values[i].Text!, $"callback text of {shape}");
                texts.Add(text);
                args[i] = text;
            }
            else
            {
                args[i] = values[i].Number;
            }
        }

        try
        {
            foreach (int id in ids)
            {
                CallbackInvoker.Invoke(fn, shape, id, args);
            }
        }
        finally
        {
            Arguments.AddPending(texts);
        }

        return ids.Length;
    }

    private void RaiseAll(ConcurrentQueue<(int EventId, KessumValue[] Values)> scheduled)
    {
        while (scheduled.TryDequeue(out (int EventId, KessumValue[] Values) raise))
        {
            Raise(raise.EventId, raise.Values);
        }
    }
}
