/*
 * Checks that RenderLights drives a second camera that draws the glow layer into a texture, and
 * that the main camera adds this texture over its own picture. Build sets up both cameras, the
 * lamp and the component. The first test inspects the cameras' settings after one step of the test
 * engine; the second renders in a real window and reads pixels back from the main camera's target.
 */
using System.Numerics;
using Engine.Backends.Raylib;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Game.Tests.Match;

namespace Game.Tests.Field;

public sealed class RenderLightsTests
{
    private static readonly Colour Night = new(0f, 0f, 0.4f);
    private static readonly Colour Lamp = new(1f, 0f, 0f);

    [Fact]
    public void The_glow_camera_sees_only_the_glow_layer_from_the_main_camera_s_view_into_a_screen_size_picture_the_main_camera_adds()
    {
        Camera main = null!;
        SceneObject glowCamera = null!;
        using var run = new EngineRun(() => (main, glowCamera) = Build(target: null));
        // Set after the scene is built, so equal values on the glow camera show that they were
        // taken over during the step.
        main.FieldOfView = 33f;
        main.Transform.SetPositionAndRotation(new Vector3(1f, 2f, -30f), Quaternion.CreateFromYawPitchRoll(0.2f, 0.1f, 0f));

        run.Host.Step();

        Camera glow = glowCamera.GetComponent<Camera>()!;
        Assert.True(glowCamera.ActiveSelf);
        Assert.Equal(33f, glow.FieldOfView);
        Assert.Equal(main.Transform.Position, glow.Transform.Position);
        Assert.Equal(RenderLights.kGlowCullingMask, glow.CullingMask);
        // 512 is bit 9 alone, so the mask lets a single layer through.
        Assert.Equal(512, glow.CullingMask);
        Assert.Equal((CameraClear.SolidColour, Colour.Clear), (glow.ClearMode, glow.Background));
        // The lower depth draws the glow camera first, so its picture is ready when the main
        // camera adds it.
        Assert.True(glow.Depth < main.Depth);
        RenderTexture picture = glow.TargetTexture!;
        Assert.Equal((540, 960, false), (picture.Width, picture.Height, picture.HasDepth));
        Assert.Same(picture, main.AdditiveOverlay);
        Assert.Equal(Shader.Additive, main.AdditiveOverlayMaterial!.Shader.Name);
    }

    [DisplayFact]
    public void A_lamp_on_the_glow_layer_is_added_over_the_main_picture_it_is_hidden_from()
    {
        Assert.True(WindowHost.DisplayAvailable, "The window test needs a display (CI must run it under xvfb-run).");
        string dataDir = Directory.CreateTempSubdirectory("glow-window-").FullName;
        var host = new WindowHost(new AppIdentity("com.tarrowbygames.cricket.tests", "Glow Tests", "1.0"), new HostOptions { DataDir = dataDir });
        var picture = new RenderTexture(64, 64, name: "Main Picture");
        host.Start(scenes => scenes.Register("Glow", _ => Build(picture)), "Glow");
        try
        {
            Assert.True(host.Open());
            for (int i = 0; i < 5; i++)
            {
                host.Step();
            }

            Texture image = picture.ReadPixels();
            // The lamp hangs in the upper part of the view; the picture's rows run top to bottom.
            Colour lamp = image.GetPixel(32, 18);
            // Adding (1, 0, 0) to the sky's (0, 0, 0.4) gives (1, 0, 0.4); had the lamp replaced
            // the sky, blue would be 0 and the check would fail.
            Assert.True(lamp.R > 0.9f && lamp.G < 0.1f && MathF.Abs(lamp.B - Night.B) < 0.05f, $"the lamp's glow adds red to the night sky: {lamp}");
            // Row 46 lies about as far below the middle of the 64 rows as row 18 lies above it, so
            // an upside-down picture would show the lamp here.
            Assert.Equal(Night, image.GetPixel(32, 46));
            Assert.Equal(Night, image.GetPixel(2, 2));
        }
        finally
        {
            host.Close();
            Directory.Delete(dataDir, recursive: true);
        }
    }

    /// <summary>A main camera that leaves the glow layer out, a lamp on that layer in front of it, and the glow layer's camera.</summary>
    private static (Camera Main, SceneObject GlowCamera) Build(RenderTexture? target)
    {
        Camera main = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        main.Background = Night;
        // The main camera's mask leaves out just the glow layer, so lamp light in its picture has
        // to come through the overlay.
        main.CullingMask = ~RenderLights.kGlowCullingMask;
        main.TargetTexture = target;

        var lamp = new SceneObject("Lamp") { Layer = RenderLights.kGlowLayer };
        lamp.Transform.Position = new Vector3(0f, 1.2f, 5f);
        MeshRenderer renderer = lamp.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(Vector3.One);
        renderer.Material = new Material(Shader.Find(Shader.Unlit)!) { Colour = Lamp };

        var glowCamera = new SceneObject("Light Camera");
        glowCamera.SetActive(false);
        glowCamera.AddComponent<Camera>();
        RenderLights lights = new SceneObject("Render Lights").AddComponent<RenderLights>();
        lights.mainCamera = main;
        lights.LightCameraObject = glowCamera;
        return (main, glowCamera);
    }
}
