/*
 * Keeps the components of one scene node and works out whether the node is active, passing each
 * change on to its components and down the tree. Activity is cached: a node is active when its own
 * switch is on and its parent's cached flag is too, so RefreshActivity settles a parent before its
 * children. Life is a separate state: a node made inside a registry build stays dormant, and its
 * components are not refreshed from here, until BringToLife marks the whole subtree alive and
 * forces a refresh. Type searches all go through the component list, in the order components were
 * added.
 */
namespace Golemfall.Engine;

/// <summary>A node of the scene graph: name, tag, layer, active flag, a transform and its components.</summary>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = new();
    private string name;
    private int layer;
    private bool activeSelf = true;
    /// <summary>
    /// Cached answer for this node and its ancestors together. Only RefreshActivity writes it after
    /// construction, so a change of switch or parent has to lead there.
    /// </summary>
    private bool activeInHierarchy = true;

    public GameObject(string name = "GameObject")
    {
        this.name = name;
        Transform = new Transform(this);
        // Listed directly and not through Attach, so the transform comes first in the list and
        // does not raise ComponentsRevision.
        components.Add(Transform);
        Runtime runtime = Runtime.Current;
        Id = runtime.Objects.Register(this);
        // Objects made while a template or scene is being built wake together once it is complete.
        IsAlive = !runtime.Objects.IsBuilding;
    }

    public GameObject(string name, params Type[] componentTypes) : this(name)
    {
        // The object is already registered here. Outside a build, each component is refreshed as
        // it is added, before the later types in the array exist.
        foreach (Type type in componentTypes)
        {
            AddComponent(type);
        }
    }

    public override string Name
    {
        get => name;
        set => name = value ?? string.Empty;
    }

    /// <summary>Creation number: a stable order for lookups and ties.</summary>
    public long Id { get; }

    public Transform Transform { get; }

    public string Tag { get; set; } = Untagged;

    /// <summary>Physics and camera layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            // A value outside the range is logged and dropped, so setting 32 on layer 5 leaves 5.
            if (value is < 0 or > 31)
            {
                Log.Info($"Layer {value} is out of range 0-31 for {name}");
                return;
            }
            layer = value;
        }
    }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>The scene this object's root belongs to, or the kept-objects scene.</summary>
    public Scene Scene => Transform.Root.GameObject.OwnScene;

    /// <summary>
    /// Scene reads this from the root only, so a child's own value has no effect on it while the
    /// child has a parent.
    /// </summary>
    internal Scene OwnScene { get; set; }

    internal bool IsAlive { get; private set; }

    internal bool TearingDown { get; set; }

    internal bool PendingDestroy { get; set; }

    internal IReadOnlyList<Component> Components => components;

    /// <summary>Changes each time a component comes or goes, so what is worked out from the components can be kept.</summary>
    internal int ComponentsRevision { get; private set; }

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }
        // Stored before the refresh, which reads it. Under an inactive parent only the switch
        // changes: the combined result stays false and the refresh stops at once.
        activeSelf = value;
        RefreshActivity();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.Name} cannot be added as a component", nameof(type));
        }
        var component = (Component)Activator.CreateInstance(type)!;
        Attach(component);
        return component;
    }

    private void Attach(Component component)
    {
        // The component gets its owner before it is listed, counted or refreshed, as those later
        // steps may need the owner.
        component.Attach(this);
        components.Add(component);
        ComponentsRevision++;
        if (component is Behaviour behaviour && Runtime.CurrentOrNull is { } runtime)
        {
            behaviour.CountIn(runtime);
        }
        // On a dormant object the refresh is left to BringToLife, which reaches each listed
        // component.
        if (IsAlive)
        {
            component.RefreshLife();
        }
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (Component c in components)
        {
            // The test accepts base classes and interfaces as well as the exact type. The earliest
            // added match that is not destroyed wins.
            if (c is T match && !c.IsDestroyed)
            {
                return match;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        // Matches are appended and the list is not cleared, which is what lets
        // GetComponentsInChildren gather a whole tree into one list.
        foreach (Component c in components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive node ends the search of its whole branch, since nothing below it can be
        // active either.
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }
        T? own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }
        // Depth first: a match deep under the first child is returned before one directly on the
        // second child.
        foreach (Transform child in Transform.ChildList)
        {
            T? found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }
        GetComponents(results);
        foreach (Transform child in Transform.ChildList)
        {
            child.GameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object itself and takes no account of activity.
        for (Transform? t = Transform; t != null; t = t.Parent)
        {
            T? found = t.GameObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The active object with this name, searched in creation order; a path ("A/B") walks from an active root.</summary>
    public static GameObject? Find(string nameOrPath) => Runtime.Current.Objects.Find(nameOrPath);

    public static GameObject? FindWithTag(string tag) => Runtime.Current.Objects.FindWithTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => Runtime.Current.Objects.FindAllWithTag(tag);

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        ComponentsRevision++;
    }

    internal void OnParentChanged()
    {
        Transform? parent = Transform.Parent;
        // Works one way only: joining a dormant parent makes this object dormant, so it wakes with
        // that tree, but joining a live parent does not wake it.
        if (parent != null && !parent.GameObject.IsAlive)
        {
            IsAlive = false;
        }
    }

    internal void OnHierarchyActivityMaybeChanged(bool wasActive)
    {
        // Having no parent counts as having an active one. RefreshActivity compares with the
        // cached flag again, so the call does nothing when that flag is already right.
        bool now = activeSelf && (Transform.Parent?.GameObject.activeInHierarchy ?? true);
        if (now != wasActive || now != activeInHierarchy)
        {
            RefreshActivity();
        }
    }

    /// <summary>This object's highest ancestor (or itself) that has not come to life: the root of a dormant subtree.</summary>
    internal GameObject OutermostDormant()
    {
        GameObject top = this;
        // Stops below the first live ancestor. With live A over dormant B over dormant C, the
        // answer for C is B.
        for (Transform? t = Transform.Parent; t != null && !t.GameObject.IsAlive; t = t.Parent)
        {
            top = t.GameObject;
        }
        return top;
    }

    /// <summary>Brings a built tree to life: every object already exists, then handlers run in tree order.</summary>
    internal void BringToLife()
    {
        // The whole subtree is marked before any component is refreshed, so a handler that runs
        // early already finds the nodes after it alive.
        MarkAlive();
        // Force is needed because the cached flag starts out true: an active tree would show no
        // change, and its components would not be refreshed.
        RefreshActivity(force: true);
    }

    private void MarkAlive()
    {
        IsAlive = true;
        foreach (Transform child in Transform.ChildList)
        {
            child.GameObject.MarkAlive();
        }
    }

    private void RefreshActivity(bool force = false)
    {
        bool now = activeSelf && (Transform.Parent?.GameObject.activeInHierarchy ?? true);
        // Stopping here also spares the children, whose state depends on this node only through
        // the flag that did not change.
        if (now == activeInHierarchy && !force)
        {
            return;
        }
        // Written before the loops below, because handlers may read it and each child works out
        // its own state from it.
        activeInHierarchy = now;
        if (IsAlive)
        {
            // Index loop: handlers may add components or children while we walk.
            for (int i = 0; i < components.Count; i++)
            {
                components[i].RefreshLife();
            }
        }
        List<Transform> children = Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].GameObject.RefreshActivity(force);
        }
    }
}
