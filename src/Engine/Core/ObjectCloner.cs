/*
 * Duplicates a scene object, its descendants and their components in stages that share one map
 * from each original to its copy. CopyTree builds the objects and lists the components to copy,
 * Clone then copies those, and only afterwards does Remap redirect their fields through MapValue.
 * The order matters because a field can be redirected only once its target is in the map.
 * Restoring the root's active state comes last.
 */
using System.Collections;
using System.Reflection;

namespace Engine.Core;

/// <summary>
/// Copies an object tree with its components. Fields that point into the original tree are pointed at
/// the copies; lists and arrays are copied so the two trees never share a collection.
/// </summary>
internal static class ObjectCloner
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static SceneObject Clone(SceneObject original, Transform? parent)
    {
        if (original.IsDestroyed)
        {
            throw new InvalidOperationException($"'{original.Name}' has been destroyed and cannot be copied.");
        }

        // Compares keys by reference, so an overridden Equals cannot merge two originals into one
        // entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pending = new List<(Component Source, SceneObject Target)>();
        SceneObject root = CopyTree(original, parent is null ? original.Scene : parent.Owner.Scene, map, pending);

        // The copy is assembled inactive so that no hook sees a half-wired component.
        bool active = original.ActiveSelf;
        root.SetActive(false);
        if (parent is not null)
        {
            root.Transform.SetParent(parent, keepWorldPose: false);
        }

        var copies = new List<(Component Copy, SceneObject Target)>();
        // Every copy enters the map before the next loop remaps any, so two components that refer
        // to each other both resolve.
        foreach ((Component source, SceneObject target) in pending)
        {
            Component copy = source.CopyUnattached();
            map[source] = copy;
            copies.Add((copy, target));
        }

        foreach ((Component copy, SceneObject target) in copies)
        {
            Remap(copy, map);
            target.Attach(copy);
        }

        root.SetActive(active);
        return root;
    }

    private static SceneObject CopyTree(SceneObject source, Scene scene, Dictionary<object, object> map, List<(Component, SceneObject)> pending)
    {
        var copy = new SceneObject(source.Name, scene)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        if (!source.ActiveSelf)
        {
            copy.SetActive(false);
        }

        map[source] = copy;
        map[source.Transform] = copy.Transform;
        foreach (Component c in source.Components)
        {
            // A component still waiting for destruction is copied too, and CopyUnattached clears
            // that mark on the copy.
            if (!c.IsDestroyed)
            {
                pending.Add((c, copy));
            }
        }

        foreach (Transform child in source.Transform.Children.ToArray())
        {
            SceneObject childCopy = CopyTree(child.Owner, scene, map, pending);
            childCopy.Transform.SetParent(copy.Transform, keepWorldPose: false);
        }

        return copy;
    }

    private static void Remap(Component copy, Dictionary<object, object> map)
    {
        // Climbs the base types because DeclaredOnly returns one level at a time, which is how
        // private fields of base classes are reached. It stops before Component, whose own fields
        // CopyUnattached and Attach look after.
        for (Type? type = copy.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(InstanceFields))
            {
                // Read-only reference fields do go on, or a readonly list would stay shared with
                // the original.
                if (field.IsInitOnly && field.FieldType.IsValueType)
                {
                    continue;
                }

                object? value = field.GetValue(copy);
                object? mapped = MapValue(value, map);
                if (!ReferenceEquals(mapped, value))
                {
                    field.SetValue(copy, mapped);
                }
            }
        }
    }

    private static object? MapValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case SceneObject or Transform or Component:
                // A reference to something outside the copied tree is not in the map and stays as
                // it is: a door's link to its own handle moves to the new handle, its link to the
                // player does not.
                return map.TryGetValue(value, out object? target) ? target : value;
            // Elements are mapped one by one, so nested arrays and lists are copied as well.
            // Collections are not recorded in the map, so two fields holding the same one get
            // separate copies.
            case Array array when !array.GetType().GetElementType()!.IsPrimitive:
                var arrayCopy = (Array)array.Clone();
                for (int i = 0; i < arrayCopy.Length; i++)
                {
                    arrayCopy.SetValue(MapValue(arrayCopy.GetValue(i), map), i);
                }

                return arrayCopy;
            // Primitive elements hold no references, so a shallow clone is enough.
            case Array primitives:
                return primitives.Clone();
            // Matches List<T> itself, not classes derived from it.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (object? item in list)
                {
                    listCopy.Add(MapValue(item, map));
                }

                return listCopy;
            // Strings, structs and plain objects are handed back without looking inside them.
            default:
                return value;
        }
    }
}
