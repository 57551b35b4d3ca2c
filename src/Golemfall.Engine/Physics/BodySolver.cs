/*
 * Runs each fixed step in two phases. Step first moves the bodies one after another: Move turns a
 * body's velocity into sub-steps, PushOut corrects position and velocity at each of them, and
 * Touched notes pairs of colliders that were not in contact the step before. Once the last body
 * has moved, the contact sets are swapped and SendCollisionEnters calls the handlers. The lists
 * are scratch shared by all bodies, so own and candidates hold only the current body's data.
 */
using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// Moves dynamic bodies each fixed step in sub-steps no longer than half their thinnest collider and
/// pushes them out of every solid collider on other objects. Contacts push only the moving body.
/// </summary>
internal sealed class BodySolver
{
    /// <summary>Colliders this close count as touching, so a resting body keeps its contact.</summary>
    private const float ContactOffset = 0.01f;

    /// <summary>Slower impacts do not bounce, so bodies come to rest.</summary>
    private const float BounceThreshold = 1f;

    /// <summary>
    /// Beyond this count the sub-steps grow longer instead of more numerous, which bounds the cost
    /// of a very fast body.
    /// </summary>
    private const int MaxSubSteps = 64;
    private const int PushIterations = 3;

    private readonly List<Collider> own = new();
    private readonly List<Collider> candidates = new();
    private readonly List<PendingCollision> entered = new();
    /// <summary>
    /// Pairs of creation numbers, lower first, touching in this step and in the previous one; a
    /// pair in the first set only has just begun to touch.
    /// </summary>
    private HashSet<(long, long)> touching = new();
    private HashSet<(long, long)> touchedBefore = new();

    /// <summary>Room for the contacts of this many colliders, taken when they come, not when bodies first pile up.</summary>
    public void Reserve(int colliders)
    {
        if (candidates.Capacity < colliders)
        {
            // Grown first, because its new capacity sizes the other collections.
            ListRoom.Ensure(candidates, colliders);
            // Two contacts a collider; the sets grow with the list, doubled, not one collider at a time.
            touching.EnsureCapacity(2 * candidates.Capacity);
            touchedBefore.EnsureCapacity(2 * candidates.Capacity);
            ListRoom.Ensure(entered, 2 * candidates.Capacity);
        }
    }

    public void Step(PhysicsWorld world, List<Rigidbody?> bodies, float deltaTime)
    {
        // After the last swap this holds the pairs from two steps ago.
        touching.Clear();
        foreach (Rigidbody? body in bodies)
        {
            if (body == null)
            {
                continue;
            }
            // A kinematic body is not moved or pushed here, yet its solid colliders still stop the
            // dynamic ones.
            if (body.IsKinematic)
            {
                body.ClearPending();
                continue;
            }
            Move(world, body, deltaTime);
        }
        (touching, touchedBefore) = (touchedBefore, touching);
        own.Clear();
        candidates.Clear();
        // Sent after the loop, so a handler that adds or removes bodies cannot disturb the
        // enumeration.
        SendCollisionEnters();
    }

