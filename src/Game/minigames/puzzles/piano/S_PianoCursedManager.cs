/*
 * Runs a memory puzzle as a chain of coroutines. After a wait a random sequence is drawn; each
 * stage shows one colour more than the last and then arms the keys. A key reports its press
 * through Func_ClickRight or Func_ClickWrong, which lead to the next colour, the next stage, the
 * win or the loss. m_SetColor holds the whole sequence, m_SetColorClicked the colours still to be
 * pressed in this stage, and m_NoteIndex the next unused note, which must be back at 0 before
 * another showing.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The cursed piano: a growing colour sequence is shown stage by stage and pressed back in order; a wrong key loses
/// at once. Keys still armed from the last stage react while a showing plays (a press then loses); a loss disarms
/// every key, so a run takes one result.
/// </summary>
public sealed class S_PianoCursedManager : S_IKubboMiniGame
{
    public const float StartWait = 2f;
    public const float StageWait = 1f;
    public const float WinWait = 1f;

    public List<PianoColor> m_SetColor = [];
    public S_PianoCursedTrigger[] m_PianoCursedTriggerArray = [];
    public float m_TimeWait = 0.6f;
    public int m_NumberOfColorPiano = 3;
    public PianoColorLight_S[] m_ColorLight = [];
    public S_FaceLamp? m_Light;
    public GameObject? m_EvirLight;
    /// <summary>
    /// Stage number from 0; a stage covers m_CurrentIndex + 1 colours, so 2 means the first three.
    /// </summary>
    public int m_CurrentIndex;
    public int m_NumberClicked;
    public List<PianoColor> m_SetColorClicked = [];
    public int m_TUT_NumberOfPianoColor;
    public float m_TUT_TimeWaitPianoColor;
    public bool m_IsShowTutorial;
    public S_KubboPianoNoteController[] m_SpriteNotes = [];
    public int m_NoteIndex;

    /// <summary>A showing is under way.</summary>
    public bool IsShowing { get; private set; }

    public S_PianoCursedManager() => m_KubboMiniGame = KubboMiniGameType._3_PianoCursed;

    public override void Func_SetUp(S_KubboPuzzDifficult difficulty)
    {
        var t = FaceTuning(difficulty);
        m_NumberOfColorPiano = t.m_NumberOfPianoColor;
        m_TimeWait = t.m_TimeWaitPianoColor;
        m_IsShowTutorial = t.m_IsShowTutorial;
    }

    public override void Func_StartOnFace(float rollDuration) => Func_StartPianoCursed();

    public override void Func_StartKubboMiniGame(float delay) => Func_StartPianoCursed();

    public void Func_StartPianoCursed()
    {
        if (m_EvirLight != null)
            m_EvirLight.SetActive(true);
        foreach (var key in m_PianoCursedTriggerArray)
        {
            key.Func_LightDown();
            key.m_IsNeedClick = false;
        }
        StartCoroutine(StartSequenceLater());
    }

    private IEnumerator StartSequenceLater()
    {
        yield return new WaitForSeconds(StartWait);
        m_CurrentIndex = 0;
        foreach (var key in m_PianoCursedTriggerArray)
            key.m_IsNeedClick = false;
        m_SetColor = NewSequence(m_NumberOfColorPiano);
        m_NumberClicked = 0;
        m_SetColorClicked = [.. m_SetColor.Take(m_CurrentIndex + 1)];
        StartCoroutine(PlaySequence());
    }

    /// <summary>No colour follows itself and the first is never violet.</summary>
    public static List<PianoColor> NewSequence(int length)
    {
        var colours = new List<PianoColor>(length);
        var last = PianoColor._5_Violet;
        for (var i = 0; i < length; i++)
        {
            // Picks among the four colours other than the last one: values from the last one
            // upwards move up by one. After yellow (2), picks 0, 1, 2, 3 give 0, 1, 3, 4. Starting
            // with violet (4) as the last leaves the first pick unshifted, in 0 to 3. This needs
            // PianoColor to stay numbered 0 to 4 without gaps.
            var pick = Random.Range(0, 4);
            var colour = (PianoColor)(pick >= (int)last ? pick + 1 : pick);
            colours.Add(colour);
            last = colour;
        }
        return colours;
    }

    private IEnumerator PlaySequence()
    {
        IsShowing = true;
        foreach (var colour in m_SetColor.Take(m_CurrentIndex + 1).ToList())
        {
            // A colour that has no key is passed over without a note, a sound or a wait.
            var key = Array.Find(m_PianoCursedTriggerArray, k => k.m_PianoCursedColor == colour);
            if (key == null)
                continue;
            Func_ColorNote(colour);
            key.Func_LightUpOnly(m_TimeWait);
            Func_SetColorLight(colour);
            yield return new WaitForSeconds(m_TimeWait);
        }
        IsShowing = false;
        foreach (var key in m_PianoCursedTriggerArray)
            key.m_CanClick = true;
        // Grey notes keep their colours, so the presses can light them again one by one.
        Func_GrayNote();
        SetLight(false);
        // m_NumberClicked is 0 when a stage opens, so this is the key of the first colour to
        // press.
        var first = Array.Find(m_PianoCursedTriggerArray, k => k.m_PianoCursedColor == m_SetColorClicked[m_NumberClicked]);
        if (first == null)
            yield break;
        first.Func_SetUpCanClick();
        if (m_IsShowTutorial)
            Func_ActiveTutorialButtonPiano(first.m_PianoCursedColor);
    }

    public void Func_ClickRight(PianoColor colour)
    {
        m_NumberClicked++;
        // Only the key matching entry 0 is marked as needed, so Remove takes the head of the list
        // even when the colour comes again later: red, green, red becomes green, red.
        m_SetColorClicked.Remove(colour);
        if (m_SetColorClicked.Count > 0)
        {
            foreach (var key in m_PianoCursedTriggerArray)
            {
                // The key just pressed disarmed itself and is armed again here with the others,
                // since its colour may be needed later in the stage.
                key.m_CanClick = true;
                key.m_IsNeedClick = key.m_PianoCursedColor == m_SetColorClicked[0];
            }
            if (m_IsShowTutorial)
                Func_ActiveTutorialButtonPiano(m_SetColorClicked[0]);
        }
        // The stage is complete once the presses exceed m_CurrentIndex. At index 2 the second
        // press returns here (2 >= 2) and the third goes on; if the sequence has three colours, 2
        // + 1 < 3 fails below and the win follows.
        if (m_CurrentIndex >= m_NumberClicked)
            return;
        if (m_CurrentIndex + 1 < m_SetColor.Count)
        {
            StartCoroutine(NextStageLater());
            return;
        }
        // Keys are disarmed during the wait for the win, or a stray press could still report a
        // loss.
        foreach (var key in m_PianoCursedTriggerArray)
            key.m_CanClick = false;
        if (GameObject.ActiveInHierarchy)
            DelayUtility.DelayCall(this, WinWait, WinPiano);
    }

    private IEnumerator NextStageLater()
    {
        yield return new WaitForSeconds(StageWait);
        // Clearing the notes also returns m_NoteIndex to 0; without that the next showing would
        // carry on after the notes already used.
        Func_DisableNote();
        Func_NextColor();
    }

    private void WinPiano()
    {
        Func_DisableNote();
        if (Game != null)
            Game.Func_WinPianoCursed(this);
        SetLight(false);
        if (m_EvirLight != null)
            m_EvirLight.SetActive(false);
    }

    public void Func_NextColor()
    {
        foreach (var key in m_PianoCursedTriggerArray)
        {
            key.Func_LightDown();
            key.m_IsNeedClick = false;
        }
        m_CurrentIndex++;
        m_NumberClicked = 0;
        // A stage starts over from the first colour with one more at the end: after red alone
        // comes red, green.
        m_SetColorClicked = [.. m_SetColor.Take(m_CurrentIndex + 1)];
        StartCoroutine(PlaySequence());
    }

    public void Func_ClickWrong()
    {
        // This can cut off a showing or the wait for the next stage. A stopped showing does not
        // reach its own reset, so IsShowing is cleared here.
        StopAllCoroutines();
        IsShowing = false;
        Func_DeactiveTutorialButtonPiano();
        SetLight(false);
        foreach (var key in m_PianoCursedTriggerArray)
        {
            key.Func_LightDown();
            key.Func_AvoidClick();
        }
        if (Game != null)
            Game.Func_Loose();
        Func_DisableNote();
    }

    /// <summary>
    /// An unlisted colour falls back to the first entry, so m_ColorLight needs at least one.
    /// Func_SetColorLight has no such fallback and leaves the lamp as it is.
    /// </summary>
    public Color Func_GetColor(PianoColor colour) =>
        (Array.Find(m_ColorLight, c => c.m_PianoColorType == colour) ?? m_ColorLight[0]).m_ColorLight;

    public void Func_SetColorLight(PianoColor colour)
    {
        var entry = Array.Find(m_ColorLight, c => c.m_PianoColorType == colour);
        if (entry == null || m_Light == null)
            return;
        m_Light.Color = entry.m_ColorLight;
        SetLight(true);
    }

    public void Func_ColorNote(PianoColor colour)
    {
        // A stage longer than the row of notes plays on without them: with five notes, a sixth
        // colour still sounds and glows but shows no note.
        if (m_NoteIndex >= m_SpriteNotes.Length)
            return;
        m_SpriteNotes[m_NoteIndex].Func_ColorNote(Func_GetColor(colour), colour);
        m_NoteIndex++;
    }

    public void Func_SetNoteClick(PianoColor colour)
    {
        // Takes the first grey match, so repeated colours light in order: in red, green, red the
        // second red press finds the first note already lit and takes the third.
        var note = Array.Find(m_SpriteNotes, n => n.m_CurrentColor == colour && n.GameObject.ActiveInHierarchy && !n.m_IsLightUp);
        if (note != null)
            note.Func_ColorNote(Func_GetColor(colour), colour);
    }

    public void Func_GrayNote()
    {
        foreach (var note in m_SpriteNotes)
            note.Func_GrayNote();
    }

    public void Func_DisableNote()
    {
        foreach (var note in m_SpriteNotes)
            note.GameObject.SetActive(false);
        m_NoteIndex = 0;
    }

    /// <summary>
    /// Hiding the hint on the other keys keeps a single colour hinted as the expected key moves on.
    /// </summary>
    public void Func_ActiveTutorialButtonPiano(PianoColor colour)
    {
        foreach (var key in m_PianoCursedTriggerArray)
        {
            if (key.m_PianoCursedColor == colour)
                key.Func_ShowTutorial();
            else
                key.Func_HiddenTutorial();
        }
    }

    public void Func_DeactiveTutorialButtonPiano()
    {
        foreach (var key in m_PianoCursedTriggerArray)
            key.Func_HiddenTutorial();
    }

    private void SetLight(bool on)
    {
        if (m_Light != null)
            m_Light.Func_Light(on);
    }
}
