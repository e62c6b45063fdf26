using System.Numerics;
using Engine.Core;
using Engine.Platform;

namespace Engine.Animation;

/// <summary>
/// Runs a controller's state machines on its object and the objects below it. It advances once per frame
/// in the late-frame phase, after every per-frame hook and routine, so parameters set during the frame
/// count in that frame. Each update: per layer, a pending <see cref="Play(string, int, float)"/>, the state
/// times, animation events (to <see cref="IAnimationEventHandler"/> components on the object), fades and
/// transitions with their enter and exit behaviours; then the pose, root motion, the
/// <see cref="IAnimatorIKHandler"/> pass and the head's look-at. Hiding the object resets the playback and
/// parameters; the next update starts again in the default states.
/// </summary>
/// <remarks>
/// Events fire once for each pass in which the state's time reaches them, however fast it plays. A state
/// fading out keeps playing and firing until its fade ends; events it has not reached by then, or when a
/// play by name cuts it off, never fire. In a blend only the heaviest clip fires its events. Events fire
/// while a state plays forward.
/// </remarks>
public sealed class Animator : Component
{
    private readonly HashSet<string> unheardEvents = new();
    private AnimatorController? controller;
    private ParameterSet parameters;
    private LayerPlayback[] layers = [];
    private PoseBinding? binding;
    private PoseMixer? mixer;
    private int generation;
    private Vector3 lookAtPosition;
    private float lookAtWeight;

    public Animator()
    {
        parameters = new ParameterSet([], () => Name);
    }

