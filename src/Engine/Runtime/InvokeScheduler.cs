namespace MonsterChase.Engine;

/// <summary>
/// Delayed calls by method name, in scaled game time. The name is resolved to a caller once per type and name.
/// They keep running while the behaviour is disabled or its object inactive, are not stopped with the routines,
/// and are dropped from the moment the behaviour (or its object) is destroyed. A pass runs only what was due when
/// it began.
/// </summary>
internal sealed class InvokeScheduler(Clock clock)
{
    private readonly List<Entry> entries = [];
    private readonly List<Entry> due = [];

    // Entries dropped at the end of a pass, reused by later calls: no caller ever holds an entry.
    private readonly Stack<Entry> free = [];

    public void Schedule(Behaviour owner, string methodName, float delay, float repeatRate, bool repeating)
    {
        if (owner.IsBeingDestroyed)
            return;
        var caller = MessageBinder.ParameterlessCaller(owner.GetType(), methodName);
        if (caller == null)
        {
            Debug.LogError($"Trying to Invoke method: {owner.GetType().Name}.{methodName} couldn't be called.");
            return;
        }
        if (repeating && repeatRate <= 1E-05f)
        {
            Debug.LogError($"Invoke repeat rate of {owner.GetType().Name}.{methodName} has to be larger than 0.00001");
            return;
        }
        var entry = free.Count > 0 ? free.Pop() : new Entry();
        entry.Set(owner, methodName, caller, clock.GameTime + Math.Max(0f, delay), repeating ? repeatRate : 0f);
        entries.Add(entry);
    }

    public void Cancel(Behaviour owner, string? methodName)
    {
        foreach (var e in entries)
        {
            if (ReferenceEquals(e.Owner, owner) && (methodName == null || e.Name == methodName))
                e.Cancelled = true;
        }
    }

    public bool IsInvoking(Behaviour owner, string? methodName)
    {
        foreach (var e in entries)
        {
            if (!e.Cancelled && ReferenceEquals(e.Owner, owner) && (methodName == null || e.Name == methodName))
                return true;
        }
        return false;
    }

    /// <summary>Before the per-frame hooks: runs every call that was due when the pass began.</summary>
    public void Run()
    {
        var now = clock.GameTime;
        foreach (var e in entries)
        {
            if (!e.Cancelled && e.Time <= now + 1E-9)
                due.Add(e);
        }
        foreach (var e in due)
        {
            // A destroy called earlier in the frame (a fixed step, a start, a trigger) already ends its calls.
            if (e.Cancelled || e.Owner!.IsBeingDestroyed)
            {
                e.Cancelled = true;
                continue;
            }
            if (e.Repeat > 0f)
                e.Time += e.Repeat;
            else
                e.Cancelled = true;
            try
            {
                e.Caller!(e.Owner);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
        due.Clear();
        DropCancelled();
    }

    private void DropCancelled()
    {
        var write = 0;
        for (var read = 0; read < entries.Count; read++)
        {
            var e = entries[read];
            if (e.Cancelled)
            {
                e.Clear();
                free.Push(e);
            }
            else
            {
                entries[write++] = e;
            }
        }
        entries.RemoveRange(write, entries.Count - write);
    }

    private sealed class Entry
    {
        public Behaviour? Owner { get; private set; }
        public string Name { get; private set; } = "";
        public Action<object>? Caller { get; private set; }
        public double Time { get; set; }
        public float Repeat { get; private set; }
        public bool Cancelled { get; set; }

        public void Set(Behaviour owner, string name, Action<object> caller, double time, float repeat)
        {
            (Owner, Name, Caller, Time, Repeat, Cancelled) = (owner, name, caller, time, repeat, false);
        }

        // A dropped entry keeps nothing alive.
        public void Clear() => (Owner, Name, Caller) = (null, "", null);
    }
}
