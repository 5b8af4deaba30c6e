namespace MonsterChase.Engine;

/// <summary>
/// Delayed calls by method name, in scaled game time. The name is resolved to a delegate once, at the call.
/// They keep running while the behaviour is disabled or its object inactive, are not stopped with the routines,
/// and are dropped from the moment the behaviour (or its object) is destroyed. A pass runs only what was due when
/// it began.
/// </summary>
internal sealed class InvokeScheduler(Clock clock)
{
    private readonly List<Entry> entries = [];
    private readonly List<Entry> due = [];

    public void Schedule(Behaviour owner, string methodName, float delay, float repeatRate, bool repeating)
    {
        if (owner.IsBeingDestroyed)
            return;
        var action = MessageBinder.BindParameterless(owner, methodName);
        if (action == null)
        {
            Debug.LogError($"Trying to Invoke method: {owner.GetType().Name}.{methodName} couldn't be called.");
            return;
        }
        if (repeating && repeatRate <= 1E-05f)
        {
            Debug.LogError($"Invoke repeat rate of {owner.GetType().Name}.{methodName} has to be larger than 0.00001");
            return;
        }
        entries.Add(new Entry(owner, methodName, action, clock.GameTime + Math.Max(0f, delay), repeating ? repeatRate : 0f));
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
            if (e.Cancelled || e.Owner.IsBeingDestroyed)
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
                e.Action();
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
        due.Clear();
        entries.RemoveAll(static e => e.Cancelled);
    }

    private sealed class Entry(Behaviour owner, string name, Action action, double time, float repeat)
    {
        public Behaviour Owner { get; } = owner;
        public string Name { get; } = name;
        public Action Action { get; } = action;
        public double Time { get; set; } = time;
        public float Repeat { get; } = repeat;
        public bool Cancelled { get; set; }
    }
}
