namespace Golemfall.Engine.UI;

/// <summary>Listener storage for UI events: a listener added or removed while the event runs counts from the next call.</summary>
public abstract class UIEventBase<TListener> where TListener : Delegate
{
    private readonly List<TListener> listeners = new();
    private TListener[] snapshot = Array.Empty<TListener>();
    private bool stale;

    public int ListenerCount => listeners.Count;

    public void AddListener(TListener listener)
    {
        listeners.Add(listener);
        stale = true;
    }

    public void RemoveListener(TListener listener) => stale |= listeners.Remove(listener);

    public void RemoveAllListeners()
    {
        listeners.Clear();
        stale = true;
    }

    protected TListener[] Current
    {
        get
        {
            if (stale)
            {
                snapshot = listeners.ToArray();
                stale = false;
            }
            return snapshot;
        }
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
