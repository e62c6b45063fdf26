using System.Collections;

namespace Engine.Core;

/// <summary>
/// Keeps the running routines and resumes them in the order they were started, whichever component owns them
/// and whatever they wait on; callers rely on that order when several routines finish in one frame. A routine
/// started while others resume waits for the next frame.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly Clock clock;
    private readonly List<Routine> running = new();

    internal RoutineScheduler(Clock clock)
    {
        this.clock = clock;
    }

    public int RunningCount => running.Count(r => !r.IsFinished);

    internal Routine Start(Component owner, IEnumerator steps)
    {
        if (!owner.Owner.ActiveInHierarchy || owner.IsDestroyed || owner.DestroyPending)
        {
            throw new InvalidOperationException($"A routine cannot start on '{owner.Owner.Name}': the object is inactive or destroyed.");
        }

        var routine = new Routine(owner, steps, clock);
        running.Add(routine);
        routine.Advance();
        return routine;
    }

    internal void StopAll(Component owner)
    {
        foreach (Routine r in running)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    internal void ResumeFrame() => Resume(endOfFrame: false);

    internal void ResumeEndOfFrame() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            running[i].Poll(endOfFrame);
        }

        running.RemoveAll(r => r.IsFinished);
    }
}
