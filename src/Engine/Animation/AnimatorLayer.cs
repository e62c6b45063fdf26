namespace Engine.Animation;

/// <summary>
/// One state machine of a controller. Layers pose in order, each later one overriding the earlier ones
/// by its weight on the objects it animates, limited to the paths of <see cref="Mask"/> (and everything
/// below them) when a mask is set.
/// </summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> states = new();
    private readonly List<AnimatorTransition> anyStateTransitions = new();
    private readonly AnimatorController controller;

    internal AnimatorLayer(AnimatorController controller, string name, int index)
    {
        this.controller = controller;
        Name = name;
        Index = index;
    }

    public string Name { get; }

    public int Index { get; }

    public float DefaultWeight { get; set; } = 1f;

    public IReadOnlyCollection<string>? Mask { get; set; }

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The state the layer starts in: the first one added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    public AnimatorState AddState(string name, Motion? motion = null)
    {
        if (states.Any(s => s.Name == name))
        {
            throw new ArgumentException($"Layer '{Name}' of '{controller.Name}' already has a state '{name}'.", nameof(name));
        }

        var state = new AnimatorState(controller, name, motion) { Layer = this };
        states.Add(state);
        DefaultState ??= state;
        return state;
    }

    public AnimatorState? FindState(int nameHash) => states.FirstOrDefault(s => s.NameHash == nameHash);

    public AnimatorState? FindState(string name) => FindState(AnimatorHash.Of(name));

    /// <summary>A transition tested from whichever state is playing, before that state's own.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        if (destination.Layer != this)
        {
            throw new ArgumentException($"'{destination.Name}' is not in layer '{Name}'.", nameof(destination));
        }

        var transition = new AnimatorTransition(destination) { Controller = controller };
        anyStateTransitions.Add(transition);
        return transition;
    }
}
