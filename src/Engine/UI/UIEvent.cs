namespace MonsterChase.Engine;

/// <summary>
/// A list of listeners that a control calls. A throwing listener is logged and the rest still run.
/// Listeners are run-time only: a copy made by Instantiate starts with none.
/// </summary>
public abstract class UIEventBase<TListener>
    where TListener : Delegate
{
    private readonly List<TListener> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(TListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
    }

    public void RemoveListener(TListener listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Calls every listener with <paramref name="value"/>; a static call keeps a raise without listeners free of allocations.</summary>
    protected void Raise<TValue>(TValue value, Action<TListener, TValue> call)
    {
        if (listeners.Count == 0)
            return;
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                call(listener, value);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }
}

/// <summary>Listeners without a value (a button's click).</summary>
public sealed class UIEvent : UIEventBase<Action>
{
    public void Invoke() => Raise(0, static (l, _) => l());
}

/// <summary>Listeners taking a value (a toggle's state, a slider's value, a field's text).</summary>
public sealed class UIEvent<T> : UIEventBase<Action<T>>
{
    public void Invoke(T value) => Raise(value, static (l, v) => l(v));
}
