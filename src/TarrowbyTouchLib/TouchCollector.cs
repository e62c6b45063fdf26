using System.Runtime.InteropServices;
using Engine.Core;
using Engine.Input;

namespace TarrowbyTouchLib;

/// <summary>
/// The library's state: the updates that arrived since the last hand-out, taken from the engine's touches each
/// frame while the library is set up and enabled, and the buffer the last hand-out lives in until the next one.
/// </summary>
internal sealed unsafe class TouchCollector
{
    /// <summary>Updates kept for a caller that stops asking; later ones are dropped, as a full device queue drops them.</summary>
    public const int MaximumPendingUpdates = 1024;

    private readonly object gate = new();
    private readonly List<TouchRecord> pending = new(64);
    private InputState? followed;
    private TouchRecord* buffer;
    private int bufferCapacity;
    private bool isSetUp;
    private bool enabled = true;

    public static TouchCollector Instance { get; } = new();

    public bool IsSetUp
    {
        get
        {
            lock (gate)
            {
                return isSetUp;
            }
        }
    }

    public bool IsEnabled
    {
        get
        {
            lock (gate)
            {
                return enabled;
            }
        }
    }

    public int PendingCount
    {
        get
        {
            lock (gate)
            {
                return pending.Count;
            }
        }
    }

    public int Setup()
    {
        lock (gate)
        {
            Follow();
            isSetUp = true;
            return 0;
        }
    }

    /// <summary>A disabled library delivers nothing, so what waited is dropped rather than delivered late.</summary>
    public void SetEnabled(bool value)
    {
        lock (gate)
        {
            Follow();
            enabled = value;
            if (!value)
            {
                pending.Clear();
            }
        }
    }

    /// <summary>The updates since the last call, copied into the library's own buffer; 0 when there are none.</summary>
    public nint TakeUpdates(out uint count)
    {
        lock (gate)
        {
            Follow();
            count = (uint)pending.Count;
            if (count == 0)
            {
                return 0;
            }

            EnsureBuffer(pending.Count);
            CollectionsMarshal.AsSpan(pending).CopyTo(new Span<TouchRecord>(buffer, pending.Count));
            pending.Clear();
            return (nint)buffer;
        }
    }

    /// <summary>An update from the device, as the engine's touches bring them.</summary>
    public void Receive(TouchRecord record)
    {
        lock (gate)
        {
            Follow();
            if (isSetUp && enabled && pending.Count < MaximumPendingUpdates)
            {
                pending.Add(record);
            }
        }
    }

    private static TouchRecord FromTouch(Touch touch) => new()
    {
        Time = touch.TimeMilliseconds,
        PointerID = touch.Id,
        Phase = touch.Phase switch
        {
            TouchPhase.Began => TouchPhaseCode.Down,
            TouchPhase.Moved => TouchPhaseCode.Move,
            TouchPhase.Stationary => TouchPhaseCode.Stationary,
            TouchPhase.Ended => TouchPhaseCode.Up,
            TouchPhase.Canceled => TouchPhaseCode.Cancel,
            _ => TouchPhaseCode.Invalid,
        },
        X = touch.Position.X,
        Y = touch.Position.Y,
    };

    /// <summary>Listens to the running engine's input; a new engine run starts with nothing waiting.</summary>
    private void Follow()
    {
        if (!EngineRuntime.HasCurrent || EngineRuntime.Current.Input == followed)
        {
            return;
        }

        if (followed is not null)
        {
            followed.TouchesRead -= OnTouchesRead;
        }

        pending.Clear();
        followed = EngineRuntime.Current.Input;
        followed.TouchesRead += OnTouchesRead;
    }

    private void OnTouchesRead(InputState input)
    {
        foreach (Touch touch in input.Touches)
        {
            Receive(FromTouch(touch));
        }
    }

    private void EnsureBuffer(int count)
    {
        if (count <= bufferCapacity)
        {
            return;
        }

        bufferCapacity = Math.Max(count, Math.Max(64, bufferCapacity * 2));
        buffer = (TouchRecord*)NativeMemory.Realloc(buffer, (nuint)(bufferCapacity * sizeof(TouchRecord)));
    }
}
