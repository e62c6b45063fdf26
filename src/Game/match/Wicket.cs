/*
 * Turns the ball's entry into a trigger into fallen stumps, and puts them back. The first frame
 * records the ball's collider, each part's rigid body and each part's starting transform. A
 * matching trigger entry goes through KnockOver, which latches the hit flag and then either pushes
 * all five parts or, for spin, pushes the bails and turns the stumps. WicketManager reads that
 * flag through IsHit and calls Reset to clear it. The element, body and transform arrays share one
 * index order, so Elements must be filled before the first frame and keep its order afterwards.
 */
using System.Numerics;
using Engine.Core;
using Engine.Maths;
using Engine.Physics;

/// <summary>
/// One set of stumps. The ball entering its trigger knocks it over, the first time only: the stumps fly for pace
/// and medium deliveries, the bails fly and the stumps splay for spin. It stands again, as first found, at each reset.
/// </summary>
public class Wicket : Component, ITriggerHandler
{
    /// <summary>The parts' objects, indexed by <see cref="WicketConstants.ElementType"/>; each carries a rigid body.</summary>
    public SceneObject?[] Elements = new SceneObject?[WicketConstants.ElementTypeCount];

    /// <summary>
    /// The outer ranges serve both sides: the right stump takes x as drawn and the left takes it
    /// negated, so enter them for the right.
    /// </summary>
    public Vector3 OuterStumpMinimumForce;
    public Vector3 OuterStumpMaximumForce;
    public Vector3 CenterStumpMinimumForce;
    public Vector3 CenterStumpMaximumForce;
    /// <summary>
    /// Shared by both bails and by both kinds of fall; the left bail's x is negated.
    /// </summary>
    public Vector3 BailMinimumForce;
    public Vector3 BailMaximumForce;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 OuterSplayMinimumRotation;
    /// <summary>
    /// Shared by both outer stumps, but entered for the left one: the right stump's y angle is
    /// negated.
    /// </summary>
    public Vector3 OuterSplayMaximumRotation;
    public Vector3 CenterSplayMinimumRotation;
    public Vector3 CenterSplayMaximumRotation;

    private Rigidbody[] _rigidbodies = [];
    private KXTransform[] _defaultTransforms = [];
    /// <summary>
    /// Null when the ball or its collider is absent at the first frame; no entering collider then
    /// matches it.
    /// </summary>
    private Collider? _ballCollider;
    private GameManager _gameManager = null!;
    private bool _isHit;

    public bool IsHit => _isHit;

    /// <summary>Each component drawn between its minimum and maximum, then x and y negated as asked.</summary>
    public static Vector3 GetRandomVector(Vector3 minimum, Vector3 maximum, bool returnNegativeX, bool returnNegativeY)
    {
        // Uses three draws, in x, y, z order. With x from 2 to 6, a draw of 0.25 gives 2 + 4 *
        // 0.25 = 3, or -3 when negated. Changing the number or order of draws shifts what a seeded
        // run draws afterwards.
        var v = new Vector3(
            minimum.X + ((maximum.X - minimum.X) * SharedRandom.Value),
            minimum.Y + ((maximum.Y - minimum.Y) * SharedRandom.Value),
            minimum.Z + ((maximum.Z - minimum.Z) * SharedRandom.Value));
        return new Vector3(returnNegativeX ? -v.X : v.X, returnNegativeY ? -v.Y : v.Y, v.Z);
    }

    protected override void OnFirstFrame()
    {
        _gameManager = GameManager.Instance ?? throw new InvalidOperationException("The stumps need the match hub.");
        _ballCollider = _gameManager.BallManager?.BallKessumObject?.GetComponent<Collider>();
        // Must precede the transforms: it throws, naming the part, on an empty slot, which the
        // next line takes as filled.
        _rigidbodies = Elements.Select(RigidbodyOf).ToArray();
        _defaultTransforms = Elements.Select(element => new KXTransform(element!.Transform)).ToArray();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other != _ballCollider)
        {
            return;
        }

