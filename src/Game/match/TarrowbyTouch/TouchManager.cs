using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Core;
using Engine.Input;
using Engine.Platform;

namespace TarrowbyTouch;

/// <summary>
/// The per-frame buffer of raw touch updates, filled from the native touch library or, when told to, from the
/// engine's own touch list. The buffer is reused: its records are overwritten in place and it only ever grows.
/// </summary>
public static unsafe class TouchManager
{
    public const int kTouchInvalid = 0;
    public const int kTouchCancel = 1;
    public const int kTouchDown = 2;
    public const int kTouchMove = 3;
    public const int kTouchStationary = 4;
    public const int kTouchUp = 5;

    public const string kNativeDLL = "tarrowbytouch-lib";

    private const int InitialCapacity = 256;

    /// <summary>The native size of one record, which is also the stride of the library's array.</summary>
    public static readonly int kTouchUpdateSize;

    private static readonly TouchEntry SetupEntry = new("TarrowbyTouch_Setup");
    private static readonly TouchEntry SetEnableEntry = new("TarrowbyTouch_SetEnable");
    private static readonly TouchEntry GetTouchUpdatesEntry = new("TarrowbyTouch_GetTouchUpdates");

    private static readonly List<TouchUpdate> _touchUpdates;
    private static int _touchUpdateCount;
    private static bool _useLegacyTouch;
    private static bool _enabled;

    static TouchManager()
    {
        kTouchUpdateSize = Marshal.SizeOf<TouchUpdate>();
        _touchUpdates = new List<TouchUpdate>(InitialCapacity);
        _touchUpdateCount = 0;
        _useLegacyTouch = false;
        _enabled = true;
        int result = TarrowbyTouch_Setup();
        if (result != 0)
        {
            // Polling still asks the library: a library that failed to configure may yet deliver.
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Failed to configure TarrowbyTouch; returned error {0}.", result));
        }
    }

    /// <summary>Takes touches from the engine's touch list instead of the native library.</summary>
    public static bool UseLegacyTouch
    {
        get => _useLegacyTouch;
        set
        {
            _useLegacyTouch = value;
            SendEnable();
        }
    }

    /// <summary>While false, polling adds nothing.</summary>
    public static bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SendEnable();
        }
    }

    public static int TouchUpdateCount => _touchUpdateCount;

    /// <summary>Copies record <paramref name="touchIndex"/>; callers stay below <see cref="TouchUpdateCount"/>.</summary>
    public static void GetTouchUpdate(int touchIndex, out TouchUpdate touchUpdate) => touchUpdate = _touchUpdates[touchIndex];

    /// <summary>Appends this frame's touches after any not yet cleared.</summary>
    public static void PollForTouches()
    {
        if (!_enabled)
        {
            return;
        }

        if (_useLegacyTouch)
        {
            ExtractEngineTouches();
        }
        else
        {
            ExtractNativeTouches();
        }
    }

    /// <summary>
    /// Appends an update the game makes itself, a scripted finger's, after those polled so far: it is read with them
    /// as the device's own. While touches are off it is dropped, as theirs are.
    /// </summary>
    public static void AddTouchUpdate(in TouchUpdate update)
    {
        if (!_enabled)
        {
            return;
        }

        GrowTo(_touchUpdateCount + 1);
        _touchUpdates[_touchUpdateCount] = update;
        _touchUpdateCount++;
    }

    /// <summary>Forgets the records; the buffer keeps its length for the next frame.</summary>
    public static void Clear() => _touchUpdateCount = 0;

    /// <summary>The record phase of an engine touch phase; a value the engine does not define is invalid.</summary>
    public static int PhaseOf(TouchPhase phase) => (int)phase switch
    {
        0 => kTouchDown,
        1 => kTouchMove,
        2 => kTouchStationary,
        3 => kTouchUp,
        4 => kTouchCancel,
        _ => kTouchInvalid,
    };

    private static int TarrowbyTouch_Setup() => ((delegate* unmanaged<int>)SetupEntry.Address)();

    private static void TarrowbyTouch_SetEnable(bool enabled) => ((delegate* unmanaged<int, void>)SetEnableEntry.Address)(enabled ? 1 : 0);

    private static nint TarrowbyTouch_GetTouchUpdates(out uint touchUpdateCount)
    {
        uint count = 0;
        nint updates = ((delegate* unmanaged<nint, nint>)GetTouchUpdatesEntry.Address)((nint)(&count));
        touchUpdateCount = count;
        return updates;
    }

    /// <summary>The library delivers only while touches are on and the engine's list is not the source.</summary>
    private static void SendEnable() => TarrowbyTouch_SetEnable(_enabled && !_useLegacyTouch);

    private static void ExtractNativeTouches()
    {
        nint updates = TarrowbyTouch_GetTouchUpdates(out uint touchUpdateCount);
        if (updates == 0 || touchUpdateCount == 0)
        {
            return;
        }

        int count = (int)touchUpdateCount;
        GrowTo(_touchUpdateCount + count);
        byte* record = (byte*)updates;
        for (int i = 0; i < count; i++)
        {
            _touchUpdates[_touchUpdateCount + i] = Unsafe.ReadUnaligned<TouchUpdate>(record);
            record += kTouchUpdateSize;
        }

        _touchUpdateCount += count;
    }

    private static void ExtractEngineTouches()
    {
        InputState input = EngineRuntime.Current.Input;
        int count = input.TouchCount;
        GrowTo(_touchUpdateCount + count);
        long time = (long)(Time.GameTime * 1000.0);
        for (int i = 0; i < count; i++)
        {
            Touch touch = input.GetTouch(i);
            _touchUpdates[_touchUpdateCount + i] = new TouchUpdate
            {
                Time = time,
                PointerID = touch.Id,
                X = touch.Position.X,
                Y = touch.Position.Y,
                Phase = PhaseOf(touch.Phase),
            };
        }

        _touchUpdateCount += count;
    }

    private static void GrowTo(int length)
    {
        while (_touchUpdates.Count < length)
        {
            _touchUpdates.Add(default);
        }
    }
}
