using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// Base of the board explanations: numbered circles that fill one after another with a counter under them, then a
/// member's own animation; every explanation ends by invoking <see cref="eventEnd"/> once.
/// </summary>
public class TutBase : Behaviour
{
    public bool useCircle;
    public TextLabel? text;
    public List<BoardFillImage> listCircle = [];
    public List<GameObject> listObOff = [];
    public float time = 1f;
    public float delayEvent = 3f;
    public UIEvent eventEnd = new();

    protected override void Start()
    {
        foreach (var circle in listCircle)
            circle.GameObject.SetActive(false);
        if (text != null)
            text.GameObject.SetActive(false);
    }

    public virtual void StartTut()
    {
        foreach (var ob in listObOff)
            ob.SetActive(false);
        StartCoroutine(CircleCountRoutine());
    }

    public void InvokeEndEvent()
    {
        eventEnd.Invoke();
        eventEnd.RemoveAllListeners();
    }

    private IEnumerator CircleCountRoutine()
    {
        if (!useCircle)
            yield break;
        yield return CirclesRoutine();
        yield return new WaitForSeconds(1f);
        if (delayEvent != 0f)
            InvokeEndEvent();
    }

    /// <summary>The circles alone, without the end: the members run this beside their own animation.</summary>
    protected IEnumerator CirclesRoutine()
    {
        if (!useCircle)
            yield break;
        for (var i = 0; i < listCircle.Count; i++)
        {
            var circle = listCircle[i];
            circle.GameObject.SetActive(true);
            circle.FillAmount = 0f;
            circle.TweenFill(1f, time);
            yield return new WaitForSeconds(time);
            if (text != null)
            {
                if (!text.GameObject.ActiveSelf)
                    text.GameObject.SetActive(true);
                text.Text = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
    }
}
