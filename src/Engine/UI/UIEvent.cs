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

    protected void Raise(Action<TListener> call)
    {
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                call(listener);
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
    public void Invoke() => Raise(static l => l());
}

/// <summary>Listeners taking a value (a toggle's state, a slider's value, a field's text).</summary>
public sealed class UIEvent<T> : UIEventBase<Action<T>>
{
    public void Invoke(T value) => Raise(l => l(value));
}
