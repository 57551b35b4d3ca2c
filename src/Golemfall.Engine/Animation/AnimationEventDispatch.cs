namespace Golemfall.Engine;

/// <summary>Delivers an animation event to the behaviours beside the animator that have the operation.</summary>
internal static class AnimationEventDispatch
{
    /// <summary>An operation taking the event's argument is preferred; a parameterless one also receives it.</summary>
    public static void Send(Animator animator, AnimationEvent e, List<Behaviour> scratch, AnimationSystem system)
    {
        scratch.Clear();
        animator.GameObject.GetComponents(scratch);
        bool received = false;
        Type? receiverType = null;
        foreach (Behaviour b in scratch)
        {
            if (b == animator || b.IsDestroyed)
            {
                continue;
            }
            Type type = b.GetType();
            receiverType ??= type;
            try
            {
                received |= Call(b, type, e);
            }
            catch (Exception ex)
            {
                received = true;
                Log.Error($"Animation event {type.Name}.{e.Operation} failed", ex);
            }
        }
        scratch.Clear();
        if (received)
        {
            return;
        }
        string typeName = (receiverType ?? typeof(Animator)).Name;
        if (system.FirstReport(typeName, "event", e.Operation))
        {
            Log.Warning($"Animation event {e.Operation} on {animator.Name} has no receiver ({typeName})");
        }
    }

    private static bool Call(Behaviour b, Type type, AnimationEvent e)
    {
        switch (e.Argument)
        {
            case AnimationEventArgument.Int when OperationResolver.Resolve<int>(type, e.Operation) is { } withInt:
                withInt(b, e.IntValue);
                return true;
            case AnimationEventArgument.Bool when OperationResolver.Resolve<bool>(type, e.Operation) is { } withBool:
                withBool(b, e.BoolValue);
                return true;
        }
        if (OperationResolver.Resolve(type, e.Operation) is { } plain)
        {
            plain(b);
            return true;
        }
        return false;
    }
}
