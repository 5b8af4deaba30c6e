namespace MonsterChase.Engine;

/// <summary>How a screen canvas turns the window size into a scale factor.</summary>
public enum CanvasScaleMode
{
    /// <summary>Interpolates between fitting the width and the height (in log space) by <see cref="Canvas.MatchWidthOrHeight"/>.</summary>
    MatchWidthOrHeight,

    /// <summary>The whole reference area stays visible; the canvas grows on the longer side.</summary>
    Expand,

    /// <summary>The reference area covers the screen; the canvas is cut on the longer side.</summary>
    Shrink,

    /// <summary>One canvas unit is one pixel.</summary>
    ConstantPixelSize,
}

/// <summary>
/// A screen-space overlay: its rectangle covers the window and is scaled from a reference resolution, so layouts
/// authored at 1920x1080 hold at any window size. Canvases draw and receive pointer events by <see cref="SortingOrder"/>.
/// </summary>
public sealed class Canvas : Behaviour
{
    [SerializeField]
    private Vector2 referenceResolution = new(1920f, 1080f);

    [NonSerialized]
    private int registration;

    /// <summary>Higher orders draw on top and get pointer events first.</summary>
    [field: SerializeField]
    public int SortingOrder { get; set => UIRevision.Set(ref field, value); }

    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set
        {
            if (value.X <= 0f || value.Y <= 0f)
                throw new ArgumentOutOfRangeException(nameof(value), $"{value} is not a resolution");
            UIRevision.Set(ref referenceResolution, value);
        }
    }

    [field: SerializeField]
    public CanvasScaleMode ScaleMode { get; set => UIRevision.Set(ref field, value); } = CanvasScaleMode.MatchWidthOrHeight;

    /// <summary>0 fits the width, 1 the height.</summary>
    [field: SerializeField]
    public float MatchWidthOrHeight { get; set => UIRevision.Set(ref field, Mathf.Clamp01(value)); } = 0.5f;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    public RectTransform RectTransform => UIObjects.Rect(GameObject);

    /// <summary>Not nested in another canvas: it owns its own screen placement and draw order.</summary>
    public bool IsRootCanvas => Transform.Parent == null || Transform.Parent.GetComponentInParent<Canvas>() == null;

    internal int Registration => registration;

    /// <summary>Runs the layout of every canvas now (layout groups, fitters, anchors), as before drawing.</summary>
    public static void ForceUpdateCanvases() => UISystem.Current.UpdateLayout(force: true);

    protected override void Awake() => UIObjects.Rect(GameObject);

    protected override void OnEnable()
    {
        registration = UISystem.Current.Register(this);
        Fit();
    }

    protected override void OnDisable() => UISystem.Current.Unregister(this);

    internal static float ComputeScale(CanvasScaleMode mode, Vector2 reference, float match, int width, int height)
    {
        var sx = width / reference.X;
        var sy = height / reference.Y;
        return mode switch
        {
            CanvasScaleMode.Expand => MathF.Min(sx, sy),
            CanvasScaleMode.Shrink => MathF.Max(sx, sy),
            CanvasScaleMode.ConstantPixelSize => 1f,
            _ => MathF.Pow(2f, Mathf.Lerp(MathF.Log2(sx), MathF.Log2(sy), match)),
        };
    }

    /// <summary>Covers the screen: a root canvas's rectangle is the window in canvas units.</summary>
    internal void Fit()
    {
        if (!IsRootCanvas)
            return;
        int w = Screen.Width, h = Screen.Height;
        ScaleFactor = ComputeScale(ScaleMode, referenceResolution, MatchWidthOrHeight, w, h);
        var rt = RectTransform;
        var scale = new Vector3(ScaleFactor, ScaleFactor, 1f);
        if (rt.LocalScale != scale)
            rt.LocalScale = scale;
        if (rt.LocalRotation != Quaternion.Identity)
            rt.LocalRotation = Quaternion.Identity;
        var size = new Vector2(w / ScaleFactor, h / ScaleFactor);
        if (rt.AnchorMin != Vector2.Zero || rt.AnchorMax != Vector2.Zero)
        {
            rt.AnchorMin = Vector2.Zero;
            rt.AnchorMax = Vector2.Zero;
        }
        if (rt.Pivot != new Vector2(0.5f, 0.5f))
            rt.Pivot = new Vector2(0.5f, 0.5f);
        if (rt.SizeDelta != size)
            rt.SizeDelta = size;
        var centre = new Vector2(w / 2f, h / 2f);
        if (rt.AnchoredPosition != centre)
            rt.AnchoredPosition = centre;
    }
}
