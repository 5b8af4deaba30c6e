using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The first-play tutorial: the view turns to the pads, then the panel and the pulsing choose button appear. Closing
/// it gives the player the control back, so the first question can still be walked to.
/// </summary>
public sealed class TutClassManager : Behaviour
{
    public Vector3 angleLookAnswer;
    public GameObject? tutUi;
    public Transform? btnUiChose;

    public void StartTut()
    {
        if (btnUiChose != null)
            btnUiChose.GameObject.SetActive(false);
        StartCoroutine(ShowTutorialRoutine());
    }

    public void EndTut()
    {
        if (btnUiChose != null)
        {
            Tween.Kill(btnUiChose);
            btnUiChose.LocalScale = Vector3.One;
        }
        if (tutUi != null)
            tutUi.SetActive(false);
        var student = ClassManager.Instance != null ? ClassManager.Instance.student : null;
        if (student != null && student.canAnswer)
        {
            student.LookCam();
            student.ResetCam();
        }
    }

    private IEnumerator ShowTutorialRoutine()
    {
        var student = ClassManager.Instance != null ? ClassManager.Instance.student : null;
        if (student != null)
            student.RotationCam(angleLookAnswer, 1f);
        yield return new WaitForSeconds(1.25f);
        if (tutUi != null)
            tutUi.SetActive(true);
        if (btnUiChose != null)
        {
            btnUiChose.GameObject.SetActive(true);
            btnUiChose.TweenScale(1.5f, 1f).SetLoops(-1, LoopType.Yoyo);
        }
    }
}
