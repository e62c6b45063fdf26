using System.Reflection;
using Engine.Core;

/// <summary>
/// Builds a level's template under a parent that is not active, so that none of its hooks run: a level object
/// with the <see cref="LevelManager"/>, a child with the <see cref="LevelSetup"/> and one child per
/// <see cref="Objectives"/>, in ID order. An instance of it is active, and its manager finds them when created.
/// </summary>
public static class CareerLevelTemplate
{
    public static SceneObject Build(CareerLevelDefinition definition, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(definition);
        ArgumentNullException.ThrowIfNull(parent);
        if (parent.Owner.ActiveInHierarchy)
        {
            throw new InvalidOperationException($"'{parent.Owner.Name}' is active; a level template is kept under an inactive object.");
        }

        SceneObject level = Child($"Level {definition.Level}", parent);
        CopyValues(definition.Setup, Child("LevelSetup", level.Transform).AddComponent<LevelSetup>());
        foreach (Objectives objective in definition.Objectives)
        {
            CopyValues(objective, Child($"Objective {objective.objectiveID}", level.Transform).AddComponent<Objectives>());
        }

        level.AddComponent<LevelManager>();
        return level;
    }

    private static SceneObject Child(string name, Transform parent)
    {
        var child = new SceneObject(name, parent.Owner.Scene);
        child.Transform.SetParent(parent, keepWorldPose: false);
        return child;
    }

    /// <summary>The engine attaches only the components it makes, so the authored values are copied onto them.</summary>
    private static void CopyValues<T>(T from, T to)
        where T : Component
    {
        foreach (FieldInfo field in typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            object? value = field.GetValue(from);
            field.SetValue(to, value is Array array ? array.Clone() : value);
        }
    }
}
