using System.Numerics;

namespace Golemfall.Engine;

/// <summary>Base of game objects and components: a name, a destroyed flag, and the world-wide operations.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    /// <summary>True once a destroy has taken effect (at the end of the frame it was asked for).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True for a live reference: not null and not destroyed.</summary>
    public static bool Exists(EngineObject? obj) => obj != null && !obj.IsDestroyed;

    /// <summary>Destroys the object (children too) or the component at the end of this frame, or after a delay.</summary>
    public static void Destroy(EngineObject? obj, float delaySeconds = 0f)
    {
        if (obj != null)
        {
            Runtime.Current.Destroy(obj, delaySeconds);
        }
    }

    public static GameObject Instantiate(Template template) =>
        template.Instantiate(null, null, null);

    public static GameObject Instantiate(Template template, Transform? parent) =>
        template.Instantiate(null, null, parent);

    public static GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        template.Instantiate(position, rotation, parent);

    public static void DontDestroyOnLoad(GameObject obj) => Runtime.Current.Objects.KeepAcrossLoads(obj);

    /// <summary>The first component of the type on an active object, or any object with <paramref name="includeInactive"/>.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        Runtime.Current.Objects.FindComponent<T>(includeInactive);

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        Runtime.Current.Objects.FindComponents(result, includeInactive);
        return result;
    }

    public override string ToString() => Name;
}
