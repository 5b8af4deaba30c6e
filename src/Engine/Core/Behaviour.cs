using System.Collections;

namespace MonsterChase.Engine;

/// <summary>
/// A component with an enabled switch, lifecycle hooks, coroutines and delayed calls by name.
/// Override only the hooks you need: the engine binds each type's overridden hooks once and dispatches
/// per-frame calls to exactly those behaviours.
/// </summary>
public abstract partial class Behaviour : Component
{
    [SerializeField]
    private bool enabled = true;

    internal HookSet Hooks { get; private set; } = null!;
    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool StartQueued { get; set; }

    /// <summary>OnEnable has run and OnDisable has not followed it yet.</summary>
    internal bool EnabledCalled { get; set; }

    /// <summary>Routines running on this behaviour, so deactivation stops them without a search.</summary>
    internal List<Coroutine>? Routines;

    // Positions in the dispatch lists (-1 when absent), kept here so removal is O(1).
    internal int UpdateSlotRef = -1;
    internal int FixedSlotRef = -1;
    internal int LateSlotRef = -1;

    protected Behaviour()
    {
        Hooks = HookSet.For(GetType());
    }

    /// <summary>Disabled behaviours get no per-frame hooks; their coroutines and delayed calls keep running.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            UIRevision.Bump();
            enabled = value;
            World.Current.Lifecycle.OnEnabledChanged(this);
        }
    }

    /// <summary>Enabled, and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && Owner != null && Owner.ActiveInHierarchy && !IsDestroyed;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationFocus(bool focused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    // An exception in one hook is logged and the frame goes on: one faulty component must not stop the game.
    // Each caller has its own try block so dispatch allocates nothing.
    internal void CallAwake()
    {
        try
        {
            Awake();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    internal void CallOnEnable()
    {
        try
        {
            OnEnable();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    internal void CallStart()
    {
        try
        {
            Start();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    internal void CallFixedUpdate()
    {
        try
        {
            FixedUpdate();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    internal void CallUpdate()
    {
        try
        {
            Update();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    internal void CallLateUpdate()
    {
        try
        {
            LateUpdate();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    internal void CallOnDisable()
    {
        try
        {
            OnDisable();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    internal void CallOnDestroy()
    {
        try
        {
            OnDestroy();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    internal void CallOnApplicationQuit()
    {
        try
        {
            OnApplicationQuit();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    internal void CallOnApplicationPause(bool paused)
    {
        try
        {
            OnApplicationPause(paused);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    internal void CallOnApplicationFocus(bool focused)
    {
        try
        {
            OnApplicationFocus(focused);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    // Coroutines ------------------------------------------------------------------------------------------

    /// <summary>Runs the routine up to its first yield now, then resumes it frame by frame.</summary>
    public Coroutine? StartCoroutine(IEnumerator routine) => World.Current.Coroutines.Start(this, routine, null);

    /// <summary>Starts a parameterless routine method of this behaviour by name (stoppable by that name).</summary>
    public Coroutine? StartCoroutine(string methodName) => World.Current.Coroutines.StartByName(this, methodName, null);

    /// <summary>Starts a one-argument routine method of this behaviour by name.</summary>
    public Coroutine? StartCoroutine(string methodName, object? value) => World.Current.Coroutines.StartByName(this, methodName, value);

    public void StopCoroutine(Coroutine? routine) => World.Current.Coroutines.Stop(this, routine);

    public void StopCoroutine(IEnumerator? routine) => World.Current.Coroutines.Stop(this, routine);

    public void StopCoroutine(string methodName) => World.Current.Coroutines.Stop(this, methodName);

    public void StopAllCoroutines() => World.Current.Coroutines.StopAll(this);

    // Delayed calls by name ---------------------------------------------------------------------------------

    /// <summary>Calls a parameterless method of this behaviour by name after <paramref name="time"/> seconds of game time.</summary>
    public void Invoke(string methodName, float time) => World.Current.Invokes.Schedule(this, methodName, time, 0f, false);

    public void InvokeRepeating(string methodName, float time, float repeatRate) =>
        World.Current.Invokes.Schedule(this, methodName, time, repeatRate, true);

    public void CancelInvoke() => World.Current.Invokes.Cancel(this, null);

    public void CancelInvoke(string methodName) => World.Current.Invokes.Cancel(this, methodName);

    public bool IsInvoking() => World.Current.Invokes.IsInvoking(this, null);

    public bool IsInvoking(string methodName) => World.Current.Invokes.IsInvoking(this, methodName);
}
