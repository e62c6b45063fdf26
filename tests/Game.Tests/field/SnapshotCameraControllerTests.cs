/*
 * Opens a window on the Raylib backend and checks that one snapshot request renders the snapshot
 * camera into its texture once. BuildScene wires an inactive snapshot camera and a photographer
 * with a short delay; the test steps the host before and after the request and reads the texture's
 * render count and pixels.
 */
using Engine.Backends.Raylib;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace Game.Tests.Field;

public sealed class SnapshotCameraControllerTests
{
    private static readonly Colour Moment = new(1f, 0f, 0f);

    [DisplayFact]
    public void A_requested_snapshot_draws_exactly_one_frame_into_its_picture()
    {
        Assert.True(WindowHost.DisplayAvailable, "The window test needs a display (CI must run it under xvfb-run).");
        string dataDir = Directory.CreateTempSubdirectory("snapshot-window-").FullName;
        var host = new WindowHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Snapshot Tests", "1.0"), new HostOptions { DataDir = dataDir });
        SnapshotPhotographer? photographer = null;
        var picture = new RenderTexture(32, 32, name: "Snapshot");
        host.Start(scenes => scenes.Register("Snapshot", _ => photographer = BuildScene(picture)), "Snapshot");
        try
        {
            Assert.True(host.Open());
            host.Step();
            host.Step();
            Assert.Equal(0, picture.RenderCount);

            photographer!.TakeSnapshot(SnapshotPhotographer.SnapshotSource.kCaughtOut);
            // Ten frames have to outlast the 0.05 second delay, and frames left over would expose
            // a second render.
            for (int i = 0; i < 10; i++)
            {
                host.Step();
            }

            Assert.Equal(1, picture.RenderCount);
            Assert.False(photographer.SnapshotCamera!.Owner.ActiveSelf);
            Texture image = picture.ReadPixels();
            // Red is the snapshot camera's background and blue the main camera's, so the centre
            // pixel shows which one drew.
            Assert.Equal(Moment, image.GetPixel(16, 16));
        }
        finally
        {
            host.Close();
            Directory.Delete(dataDir, recursive: true);
        }
    }

    private static SnapshotPhotographer BuildScene(RenderTexture picture)
    {
        Camera main = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        main.Background = new Colour(0f, 0f, 1f);

        var snapshotObject = new SceneObject("Snapshot Camera");
        // Switched off before the camera is added, so it draws nothing until a snapshot is
        // requested; the zero count before the request relies on this.
        snapshotObject.SetActive(false);
        Camera snapshot = snapshotObject.AddComponent<Camera>();
        snapshot.Background = Moment;
        snapshot.TargetTexture = picture;
        snapshotObject.AddComponent<SnapshotCameraController>();

        SnapshotPhotographer photographer = new SceneObject("Photographer").AddComponent<SnapshotPhotographer>();
        photographer.SnapshotCamera = snapshot;
        photographer.SnapshotDelayCaughtOut = 0.05f;
        return photographer;
    }
}
