using System.Collections;

namespace Engine.Core;

/// <summary>
/// Behaviour attached to a scene object. The hooks run in this order: created (once, when the component
/// is added to an active object, else at its object's first activation), shown (each time it becomes active
/// and enabled), first frame (before its first fixed step or per-frame call), per frame / fixed step / late
/// frame, hidden (each deactivation, and before destruction), destroyed (once). Paused/resumed and quitting
/// reach every created component.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private SceneObject? owner;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => Owner.Transform;

    public string Name => Owner.Name;

    public EngineRuntime Runtime => Owner.Runtime;

    /// <summary>A disabled component keeps its object but gets no per-frame calls; toggling runs shown/hidden.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (owner is not null && owner.ActiveInHierarchy)
            {
                if (value)
                {
                    Runtime.Lifecycle.Activate(this);
                }
                else
                {
                    Runtime.Lifecycle.Hide(this);
                }
            }
        }
    }

    public bool IsActiveAndEnabled => IsShown && !DestroyPending;

    /// <summary>True once the component has been destroyed (its object may live on).</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool IsCreated { get; set; }

    internal bool IsShown { get; set; }

    internal bool IsStarted { get; set; }

    internal bool DestroyPending { get; set; }

    internal int LiveSlot { get; set; } = -1;

    internal bool IsUpdatable => IsShown && IsStarted && !DestroyPending && !IsDestroyed;

    public T? GetComponent<T>()
        where T : class => Owner.GetComponent<T>();

    public T AddComponent<T>()
        where T : Component, new() => Owner.AddComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class => Owner.GetComponentInParent<T>(includeInactive);

    /// <summary>
    /// Runs a step that can resume on later frames; its first part runs at once. The routines of all components
    /// resume in the order they were started, so steps whose waits end in the same frame go on in that order.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Routines.Start(this, steps);

    public void StopRoutine(Routine routine) => routine.Stop();

    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    internal void Bind(SceneObject target) => owner = target;

    /// <summary>A copy of this component's fields, not yet attached and never run.</summary>
    internal Component CopyUnattached()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        copy.IsCreated = false;
        copy.IsShown = false;
        copy.IsStarted = false;
        copy.IsDestroyed = false;
        copy.DestroyPending = false;
        copy.LiveSlot = -1;
        return copy;
    }

    protected internal virtual void OnCreated()
    {
    }

    protected internal virtual void OnShown()
    {
    }

    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnLateFrame()
    {
    }

    protected internal virtual void OnHidden()
    {
    }

    protected internal virtual void OnDestroyed()
    {
    }

    protected internal virtual void OnAppPaused(bool paused)
    {
    }

    protected internal virtual void OnAppQuitting()
    {
    }
}
