/*
 * Keeps the created components in one list, in creation order, and moves each through its hooks
 * with the help of flags on the component that stop a step from being repeated.
 * EngineRuntime.RunFrame drives the first-frame pass, the fixed-step, frame and late-frame phases
 * and then ProcessDestroyQueue, while changes of activity arrive through Activate, Hide and
 * ActivityChanged. Destruction leaves a null in the list instead of shifting it, so loops that
 * walk by index stay valid while hooks destroy things. ProcessDestroyQueue closes those gaps after
 * the phases are over.
 */
using Engine.Platform;

namespace Engine.Core;

/// <summary>
/// Runs the components' hooks: their activation, the per-frame phases in creation order, and destruction.
/// A hook that throws is logged with its object's name and the frame goes on.
/// </summary>
public sealed class ComponentLifecycle
{
    private readonly EngineRuntime runtime;
    /// <summary>
    /// A component's LiveSlot is its index here, so the two must change together.
    /// </summary>
    private readonly List<Component?> live = new();
    /// <summary>
    /// Holds both SceneObject and Component entries; for a tree only its root goes in.
    /// </summary>
    private readonly List<object> destroyQueue = new();
    private bool hasGaps;

    internal ComponentLifecycle(EngineRuntime runtime)
    {
        this.runtime = runtime;
    }

    /// <summary>Components created and not yet destroyed.</summary>
    public int LiveCount => live.Count(c => c is not null);

    internal void Activate(Component component)
    {
        if (component.IsDestroyed || component.DestroyPending)
        {
            return;
        }

        // A disabled component on an active object is created too. Flag and slot are set before
        // the hook, so an Activate call from inside OnCreated does not add the component twice.
        if (!component.IsCreated)
        {
            component.IsCreated = true;
            component.LiveSlot = live.Count;
            live.Add(component);
            Run(component, "created", static c => c.OnCreated());
        }

        // OnCreated may have disabled or destroyed the component or switched its object off, so
        // all of this is tested after the hook.
        if (component.Enabled && !component.IsShown && component.Owner.ActiveInHierarchy && !component.IsDestroyed)
        {
            component.IsShown = true;
            Run(component, "shown", static c => c.OnShown());
        }
    }

    internal void Hide(Component component)
    {
        if (!component.IsShown)
        {
            return;
        }

        // Cleared before the hook, so a nested Hide from OnHidden returns at once.
        component.IsShown = false;
        Run(component, "hidden", static c => c.OnHidden());
    }

    /// <summary>Runs shown or hidden on the part of a subtree whose activity changed.</summary>
    internal void ActivityChanged(SceneObject root, bool wasActive)
    {
        bool nowActive = root.ActiveInHierarchy;
        if (nowActive == wasActive)
        {
            return;
        }

        // Hooks may rearrange the tree, so the objects are taken first and each is checked again before its turn.
        List<SceneObject> affected = root.SelfAndDescendants().ToList();
        foreach (SceneObject o in affected)
        {
            // Passes over a child that is itself switched off when its parent turns active, and
            // objects an earlier hook has switched back.
            if (o.ActiveInHierarchy != nowActive)
            {
                continue;
            }

            foreach (Component c in o.Components.ToArray())
            {
                if (nowActive)
                {
                    Activate(c);
                }
                else
                {
                    Hide(c);
                    // Deactivating the object stops its routines; clearing Component.Enabled only
                    // calls Hide, which does not.
                    runtime.Routines.StopAll(c);
                }
            }
        }
    }

    internal void ActivateScene(Scene scene)
    {
        foreach (SceneObject root in scene.Roots.ToArray())
        {
            ActivityChanged(root, wasActive: false);
        }
    }

    internal void DestroyLater(SceneObject target)
    {
        if (target.IsDestroyed || target.DestroyPending)
        {
            return;
        }

        // The marks count at once: marked components get no further first-frame, fixed-step or
        // per-frame calls, though Broadcast still reaches them until they are destroyed.
        foreach (SceneObject o in target.SelfAndDescendants())
        {
            o.DestroyPending = true;
            foreach (Component c in o.Components)
            {
                c.DestroyPending = true;
            }
        }

        // The root is enough, since DestroyNow collects the subtree again when its turn comes.
        destroyQueue.Add(target);
    }

    internal void DestroyLater(Component target)
    {
        if (target.IsDestroyed || target.DestroyPending)
        {
            return;
        }

        target.DestroyPending = true;
        destroyQueue.Add(target);
    }

