/*
 * Lists game objects in creation order, answers lookups by scanning from the oldest, and decides
 * when newly built objects wake. The GameObject constructor calls Register, and Build raises a
 * depth count that keeps new objects dormant until the outermost build ends. Removal takes two
 * steps: MarkRemoved sets a flag and Compact sweeps the list later, so until then the lookups have
 * to skip destroyed objects themselves.
 */
namespace Golemfall.Engine;

/// <summary>Every game object of the runtime in creation order, with the global lookups and the build scope.</summary>
public sealed class ObjectRegistry
{
    private readonly List<GameObject> all = new();
    /// <summary>
    /// Objects made inside a build, waiting for the outermost one to finish and wake them.
    /// </summary>
    private readonly List<GameObject> built = new();
    private long nextId;
    private int buildDepth;
    private bool hasRemovals;

    internal Scene ActiveScene { get; set; }

    internal bool IsBuilding => buildDepth > 0;

    /// <summary>Live objects in creation order; destroyed ones drop out at the end of the frame.</summary>
    public IReadOnlyList<GameObject> All => all;

    internal long Register(GameObject obj)
    {
        all.Add(obj);
        obj.OwnScene = ActiveScene;
        if (buildDepth > 0)
        {
            built.Add(obj);
        }
        // Numbers rise by one from zero in step with the list, so a lower Id means an older
        // object.
        return nextId++;
    }

    internal void MarkRemoved() => hasRemovals = true;

    internal void Compact()
    {
        if (hasRemovals)
        {
            // RemoveAll keeps the order of what remains, which the lookups rely on to return the
            // oldest match.
            all.RemoveAll(static o => o.IsDestroyed);
            hasRemovals = false;
        }
    }

    /// <summary>Runs <paramref name="build"/> with new objects dormant, then brings every new tree to life.</summary>
    internal T Build<T>(Func<T> build)
    {
        // Everything added after this point is this build's to wake, nested builds included: if
        // the outer build makes 2 objects and an inner one 3, all 5 wait for the outer.
        int mark = built.Count;
        buildDepth++;
        T result;
        try
        {
            result = build();
        }
        finally
        {
            // Lowered even when the build throws; otherwise IsBuilding would stay true and later
            // objects would be left dormant.
            buildDepth--;
        }
        if (buildDepth == 0)
        {
            // Copy out first: waking handlers may build more objects.
            GameObject[] fresh = built.GetRange(mark, built.Count - mark).ToArray();
            built.RemoveRange(mark, built.Count - mark);
            foreach (GameObject obj in fresh)
            {
                // A copy made under a live parent wakes on its own, like any other root.
                GameObject top = obj.OutermostDormant();
                // Waking a top wakes its whole tree, so the other members of that tree are found
                // alive here and skipped. An object destroyed by an earlier handler is skipped
                // too.
                if (!top.IsAlive && !top.IsDestroyed)
                {
                    top.BringToLife();
                }
            }
        }
        return result;
    }

    public void KeepAcrossLoads(GameObject obj)
    {
        // The mark goes on the root because that is where GameObject.Scene looks, so the whole
        // tree is kept, not just the object passed in.
        GameObject root = obj.Transform.Root.GameObject;
        root.OwnScene = Scene.Kept;
    }

    public GameObject? Find(string nameOrPath)
    {
        // Only the first slash splits: "A/B/C" looks for a root named "A" and then asks its
        // transform for "B/C".
        int slash = nameOrPath.IndexOf('/');
        if (slash >= 0)
        {
            string rootName = nameOrPath[..slash];
            string rest = nameOrPath[(slash + 1)..];
            foreach (GameObject obj in all)
            {
                if (obj.Transform.Parent == null && obj.ActiveInHierarchy && !obj.IsDestroyed && obj.Name == rootName)
                {
                    Transform? found = obj.Transform.Find(rest);
                    // When the path fails under one root, the scan goes on to the next root of the
                    // same name.
                    if (found != null && found.GameObject.ActiveInHierarchy)
                    {
                        return found.GameObject;
                    }
                }
            }
            return null;
        }
        foreach (GameObject obj in all)
        {
            if (obj.ActiveInHierarchy && !obj.IsDestroyed && obj.Name == nameOrPath)
            {
                return obj;
            }
        }
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (GameObject obj in all)
        {
            if (obj.ActiveInHierarchy && !obj.IsDestroyed && obj.Tag == tag)
            {
                return obj;
            }
        }
        return null;
    }

    public GameObject[] FindAllWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (GameObject obj in all)
        {
            if (obj.ActiveInHierarchy && !obj.IsDestroyed && obj.Tag == tag)
            {
                list.Add(obj);
            }
        }
        return list.ToArray();
    }

    public T? FindComponent<T>(bool includeInactive) where T : class
    {
        foreach (GameObject obj in all)
        {
            // Dormant objects are left out even when inactive ones are asked for, so a half-built
            // tree does not show up in component lookups.
            if ((includeInactive || obj.ActiveInHierarchy) && !obj.IsDestroyed && obj.IsAlive)
            {
                T? found = obj.GetComponent<T>();
                if (found != null && (includeInactive || found is not Behaviour b || b.Enabled))
                {
                    return found;
                }
            }
        }
        return null;
    }

    public void FindComponents<T>(List<T> results, bool includeInactive) where T : class
    {
        foreach (GameObject obj in all)
        {
            if ((includeInactive || obj.ActiveInHierarchy) && !obj.IsDestroyed && obj.IsAlive)
            {
                foreach (Component c in obj.Components)
                {
                    // Only a Behaviour has an Enabled switch to check; other components pass on
                    // type alone.
                    if (c is T match && !c.IsDestroyed && (includeInactive || c is not Behaviour b || b.Enabled))
                    {
                        results.Add(match);
                    }
                }
            }
        }
    }
}
