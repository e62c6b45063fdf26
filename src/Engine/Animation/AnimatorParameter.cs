namespace Engine.Animation;

/// <summary>A parameter a controller declares, with the value every animator starts with.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultFloat = 0f, int DefaultInt = 0, bool DefaultBool = false)
{
    public int Hash { get; } = AnimatorHash.Of(Name);
}
