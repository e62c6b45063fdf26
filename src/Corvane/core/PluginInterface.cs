using System.Runtime.InteropServices;
using Corvane.Helpers;
using Corvane.PlatformData;
using Corvane.Types;
using Engine.Core;
using Engine.Platform;
using NativeEvents = Corvane.Native.Helpers.EventManager;
using NativePlugin = Corvane.Native.PluginInterface;

namespace Corvane;

/// <summary>
/// Starts the native library once, pumps it each frame (a core tick at most every 0.2 s of real time,
/// then the calls queued for the main thread) and tears it down at quit or process exit.
/// </summary>
public static unsafe class PluginInterface
{
    public const double kCoreRefreshTime = 0.2;

    public const string StoreKeyJavaClass = "com.tarrowbygames.corvane.KXStoreGoogle";

    private static readonly object _setupLock = new();
    private static readonly object _destroyLock = new();
    private static readonly object _threadLock = new();
    private static readonly Queue<Action?> _threadQueue = new();

    private static bool _setup;
    private static bool _destroyed;

    // setupPlugin returned: the library is running and must be destroyed.
    private static bool _started;

    // The whole set-up finished: only then may the pump call the library.
    private static bool _ready;

    private static double _lastUpdateTime;
    private static Finalizer? _finalizer;

    /// <summary>A platform name passed to the library in place of the real one; also allows set-up inside the editor.</summary>
    public static string? OverridePlatform { get; set; }

    /// <summary>Starts the library once; later calls, and calls made while it is starting, return at once.</summary>
    public static void EnsureSetup()
    {
        if (EngineRuntime.Current.App.IsEditor && OverridePlatform is null)
        {
            return;
        }

        lock (_setupLock)
        {
            if (!_setup)
            {
                DoSetup();
            }
        }
    }

    /// <summary>The per-frame pump; does nothing unless the library started cleanly and is not torn down.</summary>
    public static void Update()
    {
        if (_ready && !_destroyed)
        {
            DoUpdate();
        }
    }

    public static void EnsureDestroy()
    {
        lock (_destroyLock)
        {
            if (_setup && !_destroyed)
            {
                DoDestroy();
            }
        }
    }

    public static void QueueRunOnMainThread(Action? action)
    {
        lock (_threadLock)
        {
            _threadQueue.Enqueue(action);
        }
    }

    public static void QueueRunOnMainThread<T1>(Action<T1>? action, T1 value) => QueueRunOnMainThread(() => action?.Invoke(value));

    public static void QueueRunOnMainThread<T1, T2>(Action<T1, T2>? action, T1 value1, T2 value2) =>
        QueueRunOnMainThread(() => action?.Invoke(value1, value2));

    public static void QueueRunOnMainThread<T1, T2, T3>(Action<T1, T2, T3>? action, T1 value1, T2 value2, T3 value3) =>
        QueueRunOnMainThread(() => action?.Invoke(value1, value2, value3));

    /// <summary>Everything back to its first state, for tests that start the framework more than once in a process.</summary>
    internal static void ResetForTests()
    {
        lock (_setupLock)
        {
            lock (_destroyLock)
            {
                _setup = false;
                _destroyed = false;
                _started = false;
                _ready = false;
                _lastUpdateTime = 0;
                _finalizer?.Detach();
                _finalizer = null;
                OverridePlatform = null;
                lock (_threadLock)
                {
                    _threadQueue.Clear();
                }

                ThreadKessumObject.ForgetInstance();
                Native.KessumResolver.ForgetResolvedEntries();
            }
        }
    }

    /// <summary>What the process-exit hook runs.</summary>
    internal static void RunProcessExitTearDown() => _finalizer?.TearDown();

    /// <summary>The library's log callback: runs on whatever thread the library logs from; the text is borrowed.</summary>
    [UnmanagedCallersOnly]
    private static void DebugOutput(int errorLevel, nint debugString)
    {
        try
        {
            string message = "Corvane: " + NativeUTF8String.ConvertFromNativeUTF8(debugString, false);
            switch ((ErrorLevel)errorLevel)
            {
                case ErrorLevel.Info:
                    Log.Info(message);
                    break;
                case ErrorLevel.Warning:
                    Log.Warning(message);
                    break;
                default:
                    Log.Error(message);
                    break;
            }
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Corvane: a library log line was lost: {e.Message}");
        }
    }

