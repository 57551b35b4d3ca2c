using Golemfall.Engine;

namespace Golemfall.Game.Data;

/// <summary>
/// A component of which a level holds one: the first one becomes <see cref="instance"/> and dies with
/// its scene; a later copy switches itself off and destroys its own object.
/// </summary>
public abstract class LevelSingleton<T> : Behaviour where T : LevelSingleton<T>
{
    private static readonly RuntimeStatic<T?> Current = new();

    public static T? instance { get => Current.Value; private set => Current.Value = value; }

    protected sealed override void Awake()
    {
        if (instance != null && instance != this)
        {
            // Off at once: the destroy lands at the end of the frame, after this copy's first frame would run.
            Enabled = false;
            Destroy(GameObject);
            return;
        }
        instance = (T)this;
        OnBecameInstance();
    }

    /// <summary>Set-up that only the live instance does.</summary>
    protected virtual void OnBecameInstance() { }

    // Cleared here so the next level's copy does not take itself for a duplicate.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
