using System.Numerics;
using Engine.Core;

namespace Engine.Animation;

/// <summary>An object a controller's clips animate, with the pose it had when the animator bound it and which of its properties any clip drives.</summary>
internal sealed class PoseTarget
{
    public PoseTarget(string path, Transform transform)
    {
        Path = path;
        Transform = transform;
        RestPosition = transform.LocalPosition;
        RestRotation = transform.LocalRotation;
        RestEuler = Maths.Rotation.ToEuler(RestRotation);
        RestScale = transform.LocalScale;
        Alpha = transform.Owner.GetComponents<IAlphaTarget>().FirstOrDefault();
        RestAlpha = Alpha?.Alpha ?? 1f;
        RestActive = transform.Owner.ActiveSelf;
    }

    public string Path { get; }

    public Transform Transform { get; }

    public Vector3 RestPosition { get; }

    public Quaternion RestRotation { get; }

    public Vector3 RestEuler { get; }

    public Vector3 RestScale { get; }

    public IAlphaTarget? Alpha { get; }

    public float RestAlpha { get; }

    public bool RestActive { get; }

    public bool DrivesPosition { get; set; }

    public bool DrivesRotation { get; set; }

    public bool DrivesScale { get; set; }

    public bool DrivesAlpha { get; set; }

    public bool DrivesActive { get; set; }
}
