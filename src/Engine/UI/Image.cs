namespace MonsterChase.Engine;

public enum ImageType
{
    Simple,
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>
/// A coloured rectangle or sprite. Panels and buttons use the rounded look (corner radius, outline, soft shadow);
/// a filled image shows only part of itself (bars, radial timers).
/// </summary>
public sealed class Image : Graphic
{
    [SerializeField]
    private Sprite? sprite;

    [SerializeField]
    private ImageType type;

    [SerializeField]
    private FillMethod fillMethod = FillMethod.Radial360;

    [SerializeField]
    private int fillOrigin;

    [SerializeField]
    private float fillAmount = 1f;

    [SerializeField]
    private bool fillClockwise = true;

    [SerializeField]
    private bool preserveAspect;

    [SerializeField]
    private float cornerRadius;

    [SerializeField]
    private float outlineWidth;

    [SerializeField]
    private Color outlineColor = Color.Black;

    [SerializeField]
    private Color shadowColor = Color.Clear;

    [SerializeField]
    private Vector2 shadowOffset = new(0f, -8f);

    [SerializeField]
    private float shadowSoftness = 12f;

    public Sprite? Sprite
    {
        get => sprite;
        set => sprite = value;
    }

    public ImageType Type
    {
        get => type;
        set => type = value;
    }

    public FillMethod FillMethod
    {
        get => fillMethod;
        set => fillMethod = value;
    }

    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin
    {
        get => fillOrigin;
        set => fillOrigin = Math.Clamp(value, 0, 3);
    }

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Mathf.Clamp01(value);
    }

    public bool FillClockwise
    {
        get => fillClockwise;
        set => fillClockwise = value;
    }

    /// <summary>Fits the sprite inside the rectangle without stretching it.</summary>
    public bool PreserveAspect
    {
        get => preserveAspect;
        set => preserveAspect = value;
    }

    /// <summary>Canvas units; half the shorter side or more makes a pill or a circle.</summary>
    public float CornerRadius
    {
        get => cornerRadius;
        set => cornerRadius = MathF.Max(0f, value);
    }

    public float OutlineWidth
    {
        get => outlineWidth;
        set => outlineWidth = MathF.Max(0f, value);
    }

    public Color OutlineColor
    {
        get => outlineColor;
        set => outlineColor = value;
    }

    /// <summary>A clear colour (the default) draws no shadow.</summary>
    public Color ShadowColor
    {
        get => shadowColor;
        set => shadowColor = value;
    }

    public Vector2 ShadowOffset
    {
        get => shadowOffset;
        set => shadowOffset = value;
    }

    /// <summary>How far the shadow's edge fades out, in canvas units.</summary>
    public float ShadowSoftness
    {
        get => shadowSoftness;
        set => shadowSoftness = MathF.Max(0f, value);
    }

    public override Vector2 PreferredSize => sprite == null ? Vector2.Zero : sprite.Rect.Size;

    /// <summary>Sizes the rectangle to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (sprite == null)
            return;
        var rt = RectTransform;
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = sprite.Rect.Size;
    }

    /// <summary>The local rectangle the picture covers (smaller than the rectangle when the aspect is kept).</summary>
    public Rect DrawRect()
    {
        var r = RectTransform.Rect;
        if (!preserveAspect || sprite == null || r.Width <= 0f || r.Height <= 0f)
            return r;
        var spriteAspect = sprite.Rect.Width / sprite.Rect.Height;
        var pivot = RectTransform.Pivot;
        if (r.Width / r.Height > spriteAspect)
        {
            var w = r.Height * spriteAspect;
            return new Rect(r.X + ((r.Width - w) * pivot.X), r.Y, w, r.Height);
        }
        var h = r.Width / spriteAspect;
        return new Rect(r.X, r.Y + ((r.Height - h) * pivot.Y), r.Width, h);
    }
}
