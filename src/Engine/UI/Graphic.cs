namespace MonsterChase.Engine;

/// <summary>Something a canvas draws: a colour, whether it catches the pointer, and a tint its controls set.</summary>
public abstract class Graphic : Behaviour
{
    [field: SerializeField]
    public Color Color { get; set; } = Color.White;

    /// <summary>Catches pointer events (and blocks those below it), whatever its alpha.</summary>
    [field: SerializeField]
    public bool RaycastTarget { get; set => UIRevision.Set(ref field, value); } = true;

    /// <summary>Multiplied into the colour by controls (button states, toggle marks); not part of the settings.</summary>
    [field: NonSerialized]
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>Drawn in shades of grey (a disabled control).</summary>
    [field: NonSerialized]
    public bool Greyed { get; internal set; }

    public RectTransform RectTransform => UIObjects.Rect(GameObject);

    /// <summary>The root canvas this graphic is drawn by, or null outside any canvas.</summary>
    public Canvas? Canvas
    {
        get
        {
            Canvas? found = null;
            for (var t = Transform; t != null; t = t.Parent)
            {
                var c = t.GetComponent<Canvas>();
                if (c != null)
                    found = c;
            }
            return found;
        }
    }

    /// <summary>The width and height this graphic would like in a layout.</summary>
    public virtual Vector2 PreferredSize => Vector2.Zero;

    /// <summary>The colour to draw with, after tint, grey and a canvas group alpha.</summary>
    public Color DrawColor(Color baseColor, float groupAlpha)
    {
        var c = baseColor * Tint;
        if (Greyed)
        {
            var grey = (0.3f * c.R) + (0.59f * c.G) + (0.11f * c.B);
            c = new Color(grey, grey, grey, c.A);
        }
        c.A *= groupAlpha;
        return c;
    }

    /// <summary>Whether a screen point hits this graphic.</summary>
    public virtual bool Raycast(Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint);

    protected override void Awake() => UIObjects.Rect(GameObject);
}
