namespace Golemfall.Engine;

/// <summary>Delivers an animation event to the behaviours beside the animator that have the operation.</summary>
internal static class AnimationEventDispatch
{
    /// <summary>
    /// Resolves every operation the controller's events call on each behaviour beside the animator, and
    /// sizes the animator's list for them: a golem's first attack mid-fight then finds its receivers ready
    /// instead of reflecting over each of its components.
    /// </summary>
    public static void Prepare(Animator animator, AnimationEvent[] events, List<Behaviour> scratch)
    {
        scratch.Clear();
        animator.GameObject.GetComponents(scratch);
        foreach (Behaviour b in scratch)
        {
            if (b == animator)
            {
                continue;
            }
            Type type = b.GetType();
            foreach (AnimationEvent e in events)
            {
                Receiver(type, e);
            }
        }
        scratch.Clear();
    }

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
                received |= Call(b, Receiver(type, e), e);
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

    private static Delegate? Receiver(Type type, AnimationEvent e) => e.Argument switch
    {
        AnimationEventArgument.Int => (Delegate?)OperationResolver.Resolve<int>(type, e.Operation) ?? OperationResolver.Resolve(type, e.Operation),
        AnimationEventArgument.Bool => (Delegate?)OperationResolver.Resolve<bool>(type, e.Operation) ?? OperationResolver.Resolve(type, e.Operation),
        _ => OperationResolver.Resolve(type, e.Operation),
    };

    private static bool Call(Behaviour b, Delegate? receiver, AnimationEvent e)
    {
        switch (receiver)
        {
            case Action<Behaviour, int> withInt:
                withInt(b, e.IntValue);
                return true;
            case Action<Behaviour, bool> withBool:
                withBool(b, e.BoolValue);
                return true;
            case Action<Behaviour> plain:
                plain(b);
                return true;
            default:
                return false;
        }
    }
}
