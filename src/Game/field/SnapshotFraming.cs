using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Engine.Rendering;

/// <summary>
/// Frames the snapshot camera as a press photographer's long lens: from where the scene put it, just before it
/// draws, it turns to the batsman on strike and narrows its view to hold him and his stumps at whatever distance he
/// stands, under the match camera's sky. Once the batsmen have left the field it takes the match camera's view.
/// </summary>
public class SnapshotFraming : Component
{
    public BatterManager? Batter;

    /// <summary>Metres of the scene the picture's height holds at the batsman.</summary>
    public float FrameHeight = 4.2f;

    /// <summary>Metres above the batsman's feet the lens is centred on.</summary>
    public float AimHeight = 1.1f;

    /// <summary>The lens's limits, for a batsman far off or walking right past.</summary>
    public float MinimumFOV = 2f;
    public float MaximumFOV = 40f;

    private Camera? _camera;

    /// <summary>Where the scene put the camera, kept while the match camera's view is borrowed.</summary>
    private Vector3 _stand;

    /// <summary>
    /// Turns the camera to the batsman on strike, or to the player's batsman when neither is; with the batsmen off
    /// the field, takes the match camera's view. Nothing without a batter.
    /// </summary>
    public void Aim()
    {
        if (_camera is null || Striker() is not { } striker)
        {
            return;
        }

        Camera? main = ReferenceEquals(Camera.Main, _camera) ? null : Camera.Main;
        if (!striker.Owner.ActiveInHierarchy)
        {
            if (main is not null)
            {
                _camera.CopyFrom(main);
            }

            return;
        }

        _camera.Transform.Position = _stand;
        Vector3 subject = striker.Transform.Position + new Vector3(0f, AimHeight, 0f);
        float distance = Vector3.Distance(_camera.Transform.Position, subject);
        if (distance < 1e-3f)
        {
            return;
        }

        _camera.Transform.LookAt(subject);
        float fieldOfView = 2f * MathF.Atan(FrameHeight / 2f / distance) * Rotation.RadiansToDegrees;
        _camera.FieldOfView = Math.Clamp(fieldOfView, MinimumFOV, MaximumFOV);
        if (main is not null)
        {
            _camera.Sky = main.Sky;
        }
    }

    protected override void OnCreated()
    {
        _camera = GetComponent<Camera>() ?? throw new InvalidOperationException($"The snapshot framing on {Name} needs a camera on the same object.");
        _stand = Transform.Position;
        _camera.BeforeRender += AimBeforeDrawing;
    }

    protected override void OnDestroyed()
    {
        if (_camera is not null)
        {
            _camera.BeforeRender -= AimBeforeDrawing;
        }
    }

    private void AimBeforeDrawing(Camera camera) => Aim();

    private BatsmanAnimator? Striker()
    {
        BatsmanAnimator?[] batsmen = [Batter?.BatsmanAnimator, Batter?.SecondBatsmanAnimator];
        return batsmen.FirstOrDefault(batsman => batsman is { OnStrike: true }) ?? batsmen[0];
    }
}
