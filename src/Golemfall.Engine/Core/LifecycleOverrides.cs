/*
 * Finds out by reflection which handlers a behaviour type overrides, and keeps the answer so that
 * later instances of the type only cost a dictionary lookup.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Golemfall.Engine;

/// <summary>Which per-frame and contact handlers a behaviour type overrides, found once per type.</summary>
internal readonly record struct LifecycleOverrides(bool Update, bool LateUpdate, bool FixedUpdate, bool CollisionEnter, bool ControllerHit)
{
    private static readonly ConcurrentDictionary<Type, LifecycleOverrides> Cache = new();

    public static LifecycleOverrides Of(Type type) => Cache.GetOrAdd(type, static t => new LifecycleOverrides(
        Overrides(t, "Update"), Overrides(t, "LateUpdate"), Overrides(t, "FixedUpdate"),
        Overrides(t, nameof(Behaviour.OnCollisionEnter), typeof(Collision)),
        Overrides(t, nameof(Behaviour.OnControllerColliderHit), typeof(ControllerColliderHit))));

    private static bool Overrides(Type type, string name, params Type[] parameters)
    {
        MethodInfo? method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, parameters);
        // The method must first be declared in Behaviour, which rules out one that merely hides
        // it, and be overridden below it. A subclass that inherits an override counts too.
        return method != null && method.GetBaseDefinition().DeclaringType == typeof(Behaviour) &&
               method.DeclaringType != typeof(Behaviour);
    }
}
