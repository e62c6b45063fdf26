/*
 * Tests one animator parameter against zero or a threshold; the name is hashed once at
 * construction, so Holds looks the value up by hash.
 */
namespace Engine.Animation;

/// <summary>One test of a parameter that a transition needs to pass.</summary>
public sealed record TransitionCondition(ConditionMode Mode, string Parameter, float Threshold = 0f)
{
    public int ParameterHash { get; } = AnimatorHash.Of(Parameter);

    internal bool Holds(ParameterSet parameters)
    {
        float value = parameters.Number(ParameterHash);
        // If and IfNot ignore Threshold, and a mode not listed tests for inequality.
        return Mode switch
        {
            ConditionMode.If => value != 0f,
            ConditionMode.IfNot => value == 0f,
            ConditionMode.Greater => value > Threshold,
            ConditionMode.Less => value < Threshold,
            ConditionMode.Equals => value == Threshold,
            _ => value != Threshold,
        };
    }
}
