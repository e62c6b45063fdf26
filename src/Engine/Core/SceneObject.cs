/*
 * Holds an object's flags, transform and components, and keeps its parent link, scene membership
 * and activation in step. An object without a parent stands in its scene's root list and one with
 * a parent does not, until DetachFromHierarchy takes it out of both. Reparenting comes from
 * Transform.SetParent into MoveUnder, which calls back to Transform.Link and then corrects the
 * scene. SetActive, MoveUnder and MoveToScene read ActiveInHierarchy first, make their change, and
 * only then pass the old state to the runtime's lifecycle.
 */
namespace Engine.Core;

/// <summary>An object in a scene: a name, tag and layer, an active flag, a transform and its components.</summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = new();
    private int layer;

    /// <summary>Creates an object at the roots of the scene being built, else of the active scene.</summary>
    public SceneObject(string name = "Object")
        : this(name, null)
    {
    }

    public SceneObject(string name, Scene? scene)
    {
        Runtime = EngineRuntime.Current;
        Name = name;
        Transform = new Transform(this);
        // With no scene given, CreationScene picks the one being built, else the active one, and
        // makes an empty default scene if there is neither.
        Scene = scene ?? Runtime.Scenes.CreationScene;
        // A new object begins as a root; parenting it later takes it off this list.
        Scene.AddRoot(this);
    }

    public EngineRuntime Runtime { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public int Layer
    {
        get => layer;
        // The range check comes before the assignment, so setting 32 throws and leaves the old
        // layer in place.
        set => layer = value is >= 0 and <= 31 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Layers are 0 to 31.");
    }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>
    /// Worked out on each read by climbing the parents, so one inactive ancestor turns off the
    /// whole subtree. While a builder runs, its scene is not yet loaded, so objects made there read
    /// as inactive until SceneManager marks the scene loaded and activates it.
    /// </summary>
    public bool ActiveInHierarchy =>
        ActiveSelf && !IsDestroyed && Scene.IsLoaded && (Transform.Parent is null || Transform.Parent.Owner.ActiveInHierarchy);

    /// <summary>True once the object has been destroyed; code holding a reference tests this.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool DestroyPending { get; set; }

    public Scene Scene { get; private set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    public bool IsPersistent => Scene.IsPersistent;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
        {
            return;
        }

        // Read before the flag flips, since afterwards the old state is lost. Under an inactive
        // parent it is false both before and after the change.
        bool wasActive = ActiveInHierarchy;
        ActiveSelf = active;
        Runtime.Lifecycle.ActivityChanged(this, wasActive);
    }

    public T AddComponent<T>()
        where T : Component, new() => (T)Attach(new T());

    public Component AddComponent(Type type)
    {
        // The type must also have a public parameterless constructor, or CreateInstance throws.
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.Name} is not a concrete component type.", nameof(type));
        }

        return Attach((Component)Activator.CreateInstance(type)!);
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (Component c in components)
        {
            // Components are tried in the order they were attached. T may be an interface, and a
            // destroyed component still in the list is passed over.
            if (c is T match && !c.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        // The null-forgiving mark only quiets the compiler: the out value is null when the method
        // returns false.
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>
    /// Returns a fresh list, so a caller may add or remove components while going through it.
    /// </summary>
    public List<T> GetComponents<T>()
        where T : class => components.Where(c => !c.IsDestroyed).OfType<T>().ToList();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // The search begins with this object itself, so its own component wins over one on a
        // child.
        foreach (SceneObject o in SelfAndDescendants())
        {
            if ((includeInactive || o.ActiveInHierarchy) && o.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class =>
        SelfAndDescendants().Where(o => includeInactive || o.ActiveInHierarchy).SelectMany(o => o.GetComponents<T>()).ToList();

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        // Starts at this object's own transform, so a match here is returned before any parent's.
        for (Transform? t = Transform; t is not null; t = t.Parent)
        {
            if ((includeInactive || t.Owner.ActiveInHierarchy) && t.Owner.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This object and everything below it, parents before children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        // The walk is lazy: a transform's children are read only when the caller asks for the item
        // after it.
        var stack = new Stack<Transform>();
        stack.Push(Transform);
        while (stack.Count > 0)
        {
            Transform t = stack.Pop();
            yield return t.Owner;
            // Children are pushed last to first so that the first is popped first. With children A
            // (holding A1) and B, the order is this object, A, A1, B.
            for (int i = t.ChildCount - 1; i >= 0; i--)
            {
                stack.Push(t.GetChild(i));
            }
        }
    }

    /// <summary>Keeps a root object, with its children, across scene loads.</summary>
    public void KeepAcrossScenes()
    {
        // MoveToScene swaps entries between root lists, so a child moved that way would be both a
        // root and under its parent.
        if (Transform.Parent is not null)
        {
            throw new InvalidOperationException($"'{Name}' is not a root object; only roots can be kept across scene loads.");
        }

        MoveToScene(Runtime.Scenes.PersistentScene);
    }

    public override string ToString() => Name;

    /// <summary>Destroys the object at the end of the frame.</summary>
    public static void Destroy(SceneObject target) => target.Runtime.Lifecycle.DestroyLater(target);

    /// <summary>Destroys the component at the end of the frame.</summary>
    public static void Destroy(Component target) => target.Runtime.Lifecycle.DestroyLater(target);

    /// <summary>Destroys the object now, for code that rebuilds something in the same frame.</summary>
    public static void DestroyImmediate(SceneObject target) => target.Runtime.Lifecycle.DestroyNow(target);

    public static void DestroyImmediate(Component target) => target.Runtime.Lifecycle.DestroyNow(target);

    /// <summary>The first active object of that name (or slash-separated path from a root), or null.</summary>
    public static SceneObject? Find(string name)
    {
        EngineRuntime runtime = EngineRuntime.Current;
        if (name.Contains('/'))
        {
            // Only the first slash splits: "a/b/c" gives the root name "a" and the path "b/c",
            // which Transform.Find walks. Roots sharing a name are tried in turn until one leads
            // to an active object.
            string[] parts = name.Split('/', 2);
            return runtime.Scenes.AllObjects(includeInactive: false)
                .Where(o => o.Transform.Parent is null && o.Name == parts[0])
                .Select(o => o.Transform.Find(parts[1])?.Owner)
                .FirstOrDefault(o => o is not null && o.ActiveInHierarchy);
        }

        // Loaded scenes are searched in load order and the persistent scene last, so an object in
        // a loaded scene wins over a kept one of the same name.
        return runtime.Scenes.AllObjects(includeInactive: false).FirstOrDefault(o => o.Name == name);
    }

    public static SceneObject? FindWithTag(string tag) =>
        EngineRuntime.Current.Scenes.AllObjects(includeInactive: false).FirstOrDefault(o => o.Tag == tag);

    public static List<SceneObject> FindAllWithTag(string tag) =>
        EngineRuntime.Current.Scenes.AllObjects(includeInactive: false).Where(o => o.Tag == tag).ToList();

    /// <summary>Copies an object tree into the original's scene (or under a parent); references inside the tree point at the copies.</summary>
    public static SceneObject Instantiate(SceneObject original, Transform? parent = null) => ObjectCloner.Clone(original, parent);

    internal void MoveUnder(SceneObject? parent)
    {
        bool wasActive = ActiveInHierarchy;
        // Tested before Link, which overwrites Parent; only a current root has an entry to remove.
        if (Transform.Parent is null)
        {
            Scene.RemoveRoot(this);
        }

        Transform.Link(parent?.Transform);
        if (parent is null)
        {
            // An object freed from its parent stays in the scene it was in and goes to the end of
            // the root list.
            Scene.AddRoot(this);
        }
        else
        {
            // A child shares its parent's scene, so moving under a kept object makes the whole
            // subtree persistent.
            SetSceneOfSubtree(parent.Scene);
        }

        // Comes last, so the lifecycle sees the new parent and scene.
        Runtime.Lifecycle.ActivityChanged(this, wasActive);
    }

    /// <summary>
    /// Expects a root object: it edits the root lists and leaves the parent link alone.
    /// </summary>
    internal void MoveToScene(Scene scene)
    {
        if (scene == Scene)
        {
            return;
        }

        bool wasActive = ActiveInHierarchy;
        Scene.RemoveRoot(this);
        SetSceneOfSubtree(scene);
        scene.AddRoot(this);
        Runtime.Lifecycle.ActivityChanged(this, wasActive);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    /// <summary>
    /// Unlike MoveUnder, this reports no activity change and puts the object in no root list; Scene
    /// keeps its last value.
    /// </summary>
    internal void DetachFromHierarchy()
    {
        if (Transform.Parent is null)
        {
            Scene.RemoveRoot(this);
        }
        else
        {
            Transform.Link(null);
        }
    }

    internal Component Attach(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"'{Name}' has been destroyed.");
        }

        // Bound to its owner before it is listed or activated, so the component knows its object
        // when the lifecycle reaches it.
        component.Bind(this);
        components.Add(component);
        // On an inactive object the component is only listed, as happens to those a scene builder
        // adds.
        if (ActiveInHierarchy)
        {
            Runtime.Lifecycle.Activate(component);
        }

        return component;
    }

    private void SetSceneOfSubtree(Scene scene)
    {
        // Each object stores its own scene, so the descendants must be updated too. The walk
        // follows transforms, so changing Scene during it is harmless.
        foreach (SceneObject o in SelfAndDescendants())
        {
            o.Scene = scene;
        }
    }
}
