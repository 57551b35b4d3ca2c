using Golemfall.Engine;

namespace Golemfall.Game.Data;

/// <summary>
/// A component that lives for the whole run: the first one becomes <see cref="instance"/> and
/// survives scene loads; a later copy (its scene loaded again) destroys its own object.
/// </summary>
public abstract class PersistentSingleton<T> : Behaviour where T : PersistentSingleton<T>
{
    public static T? instance { get; private set; }

    protected sealed override void Awake()
    {
        // A destroyed instance (say, from an ended run) must not count as the live one.
        if (Exists(instance))
        {
            Destroy(GameObject);
            return;
        }
        instance = (T)this;
        DontDestroyOnLoad(GameObject);
        OnBecameInstance();
    }

    /// <summary>Set-up that only the surviving object does.</summary>
    protected virtual void OnBecameInstance() { }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
