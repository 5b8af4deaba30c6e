using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The start tutorial: the level runs half a second to settle, then the game all but stops under the mission card
/// until the start button; after it the tutorial camera view shows for a few seconds and the tutorial goes.
/// </summary>
public sealed class TutManager : Behaviour
{
    public const float SettleTime = 0.5f;

    public GameObject? TutMission;
    public GameObject? TutCamera;
    public GameObject? btnStart;
    public float timeShow_TutCamera = 3f;

    [NonSerialized]
    public bool isPauseGame;

    [NonSerialized]
    private Image? blockerImage;

    protected override void Start()
    {
        blockerImage = GetComponent<Image>();
        SetActive(btnStart, false);
        PauseGame();
    }

    public void PauseGame()
    {
        SetActive(TutMission, true);
        StartCoroutine(PauseLater());
    }

    private IEnumerator PauseLater()
    {
        yield return new WaitForSeconds(SettleTime);
        Time.TimeScale = TimeScales.Frozen;
        SetActive(btnStart, true);
    }

    public void Btn_StartGame()
    {
        TimeScales.Resume();
        SetActive(TutMission, false);
        SetActive(TutCamera, true);
        if (blockerImage != null)
        {
            blockerImage.Enabled = false;
            blockerImage.RaycastTarget = false;
        }
        SetActive(btnStart, false);
        StartCoroutine(EndLater());
    }

    private IEnumerator EndLater()
    {
        yield return new WaitForSeconds(timeShow_TutCamera);
        SetActive(TutCamera, false);
        GameObject.SetActive(false);
    }

    private static void SetActive(GameObject? obj, bool active)
    {
        if (obj != null)
            obj.SetActive(active);
    }
}
