/*
 * Describes one state of a layer as shared data, while each animator keeps its own playback
 * elsewhere. AnimatorLayer.AddState creates it and sets Layer, which AddTransition later relies
 * on. Names, tags and the speed parameter are hashed when assigned, so lookups during play can
 * compare ints.
 */
namespace Engine.Animation;

/// <summary>A state of a layer: the motion it plays, its speed, tag, outgoing transitions and behaviours.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = new();
    private readonly List<StateMachineBehaviour> behaviours = new();
    private string tag = "";
    private string? speedParameter;

    internal AnimatorState(AnimatorController controller, string name, Motion? motion)
    {
        Controller = controller;
        Name = name;
        NameHash = AnimatorHash.Of(name);
        Motion = motion;
    }

    public string Name { get; }

    public int NameHash { get; }

    /// <summary>A state without a motion lasts one second and poses nothing.</summary>
    public Motion? Motion { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>, or null.</summary>
    public string? SpeedParameter
    {
        get => speedParameter;
        set
        {
            // The pattern also fails on null, so an undeclared name is refused just like a
            // parameter of another type. Declare the float parameter on the controller before
            // assigning it here. A null value skips the check and clears the setting.
            if (value is not null && Controller.FindParameter(value) is not { Type: AnimatorParameterType.Float })
            {
                throw new ArgumentException($"Controller '{Controller.Name}' has no float parameter '{value}' for the speed of '{Name}'.", nameof(value));
            }

            speedParameter = value;
            SpeedParameterHash = value is null ? 0 : AnimatorHash.Of(value);
        }
    }

    public string Tag
    {
        get => tag;
        set
        {
            tag = value;
            TagHash = AnimatorHash.Of(value);
        }
    }

    /// <summary>
    /// Starts as the hash of the initial tag, so both agree before the setter first runs.
    /// </summary>
    public int TagHash { get; private set; } = AnimatorHash.Of("");

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    public IReadOnlyList<StateMachineBehaviour> Behaviours => behaviours;

    internal int SpeedParameterHash { get; private set; }

    internal AnimatorController Controller { get; }

    internal AnimatorLayer? Layer { get; set; }

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        // Each layer plays its own state machine, so both ends must lie in the same one. A state
        // may be its own destination.
        if (destination.Layer != Layer)
        {
            throw new ArgumentException($"'{destination.Name}' is not in the layer of '{Name}'.", nameof(destination));
        }

        var transition = new AnimatorTransition(destination) { Controller = Controller };
        transitions.Add(transition);
        return transition;
    }

    public AnimatorState AddBehaviour(StateMachineBehaviour behaviour)
    {
        // Behaviours are called in the order added, on enter and on exit. Animators sharing the
        // controller share these instances too, so per-animator data should not be kept in their
        // fields.
        behaviours.Add(behaviour);
        return this;
    }
}
