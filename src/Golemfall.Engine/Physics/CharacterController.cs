using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// An upright capsule moved only by <see cref="Move"/>: it slides along what it hits, climbs ledges up to
/// <see cref="StepOffset"/>, treats slopes steeper than <see cref="SlopeLimit"/> as walls, and never
/// moves through anything because it moves in steps of at most half its radius. It ignores its own
/// object's colliders and those of its children.
/// </summary>
public sealed class CharacterController : UprightCollider
{
    private const int MaxSubSteps = 1024;
    private const int PushIterations = 4;

    // Room for what presses round a reporting controller (the hero in a crowd), made on its first move.
    private const int TouchRoom = 16;

    private readonly List<ControllerColliderHit> hits = new();
    private List<TouchRecord> touches = new();
    private List<TouchRecord> trialTouches = new();
    private Vector3 fallVelocity;
    private WorldShape moveShape;
    private Vector3 moveShapePosition;
    private bool reporting;
    private int reportingRevision = -1;

    // A zero radius would make its steps zero long.
    private protected override float MinimumRadius => 0.01f;

    /// <summary>Highest ledge the controller walks up onto.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Steepest walkable slope in degrees.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>Things this close count as touched, so standing still on the ground stays grounded.</summary>
    public float SkinWidth { get; set; } = 0.08f;

