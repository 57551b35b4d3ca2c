namespace Golemfall.Engine;

/// <summary>
/// Sends contact callbacks to every behaviour of an active object. Like the familiar engine, disabled
/// behaviours hear them too, so a contact can switch a behaviour back on.
/// </summary>
internal static class ContactMessages
{
    /// <summary>Whether a behaviour on the object handles collision enters, so a collision is built only for those.</summary>
    public static bool HandlesCollisionEnter(GameObject target) => Handles(target, static o => o.CollisionEnter);

    /// <summary>Whether a behaviour on the object handles controller hits, so a crowd's controllers report none to nobody.</summary>
    public static bool HandlesControllerHit(GameObject target) => Handles(target, static o => o.ControllerHit);

    private static bool Handles(GameObject target, Func<LifecycleOverrides, bool> handler)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy)
        {
            return false;
        }
        IReadOnlyList<Component> components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour b && handler(LifecycleOverrides.Of(b.GetType())))
            {
                return true;
            }
        }
        return false;
    }

    public static void Send<TArg>(GameObject target, TArg arg, Action<Behaviour, TArg> call, string what)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy)
        {
            return;
        }
        IReadOnlyList<Component> components = target.Components;
        // Index loop: handlers may add components while we walk.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsDestroyed: false } b || !target.ActiveInHierarchy)
            {
                continue;
            }
            try
            {
                call(b, arg);
            }
            catch (Exception e)
            {
                Log.Error($"{what} of {b.GetType().Name} on {target.Name} failed", e);
            }
        }
    }

    public static void TriggerEnter(Collider self, Collider other) =>
        Send(self.GameObject, other, static (b, o) => b.OnTriggerEnter(o), "OnTriggerEnter");

    public static void TriggerStay(Collider self, Collider other) =>
        Send(self.GameObject, other, static (b, o) => b.OnTriggerStay(o), "OnTriggerStay");

    public static void TriggerExit(Collider self, Collider other) =>
        Send(self.GameObject, other, static (b, o) => b.OnTriggerExit(o), "OnTriggerExit");

    public static void CollisionEnter(GameObject self, Collision collision) =>
        Send(self, collision, static (b, c) => b.OnCollisionEnter(c), "OnCollisionEnter");

    public static void ControllerHit(GameObject self, ControllerColliderHit hit) =>
        Send(self, hit, static (b, h) => b.OnControllerColliderHit(h), "OnControllerColliderHit");
}
