using System.Collections;

namespace MonsterChase.Game;

/// <summary>An answer pad on the floor: its label (or its letter), selected while the player stands on it, then a tick or a cross.</summary>
public sealed class BtnChoseAnswer : Behaviour
{
    public TextLabel? text;
    public GameObject? iconTrue;
    public GameObject? iconFalse;
    public List<Color> listColor = [];
    public int idAnswer;
    public float delayLoad = 0.5f;
    public ParticleBurst? fxBoom;

    /// <summary>"A" to "D" for pads 0 to 3, else empty.</summary>
    public static string Letter(int id) => id switch
    {
        0 => "A",
        1 => "B",
        2 => "C",
        3 => "D",
        _ => "",
    };

    public void Init(int id, string label)
    {
        idAnswer = id;
        SetLabel(string.IsNullOrEmpty(label) ? Letter(id) : label);
        SetIcons(false, false);
        StatusChose(false);
    }

    /// <summary>A pad configured with fewer than two colours keeps its text colour.</summary>
    public void StatusChose(bool selected)
    {
        if (text != null && listColor.Count >= 2)
            text.Color = listColor[selected ? 1 : 0];
    }

    public void Click() => StatusChose(false);

    public void AnswerTrue()
    {
        SetLabel("");
        SetIcons(true, false);
    }

    public void AnswerFalse() => StartCoroutine(AnswerFalseRoutine());

    private IEnumerator AnswerFalseRoutine()
    {
        SetIcons(false, true);
        SetLabel("");
        yield return new WaitForSecondsRealtime(0.5f);
    }

    private void SetLabel(string value)
    {
        if (text != null)
            text.Text = value;
    }

    private void SetIcons(bool right, bool wrong)
    {
        if (iconTrue != null)
            iconTrue.SetActive(right);
        if (iconFalse != null)
            iconFalse.SetActive(wrong);
    }
}
