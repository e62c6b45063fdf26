using Engine.Core;

/// <summary>
/// The static instance of a long-lived component: the first one created keeps it and survives scene changes,
/// a later copy destroys its object. A component of an earlier engine run, or a destroyed one, no longer holds it.
/// </summary>
public static class PersistentSingleton
{
    /// <summary>Makes <paramref name="candidate"/> the instance, or destroys it; true when it became the instance.</summary>
    public static bool Claim<T>(ref T? instance, T candidate)
        where T : Component
    {
        if (IsLive(instance) && instance != candidate)
        {
            SceneObject.DestroyImmediate(candidate.Owner);
            return false;
        }

        instance = candidate;
        if (candidate.Transform.Parent is null)
        {
            candidate.Owner.KeepAcrossScenes();
        }

        return true;
    }

    /// <summary>Gives the instance up when <paramref name="candidate"/> is it.</summary>
    public static void Release<T>(ref T? instance, T candidate)
        where T : Component
    {
        if (instance == candidate)
        {
            instance = null;
        }
    }

    private static bool IsLive<T>(T? component)
        where T : Component =>
        component is { IsDestroyed: false } && EngineRuntime.HasCurrent && component.Runtime == EngineRuntime.Current;
}
