namespace Engine.Core;

/// <summary>One loaded (or loading) scene: its roots in order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();

    internal Scene(string name, int buildIndex, bool persistent = false)
    {
        Name = name;
        BuildIndex = buildIndex;
        IsPersistent = persistent;
    }

    public string Name { get; }

    /// <summary>The scene's place in the registry; -1 for the scene that keeps objects across loads.</summary>
    public int BuildIndex { get; }

    /// <summary>True while the scene is live: its objects run their hooks.</summary>
    public bool IsLoaded { get; internal set; }

    public bool IsPersistent { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    public int RootCount => roots.Count;

    public override string ToString() => Name;

    internal void AddRoot(SceneObject o) => roots.Add(o);

    internal void RemoveRoot(SceneObject o) => roots.Remove(o);

    internal int RootIndexOf(SceneObject o) => roots.IndexOf(o);
}