    internal void DestroyNow(SceneObject target)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        // Two passes over one snapshot: the whole subtree is hidden before the first component is
        // finished, so a parent's OnHidden can still use a child's component.
        List<SceneObject> subtree = target.SelfAndDescendants().ToList();
        foreach (SceneObject o in subtree)
        {
            o.DestroyPending = true;
            foreach (Component c in o.Components.ToArray())
            {
                Hide(c);
            }
        }

        foreach (SceneObject o in subtree)
        {
            foreach (Component c in o.Components.ToArray())
            {
                Finish(c);
            }

            o.IsDestroyed = true;
        }

        target.DetachFromHierarchy();
    }

    internal void DestroyNow(Component target)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        target.DestroyPending = true;
        // Removal comes last so that both hooks, and the error log in Run, can still use Owner.
        Hide(target);
        Finish(target);
        target.Owner.RemoveComponent(target);
    }

    internal void RunFirstFrames()
    {
        // The count is fixed up front, so a component created by one of these hooks waits for the
        // next frame's pass. Until IsStarted is set, IsUpdatable keeps it out of the phases.
        int count = live.Count;
        for (int i = 0; i < count; i++)
        {
            Component? c = live[i];
            if (c is not null && !c.IsStarted && c.IsShown && !c.DestroyPending)
            {
                c.IsStarted = true;
                Run(c, "first frame", static x => x.OnFirstFrame());
            }
        }
    }

    internal void RunFixedStep() => RunPhase("fixed step", static c => c.OnFixedStep());

    internal void RunFrame() => RunPhase("frame", static c => c.OnFrame());

    internal void RunLateFrame() => RunPhase("late frame", static c => c.OnLateFrame());

    internal void Broadcast(string hook, Action<Component> action)
    {
        int count = live.Count;
        for (int i = 0; i < count; i++)
        {
            // Only destroyed components are left out; disabled, inactive and not yet started ones
            // get the call too.
            if (live[i] is { IsDestroyed: false } c)
            {
                Run(c, hook, action);
            }
        }
    }

    internal void ProcessDestroyQueue()
    {
        // Destroy hooks may queue more destruction; those go in the same pass.
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            switch (destroyQueue[i])
            {
                case SceneObject o:
                    DestroyNow(o);
                    break;
                case Component c:
                    DestroyNow(c);
                    break;
            }
        }

        destroyQueue.Clear();
        // From [A, null, C] the list becomes [A, C] and C's slot goes from 2 to 1. A stale slot
        // would make Finish blank another component's entry.
        if (hasGaps)
        {
            live.RemoveAll(c => c is null);
            for (int i = 0; i < live.Count; i++)
            {
                live[i]!.LiveSlot = i;
            }

            hasGaps = false;
        }
    }

    /// <summary>The live components of a kind on active objects, in the order they were created.</summary>
    internal IEnumerable<T> Active<T>()
        where T : class
    {
        // By index, so components created while a caller walks the list do not break the walk.
        for (int i = 0; i < live.Count; i++)
        {
            // Tested as the caller asks for each item, so one destroyed midway is passed over.
            // Enabled is not tested, so disabled components on active objects are returned.
            if (live[i] is T match && live[i] is { IsDestroyed: false, DestroyPending: false } c && c.Owner.ActiveInHierarchy)
            {
                yield return match;
            }
        }
    }

    private void RunPhase(string hook, Action<Component> action)
    {
        int count = live.Count;
        for (int i = 0; i < count; i++)
        {
            // IsUpdatable is read at each turn, so a component hidden by an earlier hook is
            // skipped in this same pass; those added during it lie past count.
            Component? c = live[i];
            if (c is not null && c.IsUpdatable)
            {
                Run(c, hook, action);
            }
        }
    }

    private void Finish(Component c)
    {
        runtime.Routines.StopAll(c);
        // A component whose object was never active has no slot and gets no destroyed hook, only
        // the mark below.
        if (c.IsCreated)
        {
            Run(c, "destroyed", static x => x.OnDestroyed());
            if (c.LiveSlot >= 0)
            {
                live[c.LiveSlot] = null;
                c.LiveSlot = -1;
                hasGaps = true;
            }
        }

        c.IsDestroyed = true;
    }

    private static void Run(Component c, string hook, Action<Component> action)
    {
        try
        {
            action(c);
        }
        catch (Exception e)
        {
            string name = c.Owner.Name;
            Log.Error($"'{name}' {c.GetType().Name} {hook} failed: {e}");
        }
    }
}
