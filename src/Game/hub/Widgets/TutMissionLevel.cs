using System.Collections;

namespace MonsterChase.Game;

/// <summary>The mission caption at the start of a level: it shows its text for a while, pops and shrinks away.</summary>
public sealed class TutMissionLevel : Behaviour
{
    public string _strMissionLevel = "";

    /// <summary>Set when other code writes the caption's text.</summary>
    public bool m_CanSetTxt;

    public Text? textMission;
    public float timeShow = 2f;

    protected override void OnEnable()
    {
        Transform.LocalScale = Vector3.One;
        if (!m_CanSetTxt && textMission != null)
            textMission.Value = _strMissionLevel;
        StartCoroutine(ShowThenHide());
    }

    private IEnumerator ShowThenHide()
    {
        yield return new WaitForSeconds(timeShow);
        var caption = GameObject;
        Tween.Sequence()
            .Append(Transform.TweenScale(Transform.LocalScale * 1.2f, 0.25f).SetEase(Ease.Linear))
            .Append(Transform.TweenScale(Vector3.Zero, 0.35f).SetEase(Ease.Linear))
            .AppendCallback(() => caption.SetActive(false));
    }
}