    /// <summary>Swapping the controller starts it afresh: default states and default parameter values.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            ResetPlayback();
        }
    }

    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>When set, clips' root motion moves and turns the object; otherwise it is only measured.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>Multiplies every state's speed and the fades.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The bone the look-at turns, found below the object by <see cref="HeadBoneName"/> when not set.</summary>
    public Transform? HeadBone { get; set; }

    public string HeadBoneName { get; set; } = "Bip001 Head";

    /// <summary>The look-at turns the head at most this far from where the pose points it.</summary>
    public float LookAtClampDegrees { get; set; } = 70f;

    /// <summary>The root motion of the last update, in world space.</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>The root motion turn of the last update, degrees about the vertical.</summary>
    public float DeltaYaw { get; private set; }

    public int LayerCount => layers.Length;

    public static int StringToHash(string name) => AnimatorHash.Of(name);

    public float GetFloat(string name) => parameters.GetFloat(AnimatorHash.Of(name));

    public float GetFloat(int hash) => parameters.GetFloat(hash);

    public void SetFloat(string name, float value) => parameters.SetFloat(AnimatorHash.Of(name), value);

    public void SetFloat(int hash, float value) => parameters.SetFloat(hash, value);

    public int GetInt(string name) => parameters.GetInt(AnimatorHash.Of(name));

    public int GetInt(int hash) => parameters.GetInt(hash);

    public void SetInt(string name, int value) => parameters.SetInt(AnimatorHash.Of(name), value);

    public void SetInt(int hash, int value) => parameters.SetInt(hash, value);

    /// <summary>A bool's value, or whether a trigger is waiting.</summary>
    public bool GetBool(string name) => parameters.GetBool(AnimatorHash.Of(name));

    public bool GetBool(int hash) => parameters.GetBool(hash);

    public void SetBool(string name, bool value) => parameters.SetBool(AnimatorHash.Of(name), value);

    public void SetBool(int hash, bool value) => parameters.SetBool(hash, value);

    public void SetTrigger(string name) => parameters.SetTrigger(AnimatorHash.Of(name), true);

    public void SetTrigger(int hash) => parameters.SetTrigger(hash, true);

    public void ResetTrigger(string name) => parameters.SetTrigger(AnimatorHash.Of(name), false);

    public void ResetTrigger(int hash) => parameters.SetTrigger(hash, false);

    public void ResetAllTriggers() => parameters.ResetAllTriggers();

    /// <summary>Jumps to a state at the next update, from <paramref name="normalisedTime"/>, cutting off any fade. Layer -1 means the first layer that has the state.</summary>
    public void Play(string stateName, int layer = -1, float normalisedTime = 0f) => Play(AnimatorHash.Of(stateName), layer, normalisedTime, stateName);

    public void Play(int stateHash, int layer = -1, float normalisedTime = 0f) => Play(stateHash, layer, normalisedTime, stateHash.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The playing state; before the first update, the default state at time 0.</summary>
    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0)
    {
        if ((uint)layer >= (uint)layers.Length)
        {
            return default;
        }

        LayerPlayback l = layers[layer];
        if (l.Current is { } current)
        {
            return current.Info();
        }

        return l.Layer.DefaultState is { } initial ? new StatePlayback(initial, 0f).Info() : default;
    }

    /// <summary>The state fading in, or the default info when no fade runs.</summary>
    public AnimatorStateInfo GetNextStateInfo(int layer = 0) => (uint)layer < (uint)layers.Length ? layers[layer].Next?.Info() ?? default : default;

    public bool IsInTransition(int layer = 0) => (uint)layer < (uint)layers.Length && layers[layer].Next is not null;

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Math.Clamp(weight, 0f, 1f);

    /// <summary>Where the head looks after this update's pose; call it from <see cref="IAnimatorIKHandler.OnAnimatorIK"/> each update.</summary>
    public void SetLookAtPosition(Vector3 position) => lookAtPosition = position;

    /// <summary>How far (0 to 1) the head turns toward the look-at position in this update.</summary>
    public void SetLookAtWeight(float weight) => lookAtWeight = Math.Clamp(weight, 0f, 1f);

    /// <summary>Binds the clips' paths again at the next update, for a hierarchy rebuilt below the animator.</summary>
    public void Rebind()
    {
        binding = null;
        mixer = null;
    }

    internal bool EnterState(StatePlayback state, int layer)
    {
        int started = generation;
        state.Refresh(parameters);
        foreach (StateMachineBehaviour b in state.State.Behaviours)
        {
            Guard("state enter", () => b.OnStateEnter(this, state.Info(), layer));
            if (started != generation)
            {
                return false;
            }
        }

        return true;
    }

    internal bool ExitState(StatePlayback state, int layer)
    {
        int started = generation;
        foreach (StateMachineBehaviour b in state.State.Behaviours)
        {
            Guard("state exit", () => b.OnStateExit(this, state.Info(), layer));
            if (started != generation)
            {
                return false;
            }
        }

        return true;
    }

    internal bool FireEvents(StatePlayback state)
    {
        if (state.Heaviest is not { Events.Count: > 0 } clip || state.Time < state.PreviousTime)
        {
            return true;
        }

        int started = generation;
        float first = clip.IsLooping ? MathF.Floor(state.PreviousTime) : 0f;
        float last = clip.IsLooping ? MathF.Floor(state.Time) : 0f;
        for (float pass = first; pass <= last; pass++)
        {
            foreach (AnimationEvent e in clip.Events)
            {
                if (!state.ReachedAt(e.NormalisedTime + pass))
                {
                    continue;
                }

                Deliver(e);
                if (started != generation)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Advances the state machines by <paramref name="seconds"/> and poses the object.</summary>
    internal void Advance(float seconds)
    {
        if (controller is null)
        {
            return;
        }

        int started = generation;
        if (binding is null || mixer is null)
        {
            binding = new PoseBinding(Transform, controller);
            mixer = new PoseMixer(binding);
            HeadBone ??= FindDescendant(Transform, HeadBoneName);
        }

        float scaled = seconds * Speed;
        foreach (LayerPlayback layer in layers)
        {
            if (!layer.Update(scaled, parameters, this) || started != generation)
            {
                return;
            }
        }

        Pose(binding, mixer);
        MoveRoot();
        mixer.Apply();
        if (started != generation)
        {
            return;
        }

        IReadOnlyList<Component> components = Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IAnimatorIKHandler handler && components[i].IsActiveAndEnabled)
            {
                Guard("IK pass", () => handler.OnAnimatorIK(0));
                if (started != generation)
                {
                    return;
                }
            }
        }

        LookAt();
    }

    protected internal override void OnCreated() => ResetPlayback();

    protected internal override void OnHidden() => ResetPlayback();

    protected internal override void OnLateFrame() =>
        Advance(UpdateMode == AnimatorUpdateMode.UnscaledTime ? Runtime.Clock.RealFrameTime : Runtime.Clock.ScaledFrameTime);

    private static Transform? FindDescendant(Transform root, string name)
    {
        foreach (SceneObject o in root.Owner.SelfAndDescendants())
        {
            if (o.Name == name)
            {
                return o.Transform;
            }
        }

        return null;
    }

    private void Play(int hash, int layer, float normalisedTime, string label)
    {
        for (int i = 0; i < layers.Length; i++)
        {
            if ((layer < 0 || layer == i) && layers[i].Layer.FindState(hash) is { } state)
            {
                layers[i].PendingPlay = (state, normalisedTime);
                return;
            }
        }

        Log.Warning($"'{Name}' animator: no state '{label}' to play.");
    }

    private void ResetPlayback()
    {
        generation++;
        parameters = new ParameterSet(controller?.Parameters ?? [], () => Name);
        layers = controller?.Layers.Select(l => new LayerPlayback(l)).ToArray() ?? [];
        binding = null;
        mixer = null;
        lookAtWeight = 0f;
        DeltaPosition = Vector3.Zero;
        DeltaYaw = 0f;
    }

    private void Pose(PoseBinding bound, PoseMixer pose)
    {
        pose.Begin();
        for (int i = 0; i < layers.Length; i++)
        {
            LayerPlayback layer = layers[i];
            if (layer.Current is null || layer.Weight <= 0f)
            {
                continue;
            }

            pose.BeginLayer();
            float next = layer.NextWeight;
            pose.Add(layer.Current, 1f - next, bound.LayerMasks[i]);
            if (layer.Next is not null)
            {
                pose.Add(layer.Next, next, bound.LayerMasks[i]);
            }

            pose.EndLayer(layer.Weight);
        }
    }

    // Root motion comes from the base layer: each clip's change in offset and turn since the last update, by weight.
    private void MoveRoot()
    {
        Vector3 offset = Vector3.Zero;
        float yaw = 0f;
        LayerPlayback baseLayer = layers[0];
        if (baseLayer.Current is { } current)
        {
            Accumulate(current, 1f - baseLayer.NextWeight, ref offset, ref yaw);
        }

        if (baseLayer.Next is { } next)
        {
            Accumulate(next, baseLayer.NextWeight, ref offset, ref yaw);
        }

        DeltaPosition = Vector3.Transform(offset, Transform.Rotation);
        DeltaYaw = yaw;
        if (ApplyRootMotion)
        {
            Transform.Position += DeltaPosition;
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * Maths.Rotation.DegreesToRadians) * Transform.Rotation;
        }
    }

    private static void Accumulate(StatePlayback state, float weight, ref Vector3 offset, ref float yaw)
    {
        if (weight <= 0f || state.Time <= state.PreviousTime)
        {
            return;
        }

        foreach (WeightedClip c in state.Clips)
        {
            if (c.Clip.RootMotion is not { } motion)
            {
                continue;
            }

            float w = weight * c.Weight;
            offset += w * RootChange(motion, c.Clip, state.PreviousTime, state.Time, out float turn);
            yaw += w * turn;
        }
    }

    // The change between two normalised times; a looping clip adds a whole pass for each wrap.
    private static Vector3 RootChange(RootMotionCurves motion, AnimationClip clip, float from, float to, out float turn)
    {
        if (!clip.IsLooping)
        {
            float a = Math.Clamp(from, 0f, 1f) * clip.Length;
            float b = Math.Clamp(to, 0f, 1f) * clip.Length;
            turn = Sample(motion.Yaw, b) - Sample(motion.Yaw, a);
            return SampleOffset(motion, b) - SampleOffset(motion, a);
        }

        float passes = MathF.Floor(to) - MathF.Floor(from);
        float start = (from - MathF.Floor(from)) * clip.Length;
        float end = (to - MathF.Floor(to)) * clip.Length;
        Vector3 wholePass = SampleOffset(motion, clip.Length) - SampleOffset(motion, 0f);
        float wholeTurn = Sample(motion.Yaw, clip.Length) - Sample(motion.Yaw, 0f);
        turn = Sample(motion.Yaw, end) - Sample(motion.Yaw, start) + (passes * wholeTurn);
        return SampleOffset(motion, end) - SampleOffset(motion, start) + (passes * wholePass);
    }

    private static Vector3 SampleOffset(RootMotionCurves motion, float time) =>
        new(Sample(motion.X, time), Sample(motion.Y, time), Sample(motion.Z, time));

    private static float Sample(Curves.Curve? curve, float time) => curve?.Evaluate(time) ?? 0f;

    private void LookAt()
    {
        float weight = lookAtWeight;
        lookAtWeight = 0f;
        if (weight <= 0f || HeadBone is null)
        {
            return;
        }

        Vector3 forward = HeadBone.Forward;
        Vector3 toTarget = lookAtPosition - HeadBone.Position;
        if (toTarget.LengthSquared() < 1e-10f)
        {
            return;
        }

        toTarget = Vector3.Normalize(toTarget);
        Vector3 axis = Vector3.Cross(forward, toTarget);
        float sin = axis.Length();
        float angle = MathF.Atan2(sin, Vector3.Dot(forward, toTarget));
        if (sin < 1e-6f)
        {
            return;
        }

        angle = MathF.Min(angle, LookAtClampDegrees * Maths.Rotation.DegreesToRadians) * weight;
        HeadBone.Rotation = Quaternion.CreateFromAxisAngle(axis / sin, angle) * HeadBone.Rotation;
    }

    private void Deliver(AnimationEvent e)
    {
        bool heard = false;
        foreach (Component c in Owner.Components.ToArray())
        {
            if (c is IAnimationEventHandler handler && c.IsActiveAndEnabled)
            {
                heard = true;
                Guard($"event '{e.FunctionName}'", () => handler.OnAnimationEvent(e));
            }
        }

        if (!heard && unheardEvents.Add(e.FunctionName))
        {
            Log.Warning($"'{Name}' animator: no component takes the animation event '{e.FunctionName}'.");
        }
    }

    private void Guard(string what, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Log.Error($"'{Name}' animator {what} failed: {e}");
        }
    }
}
