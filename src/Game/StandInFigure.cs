using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Engine.Rendering;

namespace Game;

/// <summary>
/// A plain cricketer made of a few solid parts (pads, trousers, shirt, head and cap or helmet, and a bat for a
/// batsman), standing on the ground at its position and facing along its yaw. It stands where a player stands
/// until the assembled player models exist.
/// </summary>
public static class StandInFigure
{
    public static readonly Colour Whites = new(0.94f, 0.93f, 0.88f);
    public static readonly Colour Skin = new(0.78f, 0.58f, 0.44f);
    public static readonly Colour Willow = new(0.93f, 0.85f, 0.62f);

    public static SceneObject Build(string name, Vector3 position, float yawDegrees, Colour kit, bool batsman)
    {
        Shader lit = Shader.Find(Shader.Lit) ?? throw new InvalidOperationException("The lit shader is missing.");
        var root = new SceneObject(name);
        root.Transform.SetPositionAndRotation(position, Rotation.FromEuler(0f, yawDegrees, 0f));
        foreach (float side in new[] { -1f, 1f })
        {
            Part(root, "Leg", Primitives.Capsule(0.085f, 0.9f), new Vector3(side * 0.12f, 0.45f, 0f), lit, batsman ? Colour.White : Whites);
            Part(root, "Arm", Primitives.Capsule(0.06f, 0.62f), new Vector3(side * 0.27f, 1.18f, 0.02f), lit, kit);
        }

        Part(root, "Shirt", Primitives.Box(new Vector3(0.44f, 0.6f, 0.26f)), new Vector3(0f, 1.2f, 0f), lit, kit);
        Part(root, "Head", Primitives.Sphere(0.12f), new Vector3(0f, 1.63f, 0f), lit, Skin);
        Part(root, batsman ? "Helmet" : "Cap", Primitives.Sphere(batsman ? 0.135f : 0.125f), new Vector3(0f, 1.68f, -0.01f), lit, batsman ? new Colour(0.1f, 0.14f, 0.35f) : kit);
        if (batsman)
        {
            SceneObject bat = Part(root, "Bat", Primitives.Box(new Vector3(0.11f, 0.86f, 0.05f)), new Vector3(0.18f, 0.5f, 0.22f), lit, Willow);
            bat.Transform.LocalEulerAngles = new Vector3(12f, 0f, -18f);
        }

        return root;
    }

    private static SceneObject Part(SceneObject root, string name, Mesh mesh, Vector3 localPosition, Shader lit, Colour colour)
    {
        var part = new SceneObject(name);
        part.Transform.SetParent(root.Transform, keepWorldPose: false);
        part.Transform.LocalPosition = localPosition;
        MeshRenderer renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(lit, name) { Colour = colour };
        return part;
    }
}
