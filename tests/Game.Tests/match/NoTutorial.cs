using Engine.Core;

namespace Game.Tests.Match;

/// <summary>
/// Takes the first-level tutorial out of a running match, for tests that play level 1 for something else: its
/// freezes would wait for the swipes it asks for.
/// </summary>
public static class NoTutorial
{
    public static void Remove()
    {
        SceneObject tutorial = SceneObject.Find("Tutorial Manager") ?? throw new InvalidOperationException("The match has no tutorial.");
        SceneObject.DestroyImmediate(tutorial);
    }
}
