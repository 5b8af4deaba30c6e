namespace MonsterChase.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on this object's parts in the animation phase of each frame:
/// parameters drive transitions, clips move the parts, cross-fades blend, and clip events call methods by name on
/// the object's behaviours. A disabled animator freezes where it is. Only layer 0 exists.
/// </summary>
public sealed partial class Animator : Behaviour
{
    [SerializeField]
    private AnimatorController? controller;

    [SerializeField]
    private float speed = 1f;

    [SerializeField]
    private AnimatorUpdateMode updateMode;

    private PoseRig? rig;
    private float[] values = [];
    private HashSet<string>? warned;
    private bool registered;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (ReferenceEquals(controller, value))
                return;
            controller = value;
            ResetRuntime();
        }
    }

    /// <summary>Multiplies the playback speed of every state.</summary>
    public float Speed
    {
        get => speed;
        set => speed = float.IsFinite(value) ? value : 1f;
    }

    public AnimatorUpdateMode UpdateMode
    {
        get => updateMode;
        set => updateMode = value;
    }

    /// <summary>Captures the current pose of the parts as their rest pose and starts again from the default state.</summary>
    public void Rebind()
    {
        ResetRuntime();
        rig?.Reset();
    }

    protected override void OnEnable()
    {
        if (!registered)
        {
            World.Current.Service<AnimatorSystem>().Add(this);
            registered = true;
        }
    }

    protected override void OnDisable() => Unregister();

    internal override void OnRemoved()
    {
        Unregister();
        base.OnRemoved();
    }

    /// <summary>A copy shares the controller (a definition, not copied field by field); its playback starts fresh.</summary>
    protected internal override void OnCloned(Component source)
    {
        base.OnCloned(source);
        if (source is Animator original)
            controller = original.controller;
    }

    private void Unregister()
    {
        if (!registered)
            return;
        World.Current.Service<AnimatorSystem>().Remove(this);
        registered = false;
    }

    /// <summary>Warns once per animator about each unknown name, so a typo shows without flooding the log.</summary>
    private void WarnOnce(string key, string message)
    {
        warned ??= new HashSet<string>(StringComparer.Ordinal);
        if (warned.Add(key))
            Debug.LogWarning($"Animator on {Name}: {message}");
    }
}
