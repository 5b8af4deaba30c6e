/*
 * Switches one note between lit and grey, and remembers its last colour so that the manager can
 * find it again for a key press.
 */
namespace MonsterChase.Game;

/// <summary>One note above the piano: coloured by a shown or pressed key, grey otherwise.</summary>
public sealed class S_KubboPianoNoteController : Behaviour
{
    public static readonly Color Grey = new(0.19607843f, 0.19607843f, 0.19607843f, 1f);

    public PianoColor m_CurrentColor;
    public Material? m_NoteRenderer;
    public bool m_IsLightUp;

    public void Func_ColorNote(Color colour, PianoColor piano)
    {
        GameObject.SetActive(true);
        if (m_NoteRenderer != null)
            m_NoteRenderer.Color = colour;
        m_CurrentColor = piano;
        m_IsLightUp = true;
    }

    /// <summary>
    /// The note stays active and keeps m_CurrentColor, because Func_SetNoteClick looks for an
    /// active grey note by its colour.
    /// </summary>
    public void Func_GrayNote()
    {
        if (m_NoteRenderer != null)
            m_NoteRenderer.Color = Grey;
        m_IsLightUp = false;
    }
}
