namespace Golemfall.Engine.UI;

/// <summary>
/// Listener storage for UI events. Invoking walks a copy made when the listeners change, so a listener added
/// or removed while the event runs counts from the next call and invoking never allocates.
/// </summary>
public abstract class UIEventBase<TListener> where TListener : Delegate
{
    private readonly List<TListener> listeners = new();

    public int ListenerCount => listeners.Count;

    protected TListener[] Current { get; private set; } = Array.Empty<TListener>();

    public void AddListener(TListener listener)
    {
        listeners.Add(listener);
        Current = listeners.ToArray();
    }

    public void RemoveListener(TListener listener)
    {
        if (listeners.Remove(listener))
        {
            Current = listeners.ToArray();
        }
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        Current = Array.Empty<TListener>();
    }
}

/// <summary>A UI callback such as a button's click.</summary>
public sealed class UIEvent : UIEventBase<Action>
{
    public void Invoke()
    {
        foreach (Action listener in Current)
        {
            listener();
        }
    }
}

/// <summary>A UI callback with an argument, such as a value that changed.</summary>
public sealed class UIEvent<T> : UIEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (Action<T> listener in Current)
        {
            listener(value);
        }
    }
}
