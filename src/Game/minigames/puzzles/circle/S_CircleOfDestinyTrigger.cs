/*
 * Turns a press on one circle into a right or wrong answer for S_CircleOfDestinyManager, which
 * arms the circles and chooses the wanted one through Func_LightUp.
 */
namespace MonsterChase.Game;

/// <summary>One circle of the circle of destiny: it glows when lit and takes the hand's tap while armed.</summary>
public sealed class S_CircleOfDestinyTrigger : S_GlowButton
{
    public const float TapFlash = 0.1f;

    public S_CircleOfDestinyManager? m_Controller;
    public CircleColor m_CircleColor;
    public bool m_IsNeedClick;
    public bool m_CanClick;

    public void Func_LightUp(float seconds)
    {
        PlaySound(SFXType._36_Kubbo_Piano_Do);
        Func_LightUpGif(seconds);
    }

    public void Func_LightUpGif(float seconds)
    {
        m_IsNeedClick = true;
        m_CanClick = true;
        Func_LightUpOnly(seconds);
    }

    /// <summary>
    /// Glows without touching the flags, so the flash of a tap does not make the circle wanted
    /// again.
    /// </summary>
    public void Func_LightUpOnly(float seconds) => Glow(seconds);

    protected override void Pressed()
    {
        if (!m_CanClick || m_Controller == null)
            return;
        PlaySound(SFXType._34_Kubbo_PressButton);
        Func_LightUpOnly(TapFlash);
        // The answer is copied and the flags cleared before the manager is called, because its
        // NextRoutine re-arms the circles and clearing afterwards could undo that.
        var right = m_IsNeedClick;
        m_IsNeedClick = false;
        m_CanClick = false;
        if (right)
            m_Controller.Func_ClickRight();
        else
            m_Controller.Func_ClickWrong();
    }

    private void PlaySound(SFXType key)
    {
        if (m_Controller != null)
            m_Controller.Func_PlayFaceSound(key);
    }
}
