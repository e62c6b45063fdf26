using Engine.Platform;

namespace Engine.Core;

/// <summary>
/// Scenes are built by code: a registered builder creates a scene's objects and sets their values.
/// Scenes load singly or additively (asynchronously, with held activation) and unload asynchronously.
/// </summary>
public sealed class SceneManager
{
    private readonly EngineRuntime runtime;
    private readonly List<(string Name, Action<Scene> Builder)> registry = new();
    private readonly List<Scene> loaded = new();
    private readonly List<SceneLoadOperation> loading = new();
    private readonly List<SceneUnloadOperation> unloading = new();
    private Scene? building;
    private Scene? active;

    internal SceneManager(EngineRuntime runtime)
    {
        this.runtime = runtime;
        PersistentScene = new Scene("KeptAcrossScenes", -1, persistent: true) { IsLoaded = true };
    }

    /// <summary>Holds the objects kept across scene loads.</summary>
    public Scene PersistentScene { get; }

    public IReadOnlyList<Scene> LoadedScenes => loaded;

    public int LoadedCount => loaded.Count;

    public Scene ActiveScene => active ?? EnsureDefaultScene();

    public IReadOnlyList<string> RegisteredNames => registry.Select(r => r.Name).ToList();

    internal Scene CreationScene => building ?? ActiveScene;

    /// <summary>Registers a scene builder; the registration order gives the build index.</summary>
    public void Register(string name, Action<Scene> builder)
    {
        if (registry.Any(r => r.Name == name))
        {
            throw new InvalidOperationException($"A scene named '{name}' is already registered.");
        }

        registry.Add((name, builder));
    }

    public bool IsRegistered(string name) => registry.Any(r => r.Name == name);

    public Scene GetSceneAt(int index) => loaded[index];

    public Scene? GetSceneByName(string name) => loaded.FirstOrDefault(s => s.Name == name);

    public void SetActiveScene(Scene scene)
    {
        if (!scene.IsLoaded || scene.IsPersistent)
        {
            throw new InvalidOperationException($"Scene '{scene.Name}' is not loaded and cannot be made active.");
        }

        active = scene;
    }

    /// <summary>Replaces every loaded scene with the named one, at once.</summary>
    public Scene Load(string name)
    {
        Action<Scene> builder = BuilderOf(name);
        foreach (Scene scene in loaded.ToArray())
        {
            DestroyScene(scene);
        }

        // Active before it comes alive, so objects its components make as they start belong to it.
        Scene created = NewScene(name);
        active = created;
        Build(created, builder);
        return created;
    }

    /// <summary>Starts loading the named scene beside the loaded ones.</summary>
    public SceneLoadOperation LoadAdditiveAsync(string name)
    {
        var operation = new SceneLoadOperation(name, BuilderOf(name), NewScene(name));
        loading.Add(operation);
        return operation;
    }

    public SceneUnloadOperation UnloadAsync(Scene scene)
    {
        if (!loaded.Contains(scene))
        {
            throw new InvalidOperationException($"Scene '{scene.Name}' is not loaded.");
        }

        SceneUnloadOperation? existing = unloading.FirstOrDefault(u => u.Scene == scene);
        if (existing is not null)
        {
            return existing;
        }

        var operation = new SceneUnloadOperation(scene);
        unloading.Add(operation);
        return operation;
    }

    public SceneUnloadOperation UnloadAsync(string name) =>
        UnloadAsync(GetSceneByName(name) ?? throw new InvalidOperationException($"Scene '{name}' is not loaded."));

    /// <summary>Every object in the loaded scenes and the persistent one, parents before children.</summary>
    public IEnumerable<SceneObject> AllObjects(bool includeInactive)
    {
        foreach (Scene scene in loaded.Append(PersistentScene).ToArray())
        {
            foreach (SceneObject root in scene.Roots.ToArray())
            {
                foreach (SceneObject o in root.SelfAndDescendants())
                {
                    if (!o.IsDestroyed && (includeInactive || o.ActiveInHierarchy))
                    {
                        yield return o;
                    }
                }
            }
        }
    }

    public T? FindComponent<T>(bool includeInactive = false)
        where T : class => FindComponents<T>(includeInactive).FirstOrDefault();

    /// <summary>
    /// Components of a kind: on active objects in the order they were created, or with inactive ones
    /// too in scene order. Drawing asks this every frame, so the active case walks no tree.
    /// </summary>
    public IEnumerable<T> FindComponents<T>(bool includeInactive = false)
        where T : class =>
        includeInactive ? AllObjects(includeInactive: true).SelectMany(o => o.GetComponents<T>()) : runtime.Lifecycle.Active<T>();

    /// <summary>Moves the loads and unloads under way on by one frame.</summary>
    internal void AdvanceOperations()
    {
        // Activation goes in the order the loads began; a held load holds back the ones after it.
        bool blocked = false;
        foreach (SceneLoadOperation op in loading.ToArray())
        {
            op.Progress = Math.Min(SceneLoadOperation.HeldProgress, op.Progress + SceneLoadOperation.ProgressPerFrame);
            if (blocked || op.Progress < SceneLoadOperation.HeldProgress || !op.AllowActivation)
            {
                blocked = true;
                continue;
            }

            loading.Remove(op);
            Build(op.Scene, op.Builder);
            active ??= op.Scene;
            op.Progress = 1f;
            op.IsDone = true;
            op.RaiseCompleted();
        }

        foreach (SceneUnloadOperation op in unloading.ToArray())
        {
            op.Progress = Math.Min(1f, op.Progress + SceneUnloadOperation.ProgressPerFrame);
            if (op.Progress < 1f)
            {
                continue;
            }

            unloading.Remove(op);
            DestroyScene(op.Scene);
            op.IsDone = true;
        }
    }

    internal void UnloadAll()
    {
        foreach (Scene scene in loaded.ToArray())
        {
            DestroyScene(scene);
        }

        foreach (SceneObject root in PersistentScene.Roots.ToArray())
        {
            runtime.Lifecycle.DestroyNow(root);
        }
    }

    private Action<Scene> BuilderOf(string name)
    {
        foreach ((string Name, Action<Scene> Builder) entry in registry)
        {
            if (entry.Name == name)
            {
                return entry.Builder;
            }
        }

        throw new InvalidOperationException($"No scene named '{name}' is registered (known: {string.Join(", ", registry.Select(r => r.Name))}).");
    }

    private int IndexOf(string name) => registry.FindIndex(r => r.Name == name);

    private Scene NewScene(string name) => new(name, IndexOf(name));

    private void Build(Scene scene, Action<Scene> builder)
    {
        Scene? outer = building;
        building = scene;
        try
        {
            builder(scene);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Building scene '{scene.Name}' failed");
        }
        finally
        {
            building = outer;
        }

        loaded.Add(scene);
        scene.IsLoaded = true;
        runtime.Lifecycle.ActivateScene(scene);
    }

    private void DestroyScene(Scene scene)
    {
        foreach (SceneObject root in scene.Roots.ToArray())
        {
            runtime.Lifecycle.DestroyNow(root);
        }

        scene.IsLoaded = false;
        loaded.Remove(scene);
        if (active == scene)
        {
            active = loaded.LastOrDefault();
        }
    }

    private Scene EnsureDefaultScene()
    {
        // Code that makes objects before any scene is loaded gets an empty scene to hold them.
        var scene = new Scene("Untitled", -1) { IsLoaded = true };
        loaded.Add(scene);
        active = scene;
        return scene;
    }
}
