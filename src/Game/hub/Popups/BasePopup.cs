namespace MonsterChase.Game;

/// <summary>
/// A popup window of a dimming background and a panel. Enabling it animates it in (the background fades to half
/// opacity while the panel settles from slightly oversized); <see cref="OnClick_Close"/> animates it out and then
/// deactivates it. Both run in real time so they play while the game is paused.
/// </summary>
public class BasePopup : Behaviour
{
    public float timeShow = 0.5f;
    public float timeHide = 0.2f;
    public Image? backgound;
    public Transform? popup;

    protected override void OnEnable()
    {
        if (popup != null)
            Tween.Kill(popup);
        if (backgound != null)
        {
            backgound.Color = WithAlpha(backgound.Color, 0f);
            backgound.TweenFade(0.5f, timeShow).SetUpdate(true);
        }
        if (popup != null)
        {
            popup.LocalScale = Vector3.One * 1.15f;
            popup.TweenScale(Vector3.One, timeShow).SetEase(Ease.InQuart).SetUpdate(true);
        }
        OnShow();
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnClose()
    {
    }

    /// <summary>Bound to the close button: the hide animation, then <see cref="OnClose"/> at once.</summary>
    public virtual void OnClick_Close()
    {
        if (backgound != null)
            backgound.TweenFade(0f, timeHide).SetUpdate(true);
        if (popup != null)
            popup.TweenScale(Vector3.One * 0.1f, timeHide).SetEase(Ease.OutQuart).SetUpdate(true).OnComplete(() => GameObject.SetActive(false));
        else
            GameObject.SetActive(false);
        OnClose();
    }

    private static Color WithAlpha(Color c, float a) => new(c.R, c.G, c.B, a);
}
