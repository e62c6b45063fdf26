using System.Collections;
using Engine.Platform;

namespace Engine.Core;

/// <summary>
/// A step of work that resumes on later frames. It yields null (next frame), <see cref="WaitSeconds"/>,
/// <see cref="WaitRealSeconds"/>, <see cref="WaitEndOfFrame"/>, an <see cref="IWait"/>, another routine or a
/// nested enumerator.
/// </summary>
public sealed class Routine : IWait
{
    private const double TimeTolerance = 1e-6;

    private readonly Stack<IEnumerator> frames = new();
    private readonly Clock clock;
    private object? waitingOn;
    private double deadline;
    private int notBeforeFrame;

    internal Routine(Component owner, IEnumerator steps, Clock clock)
    {
        Owner = owner;
        this.clock = clock;
        frames.Push(steps);
    }

    public Component Owner { get; }

    public bool IsFinished { get; private set; }

    public bool KeepWaiting => !IsFinished;

    internal bool WaitsForEndOfFrame => waitingOn is WaitEndOfFrame && !IsFinished;

    public void Stop()
    {
        IsFinished = true;
        frames.Clear();
        waitingOn = null;
    }

    /// <summary>Resumes the routine when what it waits on is over.</summary>
    internal void Poll(bool endOfFrame)
    {
        if (IsFinished || (waitingOn is WaitEndOfFrame) != endOfFrame || clock.FrameCount < notBeforeFrame || StillWaiting())
        {
            return;
        }

        Advance();
    }

    internal void Advance()
    {
        while (!IsFinished)
        {
            IEnumerator top = frames.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"'{Owner.Owner.Name}' {Owner.GetType().Name} routine failed: {e}");
                Stop();
                return;
            }

            if (!more)
            {
                frames.Pop();
                if (frames.Count == 0)
                {
                    IsFinished = true;
                    waitingOn = null;
                    return;
                }

                continue;
            }

            if (top.Current is IEnumerator nested)
            {
                frames.Push(nested);
                continue;
            }

            Wait(top.Current);
            return;
        }
    }

    private void Wait(object? on)
    {
        waitingOn = on;
        notBeforeFrame = clock.FrameCount + 1;
        switch (on)
        {
            case WaitSeconds s:
                deadline = clock.GameTime + s.Seconds;
                break;
            case WaitRealSeconds r:
                deadline = clock.RealTimeSinceStartup + r.Seconds;
                break;
            case WaitEndOfFrame:
                notBeforeFrame = clock.FrameCount;
                break;
        }
    }

    // Summed frame times drift by rounding; a wait of exactly so many frames must not slip by one.
    private bool StillWaiting() => waitingOn switch
    {
        WaitSeconds => clock.GameTime + TimeTolerance < deadline,
        WaitRealSeconds => clock.RealTimeSinceStartup + TimeTolerance < deadline,
        IWait wait => wait.KeepWaiting,
        _ => false,
    };
}
