namespace rallyhop.util;

/// <summary>
/// The game's press and hover feel for a button on the same object: it shrinks while pressed and grows a little
/// (or shows its "hover" child) under the pointer, in unscaled time so it answers while the game is frozen. A
/// button that is not interactable does neither.
/// </summary>
public sealed class UIButton : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public const float PressScale = 0.95f;
    public const float HoverScale = 1.02f;

    public bool isScale = true;
    public Image? hoverImage;

    [NonSerialized]
    public Vector3 baseScale = Vector3.One;

    private Button? button;

    protected override void Awake()
    {
        baseScale = Transform.LocalScale;
        button = GetComponent<Button>();
        // This component owns the scale, so the button's own press shrink stays off.
        if (button != null)
            button.PressedScale = 1f;
        var hover = Transform.Find("hover");
        hoverImage = hover != null ? hover.GetComponent<Image>() : null;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Animates)
            ScaleTo(Transform, new Vector3(PressScale, PressScale, 1f), 0.1f);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (Animates)
            ScaleTo(Transform, baseScale, 0.1f);
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (!Animates)
            return;
        if (hoverImage == null)
        {
            ScaleTo(Transform, new Vector3(HoverScale, HoverScale, 1f), 0.1f);
            return;
        }
        hoverImage.GameObject.SetActive(true);
        ScaleTo(hoverImage.Transform, Vector3.One, 0.2f).SetEase(Ease.OutBack);
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (!Animates)
            return;
        ScaleTo(Transform, baseScale, 0.1f);
        if (hoverImage != null)
        {
            var hover = hoverImage.GameObject;
            ScaleTo(hoverImage.Transform, baseScale, 0.05f).OnComplete(() => hover.SetActive(false));
        }
    }

    /// <summary>Half-transparent and not clickable when off.</summary>
    public void OnSetButtonColor(bool enabled)
    {
        var image = GetComponentInChildren<Image>(true);
        if (image != null)
        {
            var c = image.Color;
            image.Color = new Color(c.R, c.G, c.B, enabled ? 1f : 0.5f);
        }
        if (button != null)
            button.Interactable = enabled;
    }

    private bool Animates => isScale && (button == null || button.IsInteractable());

    private static PropertyTweener ScaleTo(Transform target, Vector3 scale, float seconds)
    {
        Tween.Kill(target);
        return target.TweenScale(scale, seconds).SetUpdate(true);
    }
}
