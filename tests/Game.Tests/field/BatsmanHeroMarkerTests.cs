/*
 * Checks in a real window that the hero marker turns to each camera in time for that camera's own
 * drawing. Two cameras at right angles look at one quad that is visible from its front alone, and
 * each draws into its own texture. The middle pixel has the marker's colour if the quad faced that
 * camera while it drew, and the ground colour if not. The host is started with the scene, opened
 * and stepped, and the textures are read back before it closes.
 */
using System.Numerics;
using Engine.Backends.Raylib;
using Engine.Core;
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;

namespace Game.Tests.Field;

public sealed class BatsmanHeroMarkerTests
{
    private static readonly Colour Ground = new(0f, 0f, 0.3f);
    private static readonly Colour Marker = new(0f, 1f, 0f);

    [DisplayFact]
    public void Each_camera_sees_the_one_sided_marker_face_on_as_it_turns_to_whichever_camera_draws()
    {
        Assert.True(WindowHost.DisplayAvailable, "The window test needs a display (CI must run it under xvfb-run).");
        string dataDir = Directory.CreateTempSubdirectory("hero-marker-").FullName;
        var host = new WindowHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Hero Marker Tests", "1.0"), new HostOptions { DataDir = dataDir });
        var behind = new RenderTexture(32, 32, name: "Behind");
        var side = new RenderTexture(32, 32, name: "Side");
        // Filled in by the scene callback below, as the cameras and the marker can be made only
        // when the scene is built.
        BatsmanHeroMarker marker = null!;
        Camera last = null!;
        host.Start(
            scenes => scenes.Register("Marker", _ =>
            {
                // One camera stands at z = -6 looking along Z, the other at x = 6 turned by -90
                // degrees to look back along X, so both face the origin, where the marker stands.
                // The greater depth makes the side camera draw last, which the final check relies
                // on.
                View("Behind Camera", new Vector3(0f, 0f, -6f), 0f, behind, depth: 0f);
                last = View("Side Camera", new Vector3(6f, 0f, 0f), -90f, side, depth: 1f);
                marker = Quad();
            }),
            "Marker");
        // Closing the host and deleting its data directory belong in the finally block, so a
        // failed assertion leaves neither behind.
        try
        {
            Assert.True(host.Open());
            for (int i = 0; i < 3; i++)
            {
                host.Step();
            }

            // Pixel 16, 16 lies at the middle of a 32 by 32 texture, where the marker appears to a
            // camera aimed at it.
            Assert.Equal(Marker, behind.ReadPixels().GetPixel(16, 16));
            Assert.Equal(Marker, side.ReadPixels().GetPixel(16, 16));

            // The last camera to draw is the side one: the marker's forward points away from it.
            Vector3 away = Vector3.Normalize(marker.Transform.Position - last.Transform.Position);
            Assert.True(Vector3.Dot(marker.Transform.Forward, away) > 0.9999f);
        }
        finally
        {
            host.Close();
            Directory.Delete(dataDir, recursive: true);
        }
    }

    private static Camera View(string name, Vector3 position, float yaw, RenderTexture target, float depth)
    {
        Camera camera = new SceneObject(name).AddComponent<Camera>();
        camera.Transform.SetPositionAndRotation(position, Rotation.FromEuler(0f, yaw, 0f));
        camera.Background = Ground;
        camera.TargetTexture = target;
        camera.Depth = depth;
        return camera;
    }

    // A lit quad is drawn from its front only: edge-on or from behind, a camera would see nothing of it.
    private static BatsmanHeroMarker Quad()
    {
        // Left at the origin, the point at which both cameras are aimed.
        var owner = new SceneObject("Hero Marker");
        MeshRenderer renderer = owner.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Quad(2f, 2f);
        renderer.Material = new Material(Shader.Find(Shader.Lit)!) { Colour = Marker };
        return owner.AddComponent<BatsmanHeroMarker>();
    }
}
