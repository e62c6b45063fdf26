/*
 * Simulates the bodies after each fixed step of the runtime and answers ray, sphere-sweep and
 * overlap queries over the same collider list. Step refreshes the body cached on each collider,
 * updates velocities, moves bodies, separates overlaps and then dispatches contacts, and the later
 * stages depend on that order. Sweep and SeparateOverlaps both resolve a solid contact through
 * Impact and record it in the shared tracker. Ray and sphere casts, and the sweep of a continuous
 * body, end in CastOne, while OverlapSphere uses the overlap test of the contact pass.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Platform;

namespace Engine.Physics;

/// <summary>
/// The rigid bodies and colliders of one engine run, stepped once per fixed step. A step: velocities from
/// gravity, forces and drag; moves (continuous bodies swept, stopping at the first surface); overlaps
/// pushed apart with restitution and friction; then the contact and trigger calls. Bodies and colliders
/// are visited in the order they joined the world, so the same inputs give the same results.
/// </summary>
public sealed class PhysicsWorld : ISceneRaycaster
{
    /// <summary>
    /// All 32 bits are set, so the mask test in Accepts passes for any layer from 0 to 31.
    /// </summary>
    public const int AllLayers = ~0;

    /// <summary>Continuous bodies stop this far short of a surface, so the next sweep starts outside it.</summary>
    public const float ContactSkin = 1e-3f;

    /// <summary>
    /// Bounds the work for a body caught between surfaces: whatever time is left after the fourth
    /// contact is dropped, and the body waits there until the next step.
    /// </summary>
    private const int MaxSweepsPerStep = 4;

    /// <summary>
    /// Register appends, so list order is join order; it decides ties between equally distant hits
    /// and the order in which overlapping pairs are resolved.
    /// </summary>
    private readonly List<Collider> colliders = new();
    private readonly List<Rigidbody> bodies = new();
    /// <summary>
    /// Collects what Sweep and SeparateOverlaps touch between BeginStep and Dispatch.
    /// </summary>
    private readonly ContactTracker contacts = new();
    /// <summary>
    /// Shared by colliders and bodies and raised before use, so the first id is 1 and 0 is left to
    /// mean "not in the world".
    /// </summary>
    private int nextId;

    public PhysicsWorld(EngineRuntime runtime)
    {
        // The step length is read from the clock at each call, so it is not fixed when the world
        // is built.
        runtime.AfterFixedStep += () => Step(runtime.Clock.FixedStep);
    }

    public static Vector3 DefaultGravity => new(0f, -9.81f, 0f);

    public Vector3 Gravity { get; set; } = DefaultGravity;

    /// <summary>Approach speeds below this (m/s) do not bounce, so resting bodies settle instead of jittering.</summary>
    public float BounceThreshold { get; set; } = 1f;

    /// <summary>Whether queries report triggers when they do not say.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    public LayerCollisionMatrix Layers { get; } = new();

    /// <summary>
    /// A live view of the list, not a copy: it changes as colliders join and leave.
    /// </summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    public IReadOnlyList<Rigidbody> Bodies => bodies;

    public void Step(float seconds)
    {
        // A zero or negative step does nothing at all, so contacts are neither begun nor
        // dispatched.
        if (seconds <= 0f)
        {
            return;
        }

        foreach (Collider c in colliders)
        {
            // Pair filters, masses and velocities read this cached body for the rest of the step,
            // so it has to be refreshed before anything moves.
            c.Body = c.AttachedRigidbody;
        }

        // Must come before the moves, because a sweep already records contacts while its body
        // moves.
        contacts.BeginStep();
        // Velocities are finished for all dynamic bodies before the first one moves, so a sweep
        // that hits another body works with that body's velocity for this step.
        foreach (Rigidbody body in bodies)
        {
            if (body.IsDynamic)
            {
                Accelerate(body, seconds);
            }
        }

        foreach (Rigidbody body in bodies)
        {
            if (body.IsDynamic)
            {
                Move(body, seconds);
            }
        }

        SeparateOverlaps();
        // Comes after the loops over bodies and colliders have ended, when this step's positions
        // and velocities are settled.
        contacts.Dispatch();
    }

    /// <summary>
    /// A ray is cast as a sphere of radius 0, so it shares the search with SphereCast. The
    /// direction may have any length but zero, which gives no hit.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, TriggerInteraction triggers = TriggerInteraction.UseWorldDefault) =>
        Nearest(origin, 0f, direction, maxDistance, layerMask, HitsTriggers(triggers), null, out hit);

    /// <summary>What a tap on the screen touches: the nearest collider, triggers left out.</summary>
    bool ISceneRaycaster.Raycast(Rendering.Ray ray, float maxDistance, int layerMask, out SceneHit hit)
    {
        // Ignore is passed outright, so QueriesHitTriggers has no say in taps.
        bool found = Raycast(ray.Origin, ray.Direction, out RaycastHit nearest, maxDistance, layerMask, TriggerInteraction.Ignore);
        hit = found ? new SceneHit(nearest.Collider.Owner, nearest.Point, nearest.Distance) : default;
        return found;
    }

    /// <summary>Every collider the ray touches, nearest first (equal distances in the order the colliders joined).</summary>
    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, TriggerInteraction triggers = TriggerInteraction.UseWorldDefault)
    {
        var hits = new List<RaycastHit>();
        // With a unit direction, distances come out in world units however long the given vector
        // is.
        if (!TryNormalise(direction, out Vector3 d))
        {
            return [];
        }

        bool withTriggers = HitsTriggers(triggers);
        foreach (Collider c in colliders)
        {
            if (Accepts(c, layerMask, withTriggers) && CastOne(c, origin, 0f, d, maxDistance, out RaycastHit h))
            {
                hits.Add(h);
            }
        }

        // OrderBy is a stable sort, which is what keeps equal distances in join order; List.Sort
        // would not promise that.
        return hits.OrderBy(h => h.Distance).ToArray();
    }

    /// <summary>Sweeps a sphere from <paramref name="origin"/>; colliders it overlaps at the start are not reported.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, TriggerInteraction triggers = TriggerInteraction.UseWorldDefault) =>
        Nearest(origin, radius, direction, maxDistance, layerMask, HitsTriggers(triggers), null, out hit);

    /// <summary>The colliders touching or inside the sphere, in the order they joined the world.</summary>
    public Collider[] OverlapSphere(Vector3 centre, float radius, int layerMask = AllLayers, TriggerInteraction triggers = TriggerInteraction.UseWorldDefault)
    {
        bool withTriggers = HitsTriggers(triggers);
        WorldShape probe = WorldShape.Sphere(centre, radius);
        var found = new List<Collider>();
        foreach (Collider c in colliders)
        {
            // Only the yes or no is used here. The test wants a depth above 0, so a sphere of
            // radius 1 and another of radius 2 with centres exactly 3 apart do not count as
            // overlapping.
            if (Accepts(c, layerMask, withTriggers) && ShapeContact.Test(probe, c.GetWorldShape(), out _, out _, out _))
            {
                found.Add(c);
            }
        }

        return found.ToArray();
    }

    /// <summary>
    /// Applies to sweeps and to the overlap pass, triggers included; queries go by their layer mask
    /// alone.
    /// </summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true) => Layers.SetIgnored(a, b, ignore);

    public bool GetIgnoreLayerCollision(int a, int b) => Layers.IsIgnored(a, b);

    /// <summary>
    /// The handlers are gathered into a list before the first call, so a handler may add or remove
    /// components without upsetting the loop. One that is disabled by an earlier handler in the
    /// same loop still gets its call.
    /// </summary>
    internal static void Deliver(Collider receiver, Collider other, TriggerEvent kind)
    {
        foreach (ITriggerHandler handler in Handlers<ITriggerHandler>(receiver))
        {
            Guard(receiver, () =>
            {
                switch (kind)
                {
                    case TriggerEvent.Enter:
                        handler.OnTriggerEnter(other);
                        break;
                    case TriggerEvent.Stay:
                        handler.OnTriggerStay(other);
                        break;
                    default:
                        handler.OnTriggerExit(other);
                        break;
                }
            });
        }
    }

    /// <summary>
    /// Works like the trigger overload, but passes one Collision object to all handlers of the
    /// receiver.
    /// </summary>
    internal static void Deliver(Collider receiver, Collision collision, TriggerEvent kind)
    {
        foreach (ICollisionHandler handler in Handlers<ICollisionHandler>(receiver))
        {
            Guard(receiver, () =>
            {
                switch (kind)
                {
                    case TriggerEvent.Enter:
                        handler.OnCollisionEnter(collision);
                        break;
                    case TriggerEvent.Stay:
                        handler.OnCollisionStay(collision);
                        break;
                    default:
                        handler.OnCollisionExit(collision);
                        break;
                }
            });
        }
    }

    /// <summary>
    /// A collider that leaves and joins again gets a new id and goes to the end of the visiting
    /// order.
    /// </summary>
    internal void Register(Collider collider)
    {
        collider.Id = ++nextId;
        colliders.Add(collider);
    }

    internal void Unregister(Collider collider)
    {
        colliders.Remove(collider);
        // The tracker drops the collider while it still carries its id; the id is cleared
        // afterwards.
        contacts.Forget(collider);
        collider.Id = 0;
    }

    internal void Register(Rigidbody body)
    {
        body.Id = ++nextId;
        bodies.Add(body);
    }

    /// <summary>
    /// Leaves the body cached on colliders alone; the next Step reads it afresh.
    /// </summary>
    internal void Unregister(Rigidbody body)
    {
        bodies.Remove(body);
        body.Id = 0;
    }

    private static List<T> Handlers<T>(Collider receiver)
        where T : class
    {
        var handlers = new List<T>();
        Collect(receiver.Owner, handlers);
        // Handlers on the collider's own object come first, then those on the body's object. The
        // owner comparison keeps a handler from being called twice when both are the same object.
        if (receiver.AttachedRigidbody is { } body && body.Owner != receiver.Owner)
        {
            Collect(body.Owner, handlers);
        }

        return handlers;
    }

    private static void Collect<T>(SceneObject owner, List<T> into)
        where T : class
    {
        foreach (Component c in owner.Components)
        {
            // Inactive or disabled components are passed over at the time of the gathering.
            if (c is T handler && c.IsActiveAndEnabled)
            {
                into.Add(handler);
            }
        }
    }

    /// <summary>
    /// An exception is logged and swallowed per call, so one failing handler stops neither the
    /// remaining handlers nor the step.
    /// </summary>
    private static void Guard(Collider receiver, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Log.Error($"'{receiver.Owner.Name}' contact handler failed: {e}");
        }
    }

    /// <summary>
    /// Fails with a zero vector when the direction is too short to divide by. For example (0, 0,
    /// -2) gives (0, 0, -1) and true.
    /// </summary>
    private static bool TryNormalise(Vector3 direction, out Vector3 unit)
    {
        float length = direction.Length();
        unit = length > 1e-12f ? direction / length : Vector3.Zero;
        return length > 1e-12f;
    }

    private static bool CastOne(Collider c, Vector3 origin, float radius, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        if (ShapeRaycast.Cast(c.GetWorldShape(), origin, direction, maxDistance, radius, out float distance, out Vector3 normal))
        {
            // The distance is how far the sphere's centre travels, so the touched point lies one
            // radius further, against the normal. A sphere of radius 0.5 starting at x = 0 and
            // moving along +X to a wall at x = 3 gives distance 2.5, normal -X and point x = 3.
            hit = new RaycastHit(c, origin + (direction * distance) - (normal * radius), normal, distance);
            return true;
        }

        hit = default;
        return false;
    }

    /// <summary>
    /// Ignore matches neither test and so yields false.
    /// </summary>
    private bool HitsTriggers(TriggerInteraction triggers) =>
        triggers == TriggerInteraction.Collide || (triggers == TriggerInteraction.UseWorldDefault && QueriesHitTriggers);

    /// <summary>
    /// Bit n of the mask admits layer n: a mask of 1 &lt;&lt; 3 lets through colliders of layer 3
    /// only.
    /// </summary>
    private static bool Accepts(Collider c, int layerMask, bool withTriggers) =>
        (layerMask & (1 << c.Owner.Layer)) != 0 && (withTriggers || !c.IsTrigger);

    /// <summary>
    /// A mover is given only by Sweep and limits the search to colliders that may stop it; queries
    /// pass null and see all colliders their mask and trigger choice admit.
    /// </summary>
    private bool Nearest(Vector3 origin, float radius, Vector3 direction, float maxDistance, int layerMask, bool withTriggers, Collider? mover, out RaycastHit hit)
    {
        hit = default;
        if (!TryNormalise(direction, out Vector3 d))
        {
            return false;
        }

        bool found = false;
        foreach (Collider c in colliders)
        {
            if (mover is not null && !Collides(mover, c))
            {
                continue;
            }

            // The strict comparison keeps the collider that joined first when two are equally far.
            if (Accepts(c, layerMask, withTriggers) && CastOne(c, origin, radius, d, maxDistance, out RaycastHit h) && (!found || h.Distance < hit.Distance))
            {
                hit = h;
                found = true;
            }
        }

        return found;
    }

    /// <summary>
    /// Colliders of one body do not stop each other. The null check is needed because two colliders
    /// without a body would otherwise compare as belonging to the same one.
    /// </summary>
    private bool Collides(Collider a, Collider b) =>
        a != b && !a.IsTrigger && !b.IsTrigger && (a.Body is null || a.Body != b.Body) && !Layers.IsIgnored(a.Owner.Layer, b.Owner.Layer);

    /// <summary>
    /// Updates velocity first and leaves position to Move, which then uses the new velocity; this
    /// order is steadier than moving with the old one.
    /// </summary>
    private void Accelerate(Rigidbody body, float dt)
    {
        Vector3 v = body.Velocity;
        if (body.UseGravity)
        {
            v += Gravity * dt;
        }

        v += body.PendingForce / body.Mass * dt;
        // Cleared so that a force acts for one step; a lasting push has to be added again before
        // each step.
        body.PendingForce = Vector3.Zero;
        // A drag of 2 with a step of 0.02 s keeps 0.96 of the velocity. The clamp at 0 stops a
        // large drag from reversing the motion.
        v *= MathF.Max(0f, 1f - (body.Drag * dt));
        // Constrained last, so gravity and forces along a frozen axis are removed as well.
        body.Velocity = body.Constrain(v);
        body.AngularVelocity = body.ConstrainSpin(body.AngularVelocity) * MathF.Max(0f, 1f - (body.AngularDrag * dt));
    }

    private void Move(Rigidbody body, float dt)
    {
        // A continuous body without a suitable sphere falls back to the plain move and can pass
        // through thin colliders.
        SphereCollider? sweeper = body.CollisionDetection == CollisionDetectionMode.Continuous ? SweptSphere(body) : null;
        if (sweeper is null)
        {
            body.Position += body.Velocity * dt;
        }
        else
        {
            Sweep(body, sweeper, dt);
        }

        Vector3 spin = body.AngularVelocity;
        float rate = spin.Length();
        if (rate > 1e-9f)
        {
            // The direction of the spin vector is the axis and its length the rate, hence the
            // guard against dividing by zero. Multiplying on the left turns the body about world
            // axes, and normalising stops rounding errors from building up.
            body.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(spin / rate, rate * dt) * body.Rotation);
        }
    }

    /// <summary>
    /// Picks the first solid sphere on the body's own object; spheres on child objects are not
    /// swept.
    /// </summary>
    private SphereCollider? SweptSphere(Rigidbody body)
    {
        foreach (Collider c in colliders)
        {
            if (c is SphereCollider sphere && !c.IsTrigger && c.Body == body && c.Owner == body.Owner)
            {
                return sphere;
            }
        }

        return null;
    }

    // Moves the sphere along its path, stopping at each surface it meets and going on with the velocity the impact leaves.
    private void Sweep(Rigidbody body, SphereCollider sphere, float dt)
    {
        // Seconds of the step not yet used up; each contact takes away the share spent reaching
        // it.
        float remaining = dt;
        for (int i = 0; i < MaxSweepsPerStep && remaining > 0f; i++)
        {
            Vector3 move = body.Velocity * remaining;
            float length = move.Length();
            if (length < 1e-7f)
            {
                return;
            }

            Vector3 direction = move / length;
            WorldShape shape = sphere.GetWorldShape();
            // Looks one skin beyond the end of the move, so the body cannot come to rest closer
            // than the skin to a surface it is heading straight for.
            if (!Nearest(shape.A, shape.Radius, direction, length + ContactSkin, AllLayers, withTriggers: false, sphere, out RaycastHit hit))
            {
                body.Position += move;
                return;
            }

            // Clamped at 0 for a body that starts closer than the skin, which then stays put and
            // only has its velocity resolved.
            float travel = MathF.Max(0f, hit.Distance - ContactSkin);
            body.Position += body.Constrain(direction * MathF.Min(travel, length));
            // For a move of length 4 and a hit at 1.001, travel is 1, so three quarters of the
            // time remain for the next round.
            remaining *= 1f - MathF.Min(1f, travel / length);
            // Must be read before Impact changes the velocities, so that the record holds the
            // speed at which the two met.
            Vector3 relative = RelativeVelocity(sphere, hit.Collider);
            float impulse = Impact(sphere, hit.Collider, hit.Normal);
            contacts.Touch(new ContactRecord(sphere, hit.Collider, false, hit.Point, hit.Normal, relative, impulse));
            if (impulse == 0f)
            {
                // Grazing: nothing to stop against, so the rest of the move goes ahead and the overlap pass settles it.
                body.Position += body.Velocity * remaining;
                return;
            }
        }
    }

    /// <summary>
    /// Visits each unordered pair once. Shapes are fetched anew for each pair because Push moves
    /// bodies during the pass, and later pairs must see the new positions.
    /// </summary>
    private void SeparateOverlaps()
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider a = colliders[i];
            for (int j = i + 1; j < colliders.Count; j++)
            {
                Collider b = colliders[j];
                // Leaves out pairs with no body at all, pairs within one body and pairs on ignored
                // layers.
                if ((a.Body is null && b.Body is null) || a.Body == b.Body || Layers.IsIgnored(a.Owner.Layer, b.Owner.Layer))
                {
                    continue;
                }

                bool trigger = a.IsTrigger || b.IsTrigger;
                // Solid contact needs at least one dynamic side, while a trigger pair needs just a
                // body, which may be kinematic.
                bool solid = !trigger && ((a.Body?.IsDynamic ?? false) || (b.Body?.IsDynamic ?? false));
                if (!trigger && !solid)
                {
                    continue;
                }

                WorldShape sa = a.GetWorldShape();
                WorldShape sb = b.GetWorldShape();
                // The cheap bounds check runs first to spare most distant pairs the exact test.
                if (!BoundsOverlap(sa, sb) || !ShapeContact.Test(sa, sb, out Vector3 normal, out float depth, out Vector3 point))
                {
                    continue;
                }

                if (trigger)
                {
                    // Triggers are recorded without push or velocity change, hence the impulse of
                    // 0.
                    contacts.Touch(new ContactRecord(a, b, true, point, normal, RelativeVelocity(a, b), 0f));
                    continue;
                }

                Vector3 relative = RelativeVelocity(a, b);
                Push(a, b, normal, depth);
                float impulse = Impact(a, b, normal);
                contacts.Touch(new ContactRecord(a, b, false, point, normal, relative, impulse));
            }
        }
    }

    private static bool BoundsOverlap(in WorldShape a, in WorldShape b)
    {
        a.GetBounds(out Vector3 minA, out Vector3 maxA);
        b.GetBounds(out Vector3 minB, out Vector3 maxB);
        return minA.X <= maxB.X && maxA.X >= minB.X && minA.Y <= maxB.Y && maxA.Y >= minB.Y && minA.Z <= maxB.Z && maxA.Z >= minB.Z;
    }

    /// <summary>
    /// Zero stands for immovable: colliders without a body and kinematic bodies take no share of a
    /// push or an impulse.
    /// </summary>
    private static float InverseMass(Collider c) => c.Body is { } body ? body.InverseMass : 0f;

    /// <summary>
    /// A kinematic body counts as standing still, whatever its Velocity holds.
    /// </summary>
    private static Vector3 VelocityOf(Collider c) => c.Body is { IsDynamic: true } body ? body.Velocity : Vector3.Zero;

    private static Vector3 RelativeVelocity(Collider a, Collider b) => VelocityOf(a) - VelocityOf(b);

    // Moves the two apart along the normal, each by its share of the inverse mass.
    private static void Push(Collider a, Collider b, Vector3 normal, float depth)
    {
        // Masses of 1 and 3 have inverse masses 1 and 1/3, so the lighter body takes 3/4 of the
        // depth and the heavier 1/4. Against an immovable collider the dynamic body takes all of
        // it.
        float ia = InverseMass(a);
        float ib = InverseMass(b);
        float total = ia + ib;
        if (total <= 0f)
        {
            return;
        }

        if (ia > 0f)
        {
            a.Body!.Position += a.Body.Constrain(normal * (depth * ia / total));
        }

        if (ib > 0f)
        {
            b.Body!.Position -= b.Body.Constrain(normal * (depth * ib / total));
        }
    }

    // Removes the approach speed along the normal (returning the restitution's share of it) and some of the sliding speed; returns the normal impulse.
    private float Impact(Collider a, Collider b, Vector3 normal)
    {
        float ia = InverseMass(a);
        float ib = InverseMass(b);
        float total = ia + ib;
        Vector3 relative = RelativeVelocity(a, b);
        float approach = Vector3.Dot(relative, normal);
        // The normal points from b towards a, so a negative value means closing in. Pairs already
        // parting or only sliding get 0, which Sweep takes as leave to finish its move.
        if (total <= 0f || approach >= 0f)
        {
            return 0f;
        }

        float restitution = -approach < BounceThreshold ? 0f : PhysicsMaterial.CombineRestitution(a.SurfaceMaterial, b.SurfaceMaterial);
        // A body of mass 2 meeting a fixed floor at 5 m/s with restitution 0.5 has total 0.5 and j
        // = 1.5 * 5 / 0.5 = 15. That changes its velocity by 7.5, so it leaves at 2.5 m/s.
        float j = -(1f + restitution) * approach / total;
        Vector3 impulse = normal * j;
        Vector3 sliding = relative - (normal * approach);
        float slidingSpeed = sliding.Length();
        if (slidingSpeed > 1e-7f)
        {
            float friction = PhysicsMaterial.CombineFriction(a.SurfaceMaterial, b.SurfaceMaterial);
            // The first term would stop the sliding exactly, the second is the Coulomb limit;
            // taking the smaller keeps friction from reversing the slide. With j = 15, friction
            // 0.6, total 0.5 and 3 m/s of sliding, the terms are 6 and 9, so sliding ends.
            float jt = MathF.Min(slidingSpeed / total, friction * j);
            impulse -= sliding / slidingSpeed * jt;
        }

        if (ia > 0f)
        {
            a.Body!.Velocity = a.Body.Constrain(a.Body.Velocity + (impulse * ia));
        }

        if (ib > 0f)
        {
            b.Body!.Velocity = b.Body.Constrain(b.Body.Velocity - (impulse * ib));
        }

        return j;
    }
}
