/*
 * Scatters trees in a ring beyond d.StandBack and hands them over as a few combined meshes. Build
 * first collects a mesh and matrix for each trunk and crown, with crowns in one list per leaf
 * colour, then combines each list and places it through d with one material. Positions are baked
 * into the matrices, so each combined mesh is placed at zero.
 */
using System.Numerics;
using Engine.Rendering;
using D = Game.StadiumDressing;

namespace Game;

/// <summary>A belt of trees round the outside of a smaller ground, showing over its low stands.</summary>
internal static class TreeLine
{
    private const int Trees = 90;

    private static readonly Colour Bark = new(0.32f, 0.24f, 0.17f);

    private static readonly Colour[] Leaves = [new(0.16f, 0.34f, 0.14f), new(0.22f, 0.42f, 0.17f), new(0.28f, 0.46f, 0.2f)];

    public static void Build(D d)
    {
        var trunks = new List<(Mesh, Matrix4x4)>();
        var crowns = Leaves.Select(_ => new List<(Mesh, Matrix4x4)>()).ToArray();
        Mesh trunk = Primitives.Cylinder(0.35f, 1f, 8);
        Mesh crown = Primitives.Sphere(1f, 10, 8);
        for (int i = 0; i < Trees; i++)
        {
            // Each tree has a 4 degree slot (360 / 90) and strays at most 3.2 degrees into it, so
            // neighbours keep their order round the ring.
            float angle = (i + d.Random.Range(0f, 0.8f)) * 360f / Trees;
            float radius = d.StandBack + d.Random.Range(5f, 16f);
            float height = d.Random.Range(4f, 7f);
            float size = d.Random.Range(3f, 5.5f);
            int shade = d.Random.Range(0, Leaves.Length);
            Vector3 foot = D.OnCircle(angle, radius);
            // Scale comes first in the product, so the offset is not stretched by it.
            trunks.Add((trunk, Matrix4x4.CreateScale(1f, height, 1f) * Matrix4x4.CreateTranslation(foot + new Vector3(0f, height / 2f, 0f))));
            crowns[shade].Add((crown, Matrix4x4.CreateScale(size, size * 1.15f, size) * Matrix4x4.CreateTranslation(foot + new Vector3(0f, height + (size * 0.7f), 0f))));
        }

        d.Place("Tree Trunks", MeshCombiner.Combine(trunks, "Tree Trunks"), d.Lit(Bark), Vector3.Zero);
        for (int i = 0; i < Leaves.Length; i++)
        {
            d.Place("Tree Crowns", MeshCombiner.Combine(crowns[i], "Tree Crowns"), d.Lit(Leaves[i]), Vector3.Zero);
        }
    }
}
