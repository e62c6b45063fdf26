namespace Engine.Animation;

/// <summary>
/// The parameters and layered state machines that animators run; one controller can serve many animators,
/// each with its own parameter values and playback.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> parameters = new();
    private readonly List<AnimatorLayer> layers = new();

    public AnimatorController(string name)
    {
        Name = name;
        layers.Add(new AnimatorLayer(this, "Base Layer", 0));
    }

    public string Name { get; }

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public AnimatorLayer BaseLayer => layers[0];

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        if (FindParameter(name) is not null)
        {
            throw new ArgumentException($"Controller '{Name}' already has a parameter '{name}'.", nameof(name));
        }

        parameters.Add(new AnimatorParameter(name, type, defaultValue, (int)defaultValue, defaultValue != 0f));
        return this;
    }

    public AnimatorLayer AddLayer(string name, float weight = 1f)
    {
        var layer = new AnimatorLayer(this, name, layers.Count) { DefaultWeight = weight };
        layers.Add(layer);
        return layer;
    }

    public AnimatorParameter? FindParameter(string name) => parameters.FirstOrDefault(p => p.Name == name);

    /// <summary>Every clip any state can play, each once.</summary>
    internal IEnumerable<AnimationClip> AllClips() =>
        layers.SelectMany(l => l.States).Where(s => s.Motion is not null).SelectMany(s => s.Motion!.Clips).Distinct();
}
