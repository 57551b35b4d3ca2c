using Golemfall.Engine;

namespace Golemfall.Game.Data;

/// <summary>
/// A component that lives for the whole run: the first one becomes <see cref="instance"/> and
/// survives scene loads; a later copy (its scene loaded again) destroys its own object.
/// </summary>
public abstract class PersistentSingleton<T> : Behaviour where T : PersistentSingleton<T>
{
    private static readonly RuntimeStatic<T?> Current = new();

    public static T? instance { get => Current.Value; private set => Current.Value = value; }

    protected sealed override void Awake()
    {
        if (instance != null)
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

    // Cleared here so a dead instance never makes the next scene's copy destroy itself.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
