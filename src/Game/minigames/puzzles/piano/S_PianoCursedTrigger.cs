/*
 * Turns a hand's press on one piano key into a right or wrong answer for the manager. The manager
 * arms keys through m_CanClick and marks the expected one with m_IsNeedClick; an accepted press
 * sounds, glows and disarms the key before the manager decides what follows. Showings use
 * Func_LightUpOnly, which leaves both flags alone.
 */
namespace MonsterChase.Game;

/// <summary>One key of the cursed piano: it sounds its note and glows; the hand presses it while it reacts.</summary>
public sealed class S_PianoCursedTrigger : S_GlowButton
{
    public const float TapGlow = 0.1f;

    public S_PianoCursedManager? m_PianoCurseManager;
    public PianoColor m_PianoCursedColor;
    public bool m_IsNeedClick;
    public bool m_CanClick;
    public Target? m_TargetTutorial;

    public static SFXType Note(PianoColor colour) => colour switch
    {
        PianoColor._0_Blue => SFXType._36_Kubbo_Piano_Do,
        PianoColor._1_Green => SFXType._37_Kubbo_Piano_Re,
        PianoColor._3_Yellow => SFXType._38_Kubbo_Piano_Mi,
        PianoColor._4_Red => SFXType._39_Kubbo_Piano_Fa,
        _ => SFXType._40_Kubbo_Piano_Son,
    };

    public void Func_LightUpOnly(float seconds)
    {
        if (m_PianoCurseManager != null)
            m_PianoCurseManager.Func_PlayFaceSound(Note(m_PianoCursedColor));
        Glow(seconds);
    }

    public void Func_LightUp(float seconds)
    {
        Func_SetUpCanClick();
        Func_LightUpOnly(seconds);
    }

    public void Func_ShowTutorial() => SetTutorial(true);

    public void Func_HiddenTutorial() => SetTutorial(false);

    private void SetTutorial(bool on)
    {
        if (m_TargetTutorial != null)
            m_TargetTutorial.GameObject.SetActive(on);
    }

    public void Func_SetUpCanClick() => m_IsNeedClick = m_CanClick = true;

    public void Func_AvoidClick() => m_IsNeedClick = m_CanClick = false;

    protected override void Pressed()
    {
        if (!m_CanClick || m_PianoCurseManager == null)
            return;
        Func_HiddenTutorial();
        Func_LightUpOnly(TapGlow);
        m_PianoCurseManager.Func_SetNoteClick(m_PianoCursedColor);
        // Read before Func_AvoidClick clears it. The key is disarmed before the manager is called
        // because Func_ClickRight may arm it again for the next colour; disarming afterwards would
        // undo that.
        var expected = m_IsNeedClick;
        Func_AvoidClick();
        if (expected)
            m_PianoCurseManager.Func_ClickRight(m_PianoCursedColor);
        else
            m_PianoCurseManager.Func_ClickWrong();
    }
}
