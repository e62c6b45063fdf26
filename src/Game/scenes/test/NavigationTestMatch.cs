/*
 * Supplies the two build methods that NavigationTestScene registers as its stadium and match
 * scenes. BuildStadium gives the world and its main camera, while BuildMatch adds just a canvas on
 * its own camera, so the match picture needs both. BuildMatch also starts the component that later
 * hides the loading canvas, and its button hands control back to the launcher.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.UiBuilder;

namespace Game.TestScenes;

/// <summary>The two scenes of the navigation test's match: a stadium with a ground, and a match with a way back.</summary>
public static class NavigationTestMatch
{
    public static void BuildStadium(Scene scene)
    {
        var cameraObject = new SceneObject("Stadium Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 6f, -26f);
        cameraObject.Transform.LookAt(new Vector3(0f, 0f, 4f));
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.Background = new Colour(0.53f, 0.74f, 0.93f);
        Shape("Ground", ShapeKind.Plane, Vector3.Zero, new Vector3(18f, 1f, 18f), new Colour(0.22f, 0.55f, 0.2f));
        Shape("Pitch", ShapeKind.Box, new Vector3(0f, 0.01f, 0f), new Vector3(3.05f, 0.02f, 20.12f), new Colour(0.82f, 0.74f, 0.52f));
    }

    public static void BuildMatch(Scene scene)
    {
        new SceneObject("Match").AddComponent<LoadingCanvasRelease>();
        Camera camera = new SceneObject("Match UI Camera").AddComponent<Camera>();
        // Sits between the menu scene's popup camera at 2 and its loading camera at 3, so the
        // loading screen still covers the match canvas until it is released.
        camera.Depth = 2.5f;
        // Clearing nothing keeps the stadium picture beneath the canvas, and the empty culling
        // mask leaves scene objects out of this camera's view.
        camera.ClearMode = CameraClear.Nothing;
        camera.CullingMask = 0;
        (SceneObject root, _) = Canvas("Match Canvas", NavigationTestScene.Reference, camera);
        Label(root, "Title", "TEST MATCH", new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(500f, 60f), 40f, TextAlignment.MiddleCentre).RaycastTarget = false;
        Button back = Button(root, "Return", "Return to menus", new Vector2(0.5f, 0f), new Vector2(0f, 160f), NavigationTestScene.ButtonSize, new Colour(0.85f, 0.3f, 0.25f));
        // The launcher belongs to the menu scene, so it is looked up at the moment of the press
        // and not held here; when none is found the press does nothing.
        back.OnClick.AddListener(() => EngineRuntime.Current.Scenes.FindComponent<TestMatchLauncher>()?.Return());
    }

    private static void Shape(string name, ShapeKind kind, Vector3 position, Vector3 scale, Colour colour)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        o.Transform.LocalScale = scale;
        ShapeRenderer renderer = o.AddComponent<ShapeRenderer>();
        renderer.Shape = kind;
        renderer.Colour = colour;
    }
}