    private static void DoSetup()
    {
        // First, so that a call re-entering EnsureSetup during set-up returns at once.
        _setup = true;
        try
        {
            AppInfo app = EngineRuntime.Current.App;
            if (app.IsPlaying && !app.IsEditor)
            {
                ThreadKessumObject.EnsureInstance();
            }

            string bundleId = BundleIdentifier(app);
            using (var streaming = new NativeUTF8String(WithOneTrailingSlash(app.StreamingAssetsPath)))
            using (var persistent = new NativeUTF8String(WithOneTrailingSlash(app.PersistentDataPath)))
            using (var name = new NativeUTF8String(app.ProductName))
            using (var version = new NativeUTF8String(app.Version))
            using (var bundle = new NativeUTF8String(bundleId))
            using (var platform = new NativeUTF8String(OverridePlatform))
            {
                NativePlugin.setupPlugin(streaming, persistent, (nint)(delegate* unmanaged<int, nint, void>)&DebugOutput, name, version, bundle, platform);
            }

            _started = true;
            NativePlugin.setupDelegates(NativeDelegateTypes.FunctionPointers());
            _destroyed = false;
            if (_finalizer is null)
            {
                _finalizer = new Finalizer();
            }

            _ready = true;
        }
        catch (Exception e)
        {
            // Not retried; the pump stays off, so an unstarted library is never called each frame.
            Log.Exception(e, "Corvane: the framework could not start");
            throw;
        }
    }

    internal static string WithOneTrailingSlash(string path) => path.TrimEnd('/') + "/";

    private static string BundleIdentifier(AppInfo app)
    {
        switch (app.Platform)
        {
            case RuntimePlatform.WindowsPlayer:
            case RuntimePlatform.WindowsEditor:
                return PCPlatformData.Instance?.bundleID ?? app.Identifier;
            case RuntimePlatform.IPhonePlayer:
                if (IOSPlatformData.Instance?.appleStoreID is { } storeId)
                {
                    using var id = new NativeUTF8String(storeId);
                    NativePlugin.setStoreID(id);
                }
                else
                {
                    Log.Warning($"Corvane: no {IOSPlatformData.AssetName} store id; the store starts without one.");
                }

                return app.Identifier;
            case RuntimePlatform.TvOS:
                if (TVOSPlatformData.Instance?.appleStoreLink is { } storeLink)
                {
                    using var link = new NativeUTF8String(storeLink);
                    NativePlugin.setStoreLink(link);
                }
                else
                {
                    Log.Warning($"Corvane: no {TVOSPlatformData.AssetName} store link; the store starts without one.");
                }

                return app.Identifier;
            case RuntimePlatform.Android:
                QueueRunOnMainThread(SendStoreKey);
                return app.Identifier;
            default:
                return app.Identifier;
        }
    }

    private static void SendStoreKey()
    {
        try
        {
            if (GooglePlayPlatformData.Instance?.publicKey is { } key)
            {
                AndroidJava.CallStatic(StoreKeyJavaClass, "setPublicKey", key);
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, "Corvane: the store key could not be sent");
        }
    }

    private static void DoUpdate()
    {
        double now = EngineRuntime.Current.Clock.RealTimeSinceStartup;
        double elapsed = now - _lastUpdateTime;
        if (elapsed >= kCoreRefreshTime)
        {
            NativeEvents.eventManager_coreUpdate((float)elapsed);
            _lastUpdateTime = now;
        }

        // The library holds the callbacks' texts until endUpdate, so every beginUpdate gets one, empty queue or not.
        NativeEvents.eventManager_beginUpdate();
        try
        {
            RunQueuedCalls();
        }
        finally
        {
            NativeEvents.eventManager_endUpdate();
        }
    }

    private static void RunQueuedCalls()
    {
        Action?[] batch;
        lock (_threadLock)
        {
            batch = _threadQueue.ToArray();
            _threadQueue.Clear();
        }

        // A failing call must not cost the rest of the batch (a purchase outcome, say).
        foreach (Action? action in batch)
        {
            try
            {
                action?.Invoke();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Corvane: a queued main-thread call failed");
            }
        }
    }

    private static void DoDestroy()
    {
        _destroyed = true;
        _ready = false;
        try
        {
            if (_started)
            {
                _started = false;
                NativePlugin.destroyPlugin();
            }
        }
        finally
        {
            _setup = false;
        }
    }

    /// <summary>
    /// Tears the library down when the process exits without a quit. .NET runs no finalisers at exit, so
    /// this hooks the process-exit event; the tear-down is guarded, so after a quit it does nothing.
    /// </summary>
    private sealed class Finalizer
    {
        public Finalizer()
        {
            AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
        }

        public void TearDown()
        {
            try
            {
                EnsureDestroy();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Corvane: tear-down at process exit failed");
            }
        }

        public void Detach() => AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;

        private void OnProcessExit(object? sender, EventArgs e) => TearDown();
    }
}