        KnockOver(_gameManager.BowlerManager!.CurrentBowlType);
    }

    /// <summary>Knocks the stumps over as a delivery of <paramref name="bowlType"/> does; nothing once they are down.</summary>
    public void KnockOver(BowlerConstants.BowlType bowlType)
    {
        if (_isHit)
        {
            return;
        }

        // Set before the fall, so later entries on the same ball neither push the parts again nor
        // replay the sounds.
        _isHit = true;
        if (bowlType == BowlerConstants.BowlType.Spin)
        {
            Splay();
        }
        else
        {
            Scatter();
        }

        SoundController.Play(SoundController.SampleType.BallHitWicket);
        SoundController.Play(SoundController.SampleType.CrowdShortOoohhhh);
    }

    /// <summary>
    /// Before the first frame both arrays are empty, so only the flag is cleared.
    /// </summary>
    public void Reset()
    {
        _isHit = false;
        foreach (Rigidbody body in _rigidbodies)
        {
            // Kinematic bodies ignore forces and gravity, so the parts stay where they are put
            // until the next fall releases them.
            body.IsKinematic = true;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }

        for (int i = 0; i < _defaultTransforms.Length; i++)
        {
            _defaultTransforms[i].copyTo(Elements[i]!.Transform);
        }
    }

    private static Rigidbody RigidbodyOf(SceneObject? element, int index) =>
        element?.GetComponent<Rigidbody>() ?? throw new InvalidOperationException($"Stumps part {(WicketConstants.ElementType)index} has no rigid body.");

    private Rigidbody Body(WicketConstants.ElementType element) => _rigidbodies[(int)element];

    private void Scatter()
    {
        // A kinematic body would ignore the pushes below, so each one is released first.
        foreach (Rigidbody body in _rigidbodies)
        {
            body.IsKinematic = false;
        }

        Push(WicketConstants.ElementType.StumpLeft, OuterStumpMinimumForce, OuterStumpMaximumForce, negateX: true);
        Push(WicketConstants.ElementType.StumpRight, OuterStumpMinimumForce, OuterStumpMaximumForce, negateX: false);
        Push(WicketConstants.ElementType.StumpCenter, CenterStumpMinimumForce, CenterStumpMaximumForce, negateX: false);
        Push(WicketConstants.ElementType.BailLeft, BailMinimumForce, BailMaximumForce, negateX: true);
        Push(WicketConstants.ElementType.BailRight, BailMinimumForce, BailMaximumForce, negateX: false);
    }

    private void Splay()
    {
        // Only the bails are released; the stumps are posed by rotation, not by physics.
        Body(WicketConstants.ElementType.BailLeft).IsKinematic = false;
        Body(WicketConstants.ElementType.BailRight).IsKinematic = false;
        Push(WicketConstants.ElementType.BailLeft, BailMinimumForce, BailMaximumForce, negateX: true);
        Push(WicketConstants.ElementType.BailRight, BailMinimumForce, BailMaximumForce, negateX: false);
        Turn(WicketConstants.ElementType.StumpLeft, OuterSplayMinimumRotation, OuterSplayMaximumRotation, negateY: false);
        Turn(WicketConstants.ElementType.StumpRight, OuterSplayMinimumRotation, OuterSplayMaximumRotation, negateY: true);
        Turn(WicketConstants.ElementType.StumpCenter, CenterSplayMinimumRotation, CenterSplayMaximumRotation, negateY: false);
    }

    private void Push(WicketConstants.ElementType element, Vector3 minimum, Vector3 maximum, bool negateX) =>
        Body(element).AddForce(GetRandomVector(minimum, maximum, negateX, false), ForceMode.Force);

    /// <summary>
    /// Replaces the rotation rather than adding to it, so the angles are absolute and not relative
    /// to the standing pose.
    /// </summary>
    private void Turn(WicketConstants.ElementType element, Vector3 minimum, Vector3 maximum, bool negateY) =>
        Elements[(int)element]!.Transform.Rotation = Rotation.FromEuler(GetRandomVector(minimum, maximum, false, negateY));
}
