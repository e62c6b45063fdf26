using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Backends.Raylib;

/// <summary>Draws the live cameras' views of the primitives, then the screen texts on top.</summary>
internal sealed class RaylibFrameRenderer : IFrameRenderer
{
    public void Render(EngineRuntime runtime)
    {
        List<Rendering.Camera> cameras = runtime.Scenes.FindComponents<Rendering.Camera>()
            .Where(c => c.IsActiveAndEnabled)
            .OrderBy(c => c.Depth)
            .ToList();
        List<ShapeRenderer> shapes = runtime.Scenes.FindComponents<ShapeRenderer>().Where(s => s.IsActiveAndEnabled).ToList();

        RL.ClearBackground(cameras.Count > 0 ? RaylibSpace.Colour(cameras[0].Background) : Color.Black);
        foreach (Rendering.Camera camera in cameras)
        {
            if (camera.ClearsScreen && camera != cameras[0])
            {
                RL.ClearBackground(RaylibSpace.Colour(camera.Background));
            }

            DrawView(camera, shapes);
        }

        foreach (ScreenText text in runtime.Scenes.FindComponents<ScreenText>().Where(t => t.IsActiveAndEnabled))
        {
            DrawText(text);
        }
    }

    private static void DrawView(Rendering.Camera camera, List<ShapeRenderer> shapes)
    {
        Core.Transform pose = camera.Transform;
        Vector3 eye = RaylibSpace.Point(pose.Position);
        var view = new Camera3D
        {
            Position = eye,
            Target = eye + RaylibSpace.Point(pose.Forward),
            Up = RaylibSpace.Point(pose.Up),
            FovY = camera.FieldOfView,
            Projection = CameraProjection.Perspective,
        };

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        RL.BeginMode3D(view);
        foreach (ShapeRenderer shape in shapes)
        {
            if (camera.Draws(shape.Owner))
            {
                DrawShape(shape);
            }
        }

        RL.EndMode3D();
    }

    private static void DrawShape(ShapeRenderer shape)
    {
        Core.Transform t = shape.Transform;
        Vector3 position = RaylibSpace.Point(t.Position);
        Quaternion rotation = RaylibSpace.Rotation(t.Rotation);
        Vector3 scale = t.LossyScale;
        Color colour = RaylibSpace.Colour(shape.Colour);
        Color edge = RaylibSpace.Colour(Colour.Lerp(shape.Colour, Colour.Black, 0.35f));

        Rlgl.PushMatrix();
        Rlgl.Translatef(position.X, position.Y, position.Z);
        (Vector3 axis, float degrees) = AxisAngle(rotation);
        if (degrees != 0f)
        {
            Rlgl.Rotatef(degrees, axis.X, axis.Y, axis.Z);
        }

        Rlgl.Scalef(scale.X, scale.Y, scale.Z);
        switch (shape.Shape)
        {
            case ShapeKind.Box:
                RL.DrawCube(Vector3.Zero, 1f, 1f, 1f, colour);
                RL.DrawCubeWires(Vector3.Zero, 1f, 1f, 1f, edge);
                break;
            case ShapeKind.Sphere:
                RL.DrawSphereEx(Vector3.Zero, 0.5f, 12, 16, colour);
                break;
            case ShapeKind.Cylinder:
                RL.DrawCylinder(new Vector3(0f, -0.5f, 0f), 0.5f, 0.5f, 1f, 16, colour);
                break;
            case ShapeKind.Plane:
                RL.DrawPlane(Vector3.Zero, new Vector2(10f, 10f), colour);
                break;
        }

        Rlgl.PopMatrix();
    }

    private static (Vector3 Axis, float Degrees) AxisAngle(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        float sinHalf = MathF.Sqrt(MathF.Max(0f, 1f - (q.W * q.W)));
        if (sinHalf < 1e-6f)
        {
            return (Vector3.UnitY, 0f);
        }

        var axis = new Vector3(q.X, q.Y, q.Z) / sinHalf;
        return (axis, 2f * MathF.Acos(Math.Clamp(q.W, -1f, 1f)) * Maths.Rotation.RadiansToDegrees);
    }

    private static void DrawText(ScreenText text)
    {
        int height = RL.GetScreenHeight();
        int size = Math.Max(8, (int)(text.HeightFraction * height));
        int width = RL.MeasureText(text.Text, size);
        float x = text.ScreenFraction.X * RL.GetScreenWidth();
        int left = text.Anchor switch
        {
            TextAnchor.Left => (int)x,
            TextAnchor.Right => (int)x - width,
            _ => (int)x - (width / 2),
        };
        RL.DrawText(text.Text, left, (int)(text.ScreenFraction.Y * height) - (size / 2), size, RaylibSpace.Colour(text.Colour));
    }
}
