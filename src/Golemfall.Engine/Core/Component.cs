namespace Golemfall.Engine;

/// <summary>A piece of a game object. Behaviours add the lifecycle; plain components are data.</summary>
public abstract class Component : EngineObject
{
    private GameObject? owner;

    public GameObject GameObject => owner ?? throw new InvalidOperationException("Component is not attached to a game object");

    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => owner?.Name ?? GetType().Name;
        set => GameObject.Name = value;
    }

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    [ThreadStatic]
    private static long createdCount;

    internal bool Awoken { get; set; }

    /// <summary>Order of creation among all components, for start order.</summary>
    internal long CreationNumber { get; } = createdCount++;

    internal void Attach(GameObject gameObject) => owner = gameObject;

    /// <summary>Called by the object when the component should wake or change its live state.</summary>
    internal virtual void RefreshLife()
    {
        if (!Awoken && !IsDestroyed && GameObject.ActiveInHierarchy && GameObject.IsAlive)
        {
            Awoken = true;
        }
    }

    /// <summary>Called by the object when the component goes for good.</summary>
    internal virtual void Teardown()
    {
        IsDestroyed = true;
    }
}