    private void Move(PhysicsWorld world, Rigidbody body, float deltaTime)
    {
        Vector3 velocity = body.TakeVelocity(world.Gravity, deltaTime);
        own.Clear();
        float thinnest = float.MaxValue;
        IReadOnlyList<Component> components = body.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { IsTrigger: false, SystemSlot: >= 0 } collider)
            {
                own.Add(collider);
                thinnest = MathF.Min(thinnest, collider.Shape.Thickness);
            }
        }
        Transform transform = body.Transform;
        float distance = velocity.Length() * deltaTime;
        // With a thinnest collider of 0.5, a body covering 0.6 takes ceil(0.6 / 0.25) = 3
        // sub-steps. The 0.01 floor keeps a flat collider from dividing by zero, and a body
        // without solid colliders moves in one go.
        int subSteps = own.Count == 0 ? 1 : Math.Clamp((int)MathF.Ceiling(distance / MathF.Max(thinnest * 0.5f, 0.01f)), 1, MaxSubSteps);
        float subDelta = deltaTime / subSteps;
        for (int step = 0; step < subSteps; step++)
        {
            transform.Position += velocity * subDelta;
            // One push can drive the body into another collider, so passes repeat until one finds
            // nothing to push.
            for (int iteration = 0; iteration < PushIterations; iteration++)
            {
                if (!PushOut(world, body, ref velocity))
                {
                    break;
                }
            }
        }
        foreach (Collider c in own)
        {
            world.Rebin(c);
        }
        body.Velocity = velocity;
    }

    /// <summary>One pass over the body's contacts; true when it had to be pushed.</summary>
    private bool PushOut(PhysicsWorld world, Rigidbody body, ref Vector3 velocity)
    {
        bool pushed = false;
        foreach (Collider mine in own)
        {
            // Read again for each collider, as a push on an earlier one has already moved the
            // transform.
            WorldShape shape = mine.Shape;
            world.Gather(shape.Bounds.Expanded(ContactOffset), candidates);
            foreach (Collider other in candidates)
            {
                if (other.IsTrigger || other.GameObject == body.GameObject ||
                    !ShapeContact.Touch(shape, other.Shape, ContactOffset, out Contact contact))
                {
                    continue;
                }
                // Noted before the separation test, so a body resting within the offset keeps its
                // pair and gets no second enter.
                Touched(mine, other, contact);
                if (contact.Separation >= 0f)
                {
                    continue;
                }
                Vector3 push = contact.Normal * -contact.Separation;
                body.Transform.Position += push;
                // Keeps the local shape in line with the transform, so later candidates are tested
                // where the body now stands.
                shape = shape.Moved(push);
                velocity = Respond(body, velocity, contact.Normal);
                pushed = true;
            }
        }
        return pushed;
    }

    private static Vector3 Respond(Rigidbody body, Vector3 velocity, Vector3 normal)
    {
        float intoSurface = Vector3.Dot(velocity, normal);
        // Already leaving the surface: responding again would add speed.
        if (intoSurface >= 0f)
        {
            return velocity;
        }
        float bounce = -intoSurface > BounceThreshold ? body.Bounciness : 0f;
        // Velocity (3, -4, 0) on flat ground with bounciness 0.5 and friction 0.4 first becomes
        // (3, 2, 0); friction then takes 0.4 * 4 = 1.6 off the slide, giving (1.4, 2, 0).
        velocity -= normal * (intoSurface * (1f + bounce));
        Vector3 sliding = velocity - normal * Vector3.Dot(velocity, normal);
        float slidingSpeed = sliding.Length();
        if (slidingSpeed > 1e-6f)
        {
            // Capped at the sliding speed, so friction can stop a slide but not reverse it.
            float slowDown = MathF.Min(slidingSpeed, body.Friction * -intoSurface);
            velocity -= sliding * (slowDown / slidingSpeed);
        }
        return velocity;
    }

    private void Touched(Collider mine, Collider other, in Contact contact)
    {
        (long, long) key = mine.CreationNumber < other.CreationNumber
            ? (mine.CreationNumber, other.CreationNumber)
            : (other.CreationNumber, mine.CreationNumber);
        // The ordered key makes two dynamic bodies that find each other count as one pair,
        // reported once.
        if (touching.Add(key) && !touchedBefore.Contains(key))
        {
            entered.Add(new PendingCollision(mine, other, contact.Point, contact.Normal));
        }
    }

    private void SendCollisionEnters()
    {
        if (entered.Count == 0)
        {
            return;
        }
        // Most bodies have no handler: building their collisions would only feed the collector.
        foreach (PendingCollision e in entered)
        {
            if (ContactMessages.HandlesCollisionEnter(e.Mine.GameObject))
            {
                ContactMessages.CollisionEnter(e.Mine.GameObject, new Collision(e.Other, e.Point, e.Normal));
            }
            if (ContactMessages.HandlesCollisionEnter(e.Other.GameObject))
            {
                // The normal was taken from the first collider's side, so the other object gets it
                // reversed.
                ContactMessages.CollisionEnter(e.Other.GameObject, new Collision(e.Mine, e.Point, -e.Normal));
            }
        }
        entered.Clear();
    }

    private readonly record struct PendingCollision(Collider Mine, Collider Other, Vector3 Point, Vector3 Normal);
}
