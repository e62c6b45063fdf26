/*
 * Holds one typed slot per parameter, found by name hash. The typed getters and setters go through
 * Find, which logs a warning for an unknown hash or a wrong type; getters then return 0 or false,
 * and setters change nothing. Number and IsTrigger, used for transitions, read the slots directly
 * and stay silent.
 */
using Engine.Platform;

namespace Engine.Animation;

/// <summary>One animator's parameter values, by hash; a name that the controller does not declare is reported and ignored.</summary>
internal sealed class ParameterSet
{
    private readonly Dictionary<int, Slot> slots = new();
    /// <summary>
    /// Holds the same Slot objects as the dictionary, so resetting through this list changes what
    /// lookups see.
    /// </summary>
    private readonly List<Slot> triggers = new();
    /// <summary>
    /// Called only when a warning is written, so the message carries the owner's name as it is at
    /// that moment.
    /// </summary>
    private readonly Func<string> owner;

    public ParameterSet(IEnumerable<AnimatorParameter> parameters, Func<string> owner)
    {
        this.owner = owner;
        foreach (AnimatorParameter p in parameters)
        {
            var slot = new Slot(p.Name, p.Type) { Float = p.DefaultFloat, Int = p.DefaultInt, Bool = p.DefaultBool };
            // For two parameters with the same hash the later one replaces the earlier in lookups.
            slots[p.Hash] = slot;
            if (p.Type == AnimatorParameterType.Trigger)
            {
                triggers.Add(slot);
            }
        }
    }

    public float GetFloat(int hash) => Find(hash, AnimatorParameterType.Float)?.Float ?? 0f;

    public int GetInt(int hash) => Find(hash, AnimatorParameterType.Int)?.Int ?? 0;

    /// <summary>
    /// Reads triggers as well as bools, although writing keeps them apart: SetBool refuses a
    /// trigger and SetTrigger refuses a bool.
    /// </summary>
    public bool GetBool(int hash) => Find(hash, AnimatorParameterType.Bool, AnimatorParameterType.Trigger)?.Bool ?? false;

    public void SetFloat(int hash, float value)
    {
        if (Find(hash, AnimatorParameterType.Float) is { } slot)
        {
            slot.Float = value;
        }
    }

    public void SetInt(int hash, int value)
    {
        if (Find(hash, AnimatorParameterType.Int) is { } slot)
        {
            slot.Int = value;
        }
    }

    public void SetBool(int hash, bool value)
    {
        if (Find(hash, AnimatorParameterType.Bool) is { } slot)
        {
            slot.Bool = value;
        }
    }

    public void SetTrigger(int hash, bool value)
    {
        if (Find(hash, AnimatorParameterType.Trigger) is { } slot)
        {
            slot.Bool = value;
        }
    }

    public void ResetAllTriggers()
    {
        foreach (Slot slot in triggers)
        {
            slot.Bool = false;
        }
    }

    /// <summary>The value as a number for conditions: floats as they are, ints widened, flags 0 or 1.</summary>
    public float Number(int hash) => slots.TryGetValue(hash, out Slot? slot)
        ? slot.Type switch
        {
            AnimatorParameterType.Float => slot.Float,
            AnimatorParameterType.Int => slot.Int,
            _ => slot.Bool ? 1f : 0f,
        }
        : 0f;

    /// <summary>
    /// False for an unknown hash, so the layer's trigger reset passes over it without a warning.
    /// </summary>
    public bool IsTrigger(int hash) => slots.TryGetValue(hash, out Slot? slot) && slot.Type == AnimatorParameterType.Trigger;

    /// <summary>
    /// The default of -1 means that no second type is accepted; GetBool is the caller that passes
    /// one. A null result has already been logged, so callers only need to fall back.
    /// </summary>
    private Slot? Find(int hash, AnimatorParameterType type, AnimatorParameterType alsoAllowed = (AnimatorParameterType)(-1))
    {
        if (!slots.TryGetValue(hash, out Slot? slot))
        {
            Log.Warning($"'{owner()}' animator: no parameter with hash {hash}.");
            return null;
        }

        if (slot.Type != type && slot.Type != alsoAllowed)
        {
            Log.Warning($"'{owner()}' animator: parameter '{slot.Name}' is a {slot.Type}, not a {type}.");
            return null;
        }

        return slot;
    }

    private sealed class Slot(string name, AnimatorParameterType type)
    {
        public string Name { get; } = name;

        public AnimatorParameterType Type { get; } = type;

        public float Float { get; set; }

        public int Int { get; set; }

        public bool Bool { get; set; }
    }
}
