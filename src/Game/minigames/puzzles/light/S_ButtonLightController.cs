/*
 * Gives one button its look by writing colour and emission to its material and switching its lamp
 * object, which the light methods do through Show. The board manager calls those methods and sets
 * m_CanClick; a press goes the other way, from Pressed to the manager's Func_ClickButtonLight. The
 * m_IsClickChoose flag is the manager's record of what the current wave has pressed.
 */
namespace MonsterChase.Game;

/// <summary>One light button of the deathly light board: its colour and lamp show a pattern; the hand presses it while armed.</summary>
public sealed class S_ButtonLightController : S_PuzzleButton
{
    public static readonly Color White = new(1f, 1f, 1f, 1f);
    public static readonly Color Green = new(0f, 1f, 0f, 1f);
    public static readonly Color Red = new(1f, 0f, 0f, 1f);
    public static readonly Color Off = new(0f, 0f, 0f, 1f);

    public S_DeathlyLightManager? m_ButtonLightManager;
    /// <summary>
    /// Position in the layout, written by the manager's UseLayout; codes are matched against it.
    /// </summary>
    public int m_ID;
    public Material? m_BtnRendered;
    public GameObject? m_Light;
    public bool m_CanClick;
    public bool m_IsClickChoose;
    public Target? m_TargetTutorial;
    public bool m_TestLit;

    public Color Shown => m_BtnRendered != null ? m_BtnRendered.Color : Off;

    public void Func_LightUp() => Show(White, true);

    public void Func_LightUpChoose()
    {
        Show(White, true);
        m_IsClickChoose = true;
    }

    public void Func_LightUpGreen() => Show(Green, true);

    public void Func_LightUpRed() => Show(Red, true);

    public void Func_LightDown()
    {
        // Going dark also forgets the press, so a caller that only wants a blink must save and
        // restore the flag.
        Show(Off, false);
        m_IsClickChoose = false;
    }

    public void Func_SwitchLightUpTEST()
    {
        m_TestLit = !m_TestLit;
        Show(m_TestLit ? Red : White, m_TestLit);
    }

    public void Func_SetActiveTutorial() => SetTutorial(true);

    public void Func_SetDeactiveTutorial() => SetTutorial(false);

    private void SetTutorial(bool on)
    {
        if (m_TargetTutorial != null)
            m_TargetTutorial.GameObject.SetActive(on);
    }

    private void Show(Color colour, bool lit)
    {
        if (m_BtnRendered != null)
        {
            m_BtnRendered.Color = colour;
            // Emission is 70% of the colour while lit and black otherwise.
            m_BtnRendered.EmissionColor = lit ? colour * 0.7f : Off;
        }
        if (m_Light != null)
            m_Light.SetActive(lit);
    }

    protected override void Pressed()
    {
        if (!m_CanClick || m_ButtonLightManager == null)
            return;
        m_ButtonLightManager.Func_ClickButtonLight(this);
        Func_SetDeactiveTutorial();
    }
}
