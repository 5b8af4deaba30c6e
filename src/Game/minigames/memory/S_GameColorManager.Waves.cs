/*
 * Runs a round's timeline as coroutines and draws the sequences the player must repeat. BuildWave
 * prepares a wave, and the turn and wave routines darken the room, wait and hand over to
 * Func_StartTurn. A wrong press runs WrongClickRoutine, which turns the player to the monster; the
 * end of that look calls Func_EnemyJumpScare, and LosePopupRoutine picks the popup. WinRoutine
 * ends in Func_Save, which also switches off the tutorial hints after an easy win.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>The wave sequences, the timed steps between turns and waves, the result steps and the save.</summary>
public sealed partial class S_GameColorManager
{
    public const float NextTurnWait = 1.5f;
    /// <summary>
    /// The three wave waits run one after another, 0.5 + 2 + 3, so 5.5 s pass before the next
    /// wave's first turn.
    /// </summary>
    public const float WaveFirstWait = 0.5f;
    public const float WaveBannerWait = 2f;
    public const float WaveStartWait = 3f;
    public const float WinVfxWait = 0.5f;
    public const float WinPopupWait = 1.5f;
    public const float LosePopupWait = 1f;

    /// <summary>Buttons from this index on stand in the way; the first wave asks for such a button first.</summary>
    public const int FrontButtonFrom = 32;

    /// <summary>The wave's palette in order, and a sequence drawn from it (without repeats when the wave asks so).</summary>
    private void BuildWave(WaveColor_S wave, bool firstWave)
    {
        var palette = wave.m_ColorAndIndexButton.Select(e => e.m_ColorTurn).ToArray();
        // Working on copies keeps the loop's own wave data unchanged. This one holds the full
        // palette, and the second copy below holds the drawn sequence.
        m_CurrentTurnColorSet = wave.Copy();
        m_CurrentTurnColorSet.m_ColorTurn = palette;
        m_NumberOfTurn = wave.m_MaxColorInTurn;
        m_CurrentWaveUSING = m_CurrentTurnColorSet.Copy();
        // The result is a position in the palette, not a button index: for buttons 4, 33, 12 it is
        // 1. It is -1 when no such button exists or this is not the first wave.
        var first = firstWave ? Array.FindIndex(wave.m_ColorAndIndexButton, e => e.m_btnIndex >= FrontButtonFrom) : -1;
        m_CurrentWaveUSING.m_ColorTurn = Draw(palette, m_NumberOfTurn, wave.m_IsDifferentColor, first);
    }

    /// <summary>
    /// Draws length entries at random. A negative first means no preference; otherwise it must be a
    /// valid palette position. When distinct, length must not exceed the palette's size, as each
    /// draw uses up one entry.
    /// </summary>
    internal static ColorSymbol[] Draw(ColorSymbol[] palette, int length, bool distinct, int first)
    {
        var sequence = new ColorSymbol[length];
        if (distinct)
        {
            var pool = palette.ToList();
            var start = 0;
            if (first >= 0 && length > 0)
            {
                sequence[0] = pool[first];
                pool.RemoveAt(first);
                start = 1;
            }
            for (var i = start; i < length; i++)
            {
                var r = Random.Range(0, pool.Count);
                sequence[i] = pool[r];
                pool.RemoveAt(r);
            }
            return sequence;
        }
        // With repeats allowed, the preferred entry leads only if it was drawn somewhere. For Red,
        // Green, Blue with first 1, draws 0, 2, 1 give Red, Blue, Green, and overwriting the front
        // makes it Green, Blue, Green. A first of -1 never matches a draw.
        var pickedFirst = false;
        for (var i = 0; i < length; i++)
        {
            var r = Random.Range(0, palette.Length);
            pickedFirst |= r == first;
            sequence[i] = palette[r];
        }
        if (pickedFirst && length > 0)
            sequence[0] = palette[first];
        return sequence;
    }

    private IEnumerator NextTurnRoutine()
    {
        Func_HideTutorial();
        DarkRoom();
        yield return new WaitForSeconds(NextTurnWait);
        Func_StartTurn();
    }

    private IEnumerator NextWaveRoutine()
    {
        yield return new WaitForSeconds(WaveFirstWait);
        DarkRoom();
        yield return new WaitForSeconds(WaveBannerWait);
        if (m_UIColorManager != null)
        {
            // The banner shows the wave index plus one, so the gem offer appears together with the
            // banner for wave 2.
            if (m_CurrentWave == 1)
                m_UIColorManager.Func_ShowGemOfferUI();
            m_UIColorManager.Func_ShowWave(m_CurrentWave + 1);
        }
        yield return new WaitForSeconds(WaveStartWait);
        Func_StartTurn();
    }

    private IEnumerator WinRoutine()
    {
        yield return new WaitForSeconds(WinVfxWait);
        if (m_PlayerColorController != null)
            m_PlayerColorController.Func_ShowWinVFX();
        yield return new WaitForSeconds(WinPopupWait);
        if (m_UIColorManager != null)
            m_UIColorManager.Func_ShowWinAlert();
        // Saving comes after the popup call, so during that call the saved loop index still has
        // its value from before the win.
        Func_Save();
    }

    private IEnumerator WrongClickRoutine()
    {
        yield return new WaitForSeconds(m_TimeDelayTest);
        if (m_TVShowColorController != null)
            m_TVShowColorController.Func_SetDisableTV();
        // Without a player there is no look to wait for, so the attack starts at once.
        if (m_PlayerColorController == null)
        {
            Func_EnemyJumpScare();
            yield break;
        }
        m_PlayerColorController.m_StopUpdate = true;
        // Subscribed before the look starts, so its end cannot be missed. Without a look target
        // the player turns to this object's own position.
        m_PlayerColorController.Event_LookAtDone += Func_EnemyJumpScare;
        var look = m_EnemyColorController != null && m_EnemyColorController.m_PosLookAt != null
            ? m_EnemyColorController.m_PosLookAt.Position
            : Transform.Position;
        m_PlayerColorController.Func_SlowLookAt(look, false);
    }

    /// <summary>The player faces the monster: it attacks, and the lose popup follows (with a revival offer once).</summary>
    public void Func_EnemyJumpScare()
    {
        // Left subscribed, the handler would be added again on the next wrong press, and one look
        // would then start two lose popups.
        if (m_PlayerColorController != null)
            m_PlayerColorController.Event_LookAtDone -= Func_EnemyJumpScare;
        if (m_EnemyColorController != null)
            m_EnemyColorController.Func_EnemyKillPlayer();
        StartCoroutine(LosePopupRoutine());
    }

    private IEnumerator LosePopupRoutine()
    {
        yield return new WaitForSeconds(LosePopupWait);
        if (m_EnemyColorController != null)
            m_EnemyColorController.Func_EnemyIdle();
        if (m_UIColorManager == null)
            yield break;
        // The flag means the revival offer has been used: the first loss sets it and offers a
        // revival, and later losses go straight to the lose screen.
        if (m_IsShowRevival)
        {
            m_UIColorManager.Func_ShowLoseOnlyAlert();
        }
        else
        {
            m_IsShowRevival = true;
            m_UIColorManager.Func_ShowLoseAlert();
        }
    }

    /// <summary>The paid revival: the same turn of the same wave again, with the same sequence.</summary>
    public void Func_Revival()
    {
        if (m_TVShowColorController != null)
            m_TVShowColorController.Func_SetDisableTV();
        if (m_EnemyColorController != null)
            m_EnemyColorController.Func_EnemyIdle();
        if (m_PlayerColorController != null)
        {
            m_PlayerColorController.m_IsStopLookAt = true;
            m_PlayerColorController.Func_EnableUpdate(Transform.LocalRotation);
        }
        // No wave is built here, so the drawn sequence is left as it is; the turn starts again
        // after the 1.5 s dark pause.
        StartCoroutine(NextTurnRoutine());
    }

    public void Func_ShowTutorial()
    {
        if (!TutorialOn || m_ButtonColorManager == null)
            return;
        // The mark goes on the button for the entry at m_CurrentIndexColor; once the index has
        // passed the end, no button is left to hint at.
        if (m_CurrentIndexColor < Sequence.Length)
            m_ButtonColorManager.Func_ActiveTutorialButton(Sequence[m_CurrentIndexColor]);
        else
            Func_HideTutorial();
    }

    public void Func_HideTutorial()
    {
        // This does nothing once Func_Save has cleared the tutorial flag, so marks have to be
        // hidden before that.
        if (TutorialOn && m_ButtonColorManager != null)
            m_ButtonColorManager.Func_DeActiveTutorialButton();
    }

    private bool TutorialOn
    {
        get
        {
            var data = DataManagerNew.Instance;
            // Read from the save on each call, so a change of the flag takes effect at once.
            return m_DiffLevel == MiniGameDifficulty._0_Easy && data != null && data.gameSave.m_IsColorTutorial;
        }
    }

    /// <summary>The won loop is saved (kept at the last loop); an easy win ends the tutorial hints.</summary>
    public void Func_Save()
    {
        var data = DataManagerNew.Instance;
        if (data == null)
            return;
        var entry = MiniGameProgress.Entry(data.gameSave.m_ColorSave, (int)m_DiffLevel);
        if (entry == null)
            return;
        var count = m_ManagerSceneColor != null ? m_ManagerSceneColor.LoopCount(m_DiffLevel) : 0;
        if (m_DiffLevel == MiniGameDifficulty._0_Easy)
            data.gameSave.m_IsColorTutorial = false;
        // When the loop count is unknown there is no last loop to stop at, so the index simply
        // grows by one, for example from 3 to 4.
        entry.m_CurrentColorLoopIndex = count > 0 ? MiniGameProgress.AfterWin(entry.m_CurrentColorLoopIndex, count) : entry.m_CurrentColorLoopIndex + 1;
        data.SaveGame();
    }

    /// <summary>The plain colour of an entry: its own for colours, white's for symbols, red for anything else.</summary>
    public Color Func_GetColor(ColorSymbol c)
    {
        if (ColorSymbols.IsColour(c))
            return Find(c).m_Color32;
        if (ColorSymbols.IsSymbol(c))
            return Find(ColorSymbol.White).m_Color32;
        return new Color(1f, 0f, 0f, 1f);
    }

    /// <summary>The glowing colour: its own for colours, white's for symbols and anything beyond.</summary>
    public Color Func_GetColorHDR(ColorSymbol c) => Find(ColorSymbols.IsColour(c) ? c : ColorSymbol.White).m_ColorHDR;

    private ColorType_S Find(ColorSymbol c)
    {
        foreach (var entry in m_ColorType)
        {
            if (entry.m_ColorType == c)
                return entry;
        }
        // A colour missing from the table falls back to the first entry, and an empty table to
        // plain white, so callers can read the result without a null check.
        return m_ColorType.Length > 0 ? m_ColorType[0] : Fallback;
    }

    private static readonly ColorType_S Fallback = new() { m_Color32 = Color.White, m_ColorHDR = Color.White };
}