    /// <summary>Touched ground below during the last move.</summary>
    public bool IsGrounded { get; private set; }

    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>Distance covered by the last move divided by the frame time.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves by a displacement in world units, sliding along solid colliders.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled || World == null)
        {
            return CollisionFlags.None;
        }
        if (!float.IsFinite(motion.X) || !float.IsFinite(motion.Y) || !float.IsFinite(motion.Z))
        {
            Log.Warning($"Ignored a move by {motion} of {Name}");
            return CollisionFlags.None;
        }
        PhysicsWorld world = World;
        world.Sync();
        reporting = ReportsHits();
        Vector3 start = Transform.Position;
        moveShape = Shape;
        moveShapePosition = start;

        touches.Clear();
        CollisionFlags flags = CollisionFlags.None;
        bool walkable = false;
        Vector3 end = Slide(world, start, motion, touches, ref flags, ref walkable);
        TryStepUp(world, start, motion, IsGrounded || walkable, ref end, ref flags);

        Transform.Position = end;
        world.Rebin(this);
        CollisionFlags = flags;
        IsGrounded = (flags & CollisionFlags.Below) != 0;
        float deltaTime = Time.DeltaTime;
        Velocity = deltaTime > 0f ? (end - start) / deltaTime : Vector3.Zero;
        SendHits(motion);
        return flags;
    }

    /// <summary>Moves at a speed in units per second over this frame; vertical speed is ignored and gravity applied. True when grounded.</summary>
    public bool SimpleMove(Vector3 speed)
    {
        if (!IsActiveAndEnabled || World == null)
        {
            return false;
        }
        float deltaTime = Time.DeltaTime;
        fallVelocity += World.Gravity * deltaTime;
        Vector3 horizontal = new(speed.X, 0f, speed.Z);
        Move((horizontal + fallVelocity) * deltaTime);
        if (IsGrounded)
        {
            fallVelocity = Vector3.Zero;
        }
        return IsGrounded;
    }

    // A controller never tips over, whatever its object's rotation.
    private protected override Vector3 Axis(Transform transform) => Vector3.UnitY;

    protected override void OnEnable()
    {
        fallVelocity = Vector3.Zero;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        IsGrounded = false;
        Velocity = Vector3.Zero;
        base.OnDisable();
    }

    /// <summary>When a walk was cut short, tries up by the step offset, across, and back down onto walkable ground.</summary>
    private void TryStepUp(PhysicsWorld world, Vector3 start, Vector3 motion, bool grounded, ref Vector3 end, ref CollisionFlags flags)
    {
        Vector3 horizontal = new(motion.X, 0f, motion.Z);
        float wanted = horizontal.Length();
        if (StepOffset <= 0f || !grounded || motion.Y > 0f || wanted < 1e-5f)
        {
            return;
        }
        Vector3 direction = horizontal / wanted;
        float achieved = Vector3.Dot(end - start, direction);
        if (achieved >= wanted - 1e-4f)
        {
            return;
        }
        trialTouches.Clear();
        CollisionFlags trialFlags = CollisionFlags.None;
        bool ignored = false;
        Vector3 p = Slide(world, start, new Vector3(0f, StepOffset, 0f), trialTouches, ref trialFlags, ref ignored);
        p = Slide(world, p, horizontal, trialTouches, ref trialFlags, ref ignored);
        CollisionFlags landingFlags = CollisionFlags.None;
        bool landed = false;
        p = Slide(world, p, new Vector3(0f, motion.Y - StepOffset, 0f), trialTouches, ref landingFlags, ref landed);
        if (!landed || Vector3.Dot(p - start, direction) <= achieved + 1e-4f || p.Y - start.Y > StepOffset + 1e-3f)
        {
            return;
        }
        end = p;
        flags = trialFlags | landingFlags;
        (touches, trialTouches) = (trialTouches, touches);
    }

    private Vector3 Slide(PhysicsWorld world, Vector3 from, Vector3 motion, List<TouchRecord> into,
        ref CollisionFlags flags, ref bool walkable)
    {
        float length = motion.Length();
        Vector3 direction = length > 1e-7f ? motion / length : Vector3.Zero;
        float maxStep = MathF.Max(moveShape.Radius * 0.5f, 1e-3f);
        int steps = Math.Clamp((int)MathF.Ceiling(length / maxStep), 1, MaxSubSteps);
        Vector3 position = from;
        Vector3 remaining = motion;
        for (int i = 0; i < steps; i++)
        {
            Vector3 step = remaining / (steps - i);
            position += step;
            remaining -= step;
            for (int iteration = 0; iteration < PushIterations; iteration++)
            {
                if (!PushOut(world, ref position, ref remaining, direction, into, ref flags, ref walkable))
                {
                    break;
                }
            }
        }
        return position;
    }

    /// <summary>One pass over the contacts at a position; true when the controller had to be pushed.</summary>
    private bool PushOut(PhysicsWorld world, ref Vector3 position, ref Vector3 remaining, Vector3 direction,
        List<TouchRecord> into, ref CollisionFlags flags, ref bool walkable)
    {
        WorldShape shape = moveShape.Moved(position - moveShapePosition);
        List<Collider> candidates = world.MoveCandidates;
        world.Gather(shape.Bounds.Expanded(SkinWidth), candidates);
        float cosSlope = MathF.Cos(Math.Clamp(SlopeLimit, 0f, 90f) * Euler.Deg2Rad);
        bool pushed = false;
        foreach (Collider other in candidates)
        {
            if (other.IsTrigger || other.Transform.IsChildOf(Transform) ||
                !ShapeContact.Touch(shape, other.Shape, SkinWidth, out Contact contact))
            {
                continue;
            }
            bool penetrating = contact.Separation < 0f;
            if (!penetrating && Vector3.Dot(direction, contact.Normal) > 1e-4f)
            {
                // Merely near something while moving away from it: not a touch.
                continue;
            }
            CollisionFlags part = Classify(shape, contact);
            // Ground is a walkable surface under the feet. A ledge's edge counts while it is no higher
            // than the step offset, so the round bottom rides up onto it.
            float feet = MathF.Min(shape.A.Y, shape.B.Y) - shape.Radius;
            bool ground = part == CollisionFlags.Below && SurfaceNormal(other.Shape, contact).Y >= cosSlope &&
                          (contact.Normal.Y >= cosSlope || contact.Point.Y - feet <= StepOffset + 1e-3f);
            flags |= part;
            walkable |= ground;
            if (reporting)
            {
                Record(into, other, contact, direction);
            }
            if (!penetrating)
            {
                continue;
            }
            Vector3 response = contact.Normal;
            float depth = -contact.Separation;
            Vector3 across = new(contact.Normal.X, 0f, contact.Normal.Z);
            float acrossLength = across.Length();
            if (ground)
            {
                // Straight up: walking keeps its full horizontal speed on slopes and steps.
                response = Vector3.UnitY;
                depth = MathF.Min(depth / MathF.Max(contact.Normal.Y, 0.05f), shape.Radius);
            }
            else if (contact.Normal.Y > 0f && acrossLength > 1e-3f)
            {
                // Too steep or too high to stand on: it pushes sideways like a wall, so it cannot be walked up.
                response = across / acrossLength;
                depth = MathF.Min(depth / acrossLength, shape.Radius);
            }
            position += response * depth;
            shape = shape.Moved(response * depth);
            float intoSurface = Vector3.Dot(remaining, response);
            if (intoSurface < 0f)
            {
                remaining -= response * intoSurface;
            }
            pushed = true;
        }
        return pushed;
    }

    private static CollisionFlags Classify(in WorldShape shape, in Contact contact)
    {
        float bottom = MathF.Min(shape.A.Y, shape.B.Y);
        float top = MathF.Max(shape.A.Y, shape.B.Y);
        if (contact.Normal.Y > 0f && (contact.Point.Y < bottom - 1e-4f || contact.Normal.Y > 0.9f))
        {
            return CollisionFlags.Below;
        }
        if (contact.Normal.Y < 0f && (contact.Point.Y > top + 1e-4f || contact.Normal.Y < -0.9f))
        {
            return CollisionFlags.Above;
        }
        return CollisionFlags.Sides;
    }

    /// <summary>The touched surface's own normal: on a box edge, its most upward face, as that is what a foot stands on.</summary>
    private static Vector3 SurfaceNormal(in WorldShape other, in Contact contact)
    {
        if (other.Kind != ShapeKind.Box)
        {
            return contact.Normal;
        }
        Vector3 local = other.ToLocal(contact.Point);
        Vector3 best = contact.Normal;
        bool found = false;
        for (int axis = 0; axis < 3; axis++)
        {
            float coordinate = axis == 0 ? local.X : axis == 1 ? local.Y : local.Z;
            float half = axis == 0 ? other.Half.X : axis == 1 ? other.Half.Y : other.Half.Z;
            if (MathF.Abs(coordinate) < half - 1e-3f)
            {
                continue;
            }
            Vector3 face = other.Axis(axis) * MathF.Sign(coordinate);
            if (!found || face.Y > best.Y)
            {
                best = face;
                found = true;
            }
        }
        return best;
    }

    /// <summary>
    /// Whether a behaviour on this object hears its hits; only then are touches recorded, so a crowd's controllers
    /// keep no lists. Worked out again only when the object's components change.
    /// </summary>
    private bool ReportsHits()
    {
        if (reportingRevision == GameObject.ComponentsRevision)
        {
            return reporting;
        }
        reportingRevision = GameObject.ComponentsRevision;
        bool reports = ContactMessages.HandlesControllerHit(GameObject);
        if (reports && touches.Capacity < TouchRoom)
        {
            touches.Capacity = TouchRoom;
            trialTouches.Capacity = TouchRoom;
            hits.Capacity = TouchRoom;
            while (hits.Count < TouchRoom)
            {
                hits.Add(new ControllerColliderHit(this, Vector3.Zero, Vector3.Zero, Vector3.Zero));
            }
        }
        return reports;
    }

    private static void Record(List<TouchRecord> into, Collider other, in Contact contact, Vector3 direction)
    {
        foreach (TouchRecord t in into)
        {
            if (t.Collider == other)
            {
                return;
            }
        }
        into.Add(new TouchRecord(other, contact.Point, contact.Normal, direction));
    }

    /// <summary>One callback per collider touched, to every behaviour on this object.</summary>
    private void SendHits(Vector3 motion)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            TouchRecord t = touches[i];
            if (hits.Count <= i)
            {
                hits.Add(new ControllerColliderHit(t.Collider, t.Point, t.Normal, t.Direction));
            }
            ControllerColliderHit hit = hits[i];
            hit.Set(t.Collider, t.Point, t.Normal, t.Direction);
            hit.Controller = this;
            hit.MoveLength = motion.Length();
            ContactMessages.ControllerHit(GameObject, hit);
        }
    }

    private readonly record struct TouchRecord(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 Direction);
}
