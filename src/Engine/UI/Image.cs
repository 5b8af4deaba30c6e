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
    [field: SerializeField]
    public Sprite? Sprite { get; set => UIRevision.Set(ref field, value); }

    [field: SerializeField]
    public ImageType Type { get; set => UIRevision.Set(ref field, value); }

    [field: SerializeField]
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    [field: SerializeField]
    public int FillOrigin { get; set => field = Math.Clamp(value, 0, 3); }

    [field: SerializeField]
    public float FillAmount { get; set => field = Mathf.Clamp01(value); } = 1f;

    [field: SerializeField]
    public bool FillClockwise { get; set; } = true;

    /// <summary>Fits the sprite inside the rectangle without stretching it.</summary>
    [field: SerializeField]
    public bool PreserveAspect { get; set => UIRevision.Set(ref field, value); }

    /// <summary>Canvas units; half the shorter side or more makes a pill or a circle.</summary>
    [field: SerializeField]
    public float CornerRadius { get; set => field = MathF.Max(0f, value); }

    [field: SerializeField]
    public float OutlineWidth { get; set => field = MathF.Max(0f, value); }

    [field: SerializeField]
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>A clear colour (the default) draws no shadow.</summary>
    [field: SerializeField]
    public Color ShadowColor { get; set; } = Color.Clear;

    [field: SerializeField]
    public Vector2 ShadowOffset { get; set; } = new(0f, -8f);

    /// <summary>How far the shadow's edge fades out, in canvas units.</summary>
    [field: SerializeField]
    public float ShadowSoftness { get; set => field = MathF.Max(0f, value); } = 12f;

    public override Vector2 PreferredSize => Sprite == null ? Vector2.Zero : Sprite.Rect.Size;

    /// <summary>Sizes the rectangle to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null)
            return;
        var rt = RectTransform;
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = Sprite.Rect.Size;
    }

    /// <summary>The local rectangle the picture covers (smaller than the rectangle when the aspect is kept).</summary>
    public Rect DrawRect()
    {
        var r = RectTransform.Rect;
        if (!PreserveAspect || Sprite == null || r.Width <= 0f || r.Height <= 0f)
            return r;
        var spriteAspect = Sprite.Rect.Width / Sprite.Rect.Height;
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
