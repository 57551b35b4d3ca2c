/*
 * Answers ray, swept-ball and sphere-overlap questions against the physics world of the current
 * runtime. Ray, line and ball casts end in one shared routine that keeps the nearest hit, while
 * the sphere queries share a collector that lists touching colliders by age. Both first sync the
 * world with moved transforms, then gather broad-phase candidates, then filter by layer and
 * trigger setting before the exact shape test. Candidates and results live in lists owned by the
 * world and reused by later queries, so each query empties them before it returns.
 */
using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// World queries against the current runtime's colliders (enabled, on active objects). Layer masks are
/// bit fields over GameObject.Layer; by default queries skip layer 2 and do see triggers.
/// Results of the overlap queries come in creation order of the colliders.
/// </summary>
public static class Physics
{
    /// <summary>
    /// Stored on the current runtime's world, not globally: another runtime keeps its own value,
    /// starting at PhysicsWorld.DefaultGravity.
    /// </summary>
    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    private static PhysicsWorld World => PhysicsWorld.For(Runtime.Current);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, triggers);

    /// <summary>The nearest collider along the ray; a collider the ray starts inside is not hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        Cast(origin, 0f, direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>The first collider a ball of the radius meets moving along the ray; ones it starts in are not hit.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.DefaultRaycastLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        Cast(origin, MathF.Max(radius, 0f), direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>
    /// Radius zero takes the thin-ray path and a positive radius the swept-ball path. SphereCast
    /// raises a negative radius to zero, so it acts as a plain ray.
    /// </summary>
    private static bool Cast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance,
        int layerMask, QueryTriggerInteraction triggers)
    {
        hit = default;
        // The negated comparison also rejects a NaN distance, which a plain "less than zero" test
        // would let through. Infinity passes and means no limit. A direction shorter than about
        // 1e-6 cannot be normalized reliably.
        if (direction.LengthSquared() < 1e-12f || !(maxDistance >= 0f) || !IsFinite(origin) || !float.IsFinite(radius))
        {
            return false;
        }
        Vector3 unit = Vector3.Normalize(direction);
        PhysicsWorld world = World;
        // Must come before gathering: transforms moved since the last sync would otherwise be
        // looked up in their old grid cells.
        world.Sync();
        List<Collider> list = world.QueryCandidates;
        // With an infinite distance this can hold NaN (zero times infinity), so it is read only in
        // the finite branch below.
        Vector3 end = origin + unit * maxDistance;
        world.Gather(float.IsFinite(maxDistance)
            ? Bounds.FromMinMax(Vector3.Min(origin, end), Vector3.Max(origin, end)).Expanded(radius)
            : new Bounds(origin, new Vector3(float.PositiveInfinity)), list);
        Collider? best = null;
        // Shrinks with each accepted hit and is passed to the next shape test, so farther
        // colliders can be turned down early.
        float bestDistance = maxDistance;
        Vector3 bestPoint = default;
        Vector3 bestNormal = default;
        foreach (Collider c in list)
        {
            if (!Passes(c, layerMask, triggers))
            {
                continue;
            }
            float distance;
            Vector3 point;
            Vector3 normal;
            bool met;
            if (radius > 0f)
            {
                met = ShapeSweep.SphereCast(c.Shape, origin, radius, unit, bestDistance, out distance, out point, out normal);
            }
            else
            {
                met = ShapeRaycast.Cast(c.Shape, origin, unit, bestDistance, out distance, out normal);
                point = origin + unit * distance;
            }
            if (!met || distance > bestDistance)
            {
                continue;
            }
            // Equal distances go to the older collider, so results do not depend on the broad phase.
            if (best == null || distance < bestDistance || c.CreationNumber < best.CreationNumber)
            {
                // With a best hit at distance 5 from collider number 12, another at 5 with number
                // 7 replaces it, number 20 does not, and one at distance 4 wins whatever its
                // number.
                best = c;
                bestDistance = distance;
                bestPoint = point;
                bestNormal = normal;
            }
        }
        list.Clear();
        if (best == null)
        {
            return false;
        }
        hit = new RaycastHit { Point = bestPoint, Normal = bestNormal, Distance = bestDistance, Collider = best };
        return true;
    }

    public static bool Linecast(Vector3 start, Vector3 end, int layerMask = LayerMask.DefaultRaycastLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        Linecast(start, end, out _, layerMask, triggers);

    /// <summary>The first collider on the segment from start to end.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit, int layerMask = LayerMask.DefaultRaycastLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        Vector3 delta = end - start;
        float length = delta.Length();
        // Coinciding ends give no direction to cast along, so this counts as a miss even inside a
        // collider.
        if (length < 1e-6f)
        {
            hit = default;
            return false;
        }
        // The length becomes the distance limit: from (0,0,0) to (0,0,4) the ray runs along +Z and
        // ignores anything beyond 4.
        return Raycast(start, delta / length, out hit, length, layerMask, triggers);
    }

    /// <summary>Colliders touching the sphere. Allocates the array; prefer the NonAlloc form every frame.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = LayerMask.AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        List<Collider> list = CollectOverlaps(center, radius, layerMask, triggers);
        // Copied because the list belongs to the world and the next overlap query refills it.
        Collider[] result = list.ToArray();
        list.Clear();
        return result;
    }

    /// <summary>Fills <paramref name="results"/> with the first colliders touching the sphere and returns how many.</summary>
    public static int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, int layerMask = LayerMask.AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        List<Collider> list = CollectOverlaps(center, radius, layerMask, triggers);
        // With 5 colliders found and room for 3, the 3 oldest are written and 3 is returned. Slots
        // past the returned count keep their previous contents.
        int count = Math.Min(list.Count, results.Length);
        list.CopyTo(0, results, 0, count);
        list.Clear();
        return count;
    }

    /// <summary>
    /// True when at least one collider touches the sphere. Like the other overlap queries it
    /// defaults to all layers, so layer 2 counts unless the mask leaves it out.
    /// </summary>
    public static bool CheckSphere(Vector3 center, float radius, int layerMask = LayerMask.AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        List<Collider> list = CollectOverlaps(center, radius, layerMask, triggers);
        bool any = list.Count > 0;
        list.Clear();
        return any;
    }

    /// <summary>
    /// Returns the world's shared result list, not a fresh one: callers must take what they need
    /// and clear it before another overlap query runs.
    /// </summary>
    private static List<Collider> CollectOverlaps(Vector3 center, float radius, int layerMask, QueryTriggerInteraction triggers)
    {
        PhysicsWorld world = World;
        List<Collider> result = world.QueryFound;
        result.Clear();
        // A negative or NaN radius gives an empty result; zero is allowed and tests a single
        // point.
        if (!IsFinite(center) || !(radius >= 0f))
        {
            return result;
        }
        world.Sync();
        List<Collider> list = world.QueryCandidates;
        WorldShape probe = WorldShape.Rounded(center, center, radius);
        world.Gather(probe.Bounds, list);
        foreach (Collider c in list)
        {
            if (Passes(c, layerMask, triggers) && ShapeContact.Touch(probe, c.Shape, 1e-6f, out _))
            {
                result.Add(c);
            }
        }
        list.Clear();
        // Gathering yields no fixed order, so sorting here is what makes a truncated NonAlloc
        // result repeatable.
        StableSort.Sort(result, ColliderCreationOrder.Instance);
        return result;
    }

    /// <summary>
    /// Triggers drop out only under Ignore. The default ray mask is ~4, so layer 2 (bit 4) fails
    /// and layer 3 (bit 8) passes.
    /// </summary>
    private static bool Passes(Collider c, int layerMask, QueryTriggerInteraction triggers) =>
        LayerMask.Contains(layerMask, c.GameObject.Layer) && !(c.IsTrigger && triggers == QueryTriggerInteraction.Ignore);

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
