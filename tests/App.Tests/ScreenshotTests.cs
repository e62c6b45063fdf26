/*
 * Draws scenes in a real window through Screenshot.Take and checks the colours that come back. The
 * handedness test builds its own scene from BuildHandedness and Box and compares mean positions,
 * while the other two register the game's scenes and probe fixed pixels. Those probes are tied to
 * the scenes' layout, so moving a widget there means moving its coordinates here.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game;

namespace App.Tests;

public sealed class ScreenshotTests
{
    [DisplayFact]
    public void CameraLookingAlongZSeesPositiveXOnTheRight()
    {
        Screenshot shot = Screenshot.Take(scenes => scenes.Register("handedness", BuildHandedness), "handedness");

        // Pure red and blue pass with room to spare; the black background fails both tests because
        // no channel exceeds 0.6.
        float? red = shot.MeanX(c => c.R > 0.6f && c.G < 0.3f && c.B < 0.3f);
        float? blue = shot.MeanX(c => c.B > 0.6f && c.R < 0.3f && c.G < 0.3f);
        Assert.NotNull(red);
        Assert.NotNull(blue);
        // A mirrored view would swap the boxes and fail this check and the next.
        Assert.True(red > shot.Width / 2f, $"the +x box is drawn at x {red} of {shot.Width}");
        Assert.True(blue < shot.Width / 2f, $"the -x box is drawn at x {blue} of {shot.Width}");
    }

    [DisplayFact]
    public void UiTestShowsItsWidgets()
    {
        Screenshot shot = Screenshot.Take(GameScenes.Register, "ui-test", frames: 30);

        // Header gradient, the button, the slider's fill and the checked toggle, where the scene places them.
        Assert.True(shot.At(270, 5).R > 0.6f, "header gradient");
        Assert.True(shot.At(40, 375).B > 0.8f, "button");
        Assert.True(shot.At(100, 505).R > 0.8f && shot.At(100, 505).G > 0.4f, "slider fill");
        Assert.True(shot.At(33, 445).G > 0.4f && shot.At(33, 445).R < 0.3f, "toggle check");
    }

    [DisplayFact]
    public void RenderTestShowsPictureInPictureAndRenderTexture()
    {
        Screenshot shot = Screenshot.Take(GameScenes.Register, "render-test", frames: 30);

        // The PIP viewport's clear colour near its top-left, the render texture's white frame at the bottom-left.
        Colour pip = shot.At(330, 100);
        // The two-sided range on blue tells the viewport's dark clear colour from plain black as
        // well as from anything bright.
        Assert.True(pip.R < 0.25f && pip.B < 0.3f && pip.B > 0.15f, $"pip background {pip}");
        Assert.True(shot.At(17, 930).R > 0.9f && shot.At(17, 930).G > 0.9f, "render texture frame");
    }

    private static void BuildHandedness(Scene scene)
    {
        Camera camera = new SceneObject("cam").AddComponent<Camera>();
        camera.Background = Colour.Black;
        // The boxes differ only in the sign of x and in colour, and the camera keeps its default
        // pose, so their sides depend on the view alone.
        Box(new Vector3(2f, 0f, 6f), new Colour(1f, 0f, 0f));
        Box(new Vector3(-2f, 0f, 6f), new Colour(0f, 0f, 1f));
        new SceneObject("light").AddComponent<Light>().Transform.EulerAngles = new Vector3(0f, 0f, 0f);
        RenderSettings.Current.AmbientLight = Colour.White;
    }

    private static void Box(Vector3 position, Colour colour)
    {
        var o = new SceneObject("box");
        o.Transform.Position = position;
        MeshRenderer r = o.AddComponent<MeshRenderer>();
        r.Mesh = Primitives.Box(Vector3.One);
        r.Material = new Material(Shader.Find(Shader.Unlit)!) { Colour = colour };
    }
}
