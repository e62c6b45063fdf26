using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Engine.Rendering;

/// <summary>
/// A marker over the player's batsman that faces whichever camera is drawing it, so the main view and the
/// picture-in-picture view each see it face on.
/// </summary>
public class BatsmanHeroMarker : Component
{
    private readonly HashSet<Camera> _watched = new();

    protected override void OnLateFrame()
    {
        _watched.RemoveWhere(camera => camera.IsDestroyed);
        foreach (Camera camera in Runtime.Scenes.FindComponents<Camera>())
        {
            if (_watched.Add(camera))
            {
                camera.BeforeRender += FaceAwayFrom;
            }
        }
    }

    protected override void OnDestroyed()
    {
        foreach (Camera camera in _watched)
        {
            camera.BeforeRender -= FaceAwayFrom;
        }

        _watched.Clear();
    }

    private void FaceAwayFrom(Camera camera)
    {
        if (!Owner.ActiveInHierarchy)
        {
            return;
        }

        Transform view = camera.Transform;
        Vector3 away = Transform.Position - view.Position;
        if (away.LengthSquared() > 0f)
        {
            Transform.Rotation = Rotation.LookRotation(away, view.Up);
        }
    }
}
