/*
 * Runs two tween sequences side by side, one for the background's alpha and one for the image's
 * scale, each kept in its own field. Showing and hiding both kill and rebuild the two sequences,
 * so a call that arrives while the other is still animating takes over from it. The show's pulse
 * has no end of its own, while the hide finishes by switching the whole object off.
 */
namespace MonsterChase.Game;

/// <summary>The stop-moving alert: a pulsing background and a warning image that pops in; show and hide restart each other.</summary>
public sealed class S_UIAlertStopMove : Behaviour
{
    public const float PulseAlpha = 0.5f;
    public const float PopFrom = 0.5f;
    public const float ShrinkTo = 0.2f;

    [NonSerialized]
    public TweenSequence? m_BackgroundSequence;

    [NonSerialized]
    public TweenSequence? m_ImageSequence;

    public Image? m_AlertBackGround;
    public GameObject? m_AlertImage;
    public float m_TimeFade = 0.2f;

    public void Func_ActiveAlert()
    {
        // Without this kill, a hide still running would reach OnHidden and switch off the alert
        // being shown.
        Kill(ref m_ImageSequence);
        m_ImageSequence = Tween.Sequence();
        if (m_AlertImage != null)
        {
            m_AlertImage.Transform.LocalScale = Vector3.One * PopFrom;
            m_ImageSequence.Append(m_AlertImage.Transform.TweenScale(1f, m_TimeFade).SetEase(Ease.OutElastic));
            m_AlertImage.SetActive(true);
        }
        Kill(ref m_BackgroundSequence);
        m_BackgroundSequence = Tween.Sequence();
        if (m_AlertBackGround != null)
        {
            m_AlertBackGround.GameObject.SetActive(true);
            // Fades to 1 and then to 0.5, 0.2 s each by default; -1 with Yoyo repeats this back
            // and forth without end, so it runs until killed.
            m_BackgroundSequence.Append(m_AlertBackGround.TweenFade(1f, m_TimeFade))
                .Append(m_AlertBackGround.TweenFade(PulseAlpha, m_TimeFade))
                .SetLoops(-1, LoopType.Yoyo);
        }
        GameObject.SetActive(true);
    }

    public void Func_HiddenAlert()
    {
        Kill(ref m_BackgroundSequence);
        m_BackgroundSequence = Tween.Sequence();
        if (m_AlertBackGround != null)
        {
            var background = m_AlertBackGround;
            m_BackgroundSequence.Append(background.TweenFade(0f, m_TimeFade))
                .OnComplete(() => background.GameObject.SetActive(false));
        }
        Kill(ref m_ImageSequence);
        m_ImageSequence = Tween.Sequence();
        if (m_AlertImage != null)
        {
            // A hide in the middle of the pop jumps to full size first, so the shrink runs from 1
            // to 0.2.
            m_AlertImage.Transform.LocalScale = Vector3.One;
            m_ImageSequence.Append(m_AlertImage.Transform.TweenScale(ShrinkTo, m_TimeFade).SetEase(Ease.InBack));
        }
        m_ImageSequence.OnComplete(OnHidden);
    }

    private void OnHidden()
    {
        if (m_AlertImage != null)
            m_AlertImage.SetActive(false);
        GameObject.SetActive(false);
    }

    /// <summary>
    /// Takes the field by ref so that it is also cleared, leaving no finished or killed sequence to
    /// be touched later.
    /// </summary>
    private static void Kill(ref TweenSequence? sequence)
    {
        if (sequence != null && sequence.IsActive())
            sequence.Kill();
        sequence = null;
    }
}
