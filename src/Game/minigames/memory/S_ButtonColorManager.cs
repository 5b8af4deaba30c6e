/*
 * Owns the list of buttons and applies the round's orders to them. Func_InitBtnColor comes first,
 * because it hands out the colours by which the other methods recognise a button in use; NONE
 * marks one that takes no part in the loop. Func_ShowButtonColor then raises what the sequence
 * needs and fills up with random distractors. Lighting, darkening and aim marks are separate
 * passes over the same list. Nothing here lowers a button, so those raised for one wave still
 * count as up in the next.
 */
namespace MonsterChase.Game;

/// <summary>
/// The room's buttons: gives each its colour for the loop, raises the ones a wave needs (and distractors up to the
/// wave's count), lights or darkens them all, shows the tutorial aim marks and swings the rotating groups.
/// A button's index in <see cref="m_ButtonColorController"/> is the palette's button index.
/// </summary>
public sealed class S_ButtonColorManager : Behaviour
{
    public S_GameColorManager? m_GameColorManager;
    public List<S_ButtonColorController> m_ButtonColorController = [];
    public int m_NumberButtonShowing;
    public List<S_RotationButtonColor> m_RotationButtonColor = [];

    protected override void Awake()
    {
        // The resting places must be read before Func_ShowUp moves a button, since it uses them as
        // the end of the rise.
        foreach (var button in m_ButtonColorController)
            button.m_DefaultPos = button.Transform.LocalPosition;
    }

    public void Func_InitBtnColor(List<ColorAndIndexButton> list, ColorCrazyRotation_S[]? rotations)
    {
        // Clearing first keeps buttons outside the new palette from holding a colour of an earlier
        // one.
        foreach (var button in m_ButtonColorController)
            button.m_ButtonColor = ColorSymbol.NONE;
        foreach (var entry in list)
        {
            // A palette entry whose index has no button is skipped.
            if (entry.m_btnIndex >= 0 && entry.m_btnIndex < m_ButtonColorController.Count)
                m_ButtonColorController[entry.m_btnIndex].Func_InitBtn(entry.m_ColorTurn);
        }
        if (rotations == null)
            return;
        // Pairs groups with settings by position and stops at the shorter of the two; groups left
        // over are not touched.
        for (var i = 0; i < rotations.Length && i < m_RotationButtonColor.Count; i++)
            m_RotationButtonColor[i].Func_Rotate(rotations[i].m_TimeRotation, rotations[i].m_RotateRight);
    }

    /// <summary>Raises the buttons of the sequence still down, then distractors up to <paramref name="needShowing"/>.</summary>
    public void Func_ShowButtonColor(ColorSymbol[] sequence, int needShowing)
    {
        var rose = false;
        foreach (var button in m_ButtonColorController)
        {
            // Buttons already up are passed over, so they do not repeat their rise and a wave that
            // needs no new ones stays silent.
            if (!button.m_IsShowup && button.m_ButtonColor != ColorSymbol.NONE && Array.IndexOf(sequence, button.m_ButtonColor) >= 0)
            {
                button.Func_ShowUp();
                rose = true;
            }
        }
        // One sound for the whole batch; distractors raised afterwards do not trigger it.
        if (rose && m_GameColorManager != null && m_GameColorManager.m_UIColorManager != null && m_GameColorManager.m_UIColorManager.m_AudioManager != null)
            m_GameColorManager.m_UIColorManager.m_AudioManager.Func_PlaySound(SFXType._54_ButtonColorShow);
        Func_ShowUnderLimitButtonColor(needShowing);
    }

    public void Func_ShowUnderLimitButtonColor(int needShowing)
    {
        m_NumberButtonShowing = needShowing;
        var up = m_ButtonColorController.Count(b => b.m_IsShowup && b.m_ButtonColor != ColorSymbol.NONE);
        var hidden = m_ButtonColorController.Where(b => !b.m_IsShowup && b.m_ButtonColor != ColorSymbol.NONE).ToList();
        // With needShowing 6, 4 buttons up and 5 hidden, two random ones rise. With only 1 hidden
        // the loop ends at 5 up. If the sequence alone already raised 6 or more, nothing is added.
        while (up < m_NumberButtonShowing && hidden.Count > 0)
        {
            var r = Random.Range(0, hidden.Count);
            hidden[r].Func_ShowUp();
            // Removing the raised button keeps the next draw from picking it again.
            hidden.RemoveAt(r);
            up++;
        }
    }

    public void Func_ActiveButtonColor()
    {
        foreach (var button in m_ButtonColorController)
        {
            // Buttons without a colour must stay closed, otherwise a press would report NONE to
            // the round.
            if (button.m_ButtonColor != ColorSymbol.NONE)
                button.Func_SetDefaultButtonColor();
        }
    }

    public void Func_DeactiveButtonColor()
    {
        foreach (var button in m_ButtonColorController)
            button.Func_SetDeactiveButtonColor();
    }

    public void Func_ActiveTutorialButton(ColorSymbol c)
    {
        foreach (var button in m_ButtonColorController)
        {
            // Hiding the mark on the others moves the hint along without a separate clearing call.
            if (button.m_ButtonColor == c)
                button.Func_ShowTutorial();
            else
                button.Func_HideTutorial();
        }
    }

    public void Func_DeActiveTutorialButton()
    {
        foreach (var button in m_ButtonColorController)
            button.Func_HideTutorial();
    }
}
