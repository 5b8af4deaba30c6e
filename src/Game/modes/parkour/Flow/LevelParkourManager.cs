/*
 * Counts a level's stars and runs its intro spin, handing both outcomes to ParkourGamePlayManager:
 * ShowWin at the star goal, StartGame when the intro ends. StartPlay is reached from the intro
 * routine or, earlier, through the manager's EndIntro.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>The root of a parkour level: its star goal and count, the optional intro camera spin and its mobs.</summary>
public sealed class LevelParkourManager : Behaviour
{
    public int countToWin = 3;
    public int countCr;
    public bool intro;
    public Transform? parentCam;
    public float timeIntro = 0.5f;
    public float timeIntro2 = 0.5f;
    public List<FizzlerController> listEnemyCtrl = [];

    [NonSerialized]
    private Coroutine? introRoutine;

    [NonSerialized]
    private Vector3 spinAngle;

    public void CollectStar()
    {
        countCr++;
        // With a goal of 3, the third star goes on to the win; a later one gets here too, but
        // ShowWin ignores it once the game is won.
        if (countCr < countToWin)
            return;
        foreach (var mob in listEnemyCtrl)
        {
            if (mob != null)
                mob.Enabled = false;
        }
        if (ParkourGamePlayManager.ins != null)
            ParkourGamePlayManager.ins.ShowWin();
    }

    public void CallShowIntro() => introRoutine = StartCoroutine(IntroRoutine());

    public void StartPlay()
    {
        // Stops a spin cut short, whose routine would otherwise call StartPlay a second time after
        // its wait.
        if (introRoutine != null)
            StopCoroutine(introRoutine);
        introRoutine = null;
        if (parentCam != null)
            parentCam.GameObject.SetActive(false);
        if (ParkourGamePlayManager.ins != null)
            ParkourGamePlayManager.ins.StartGame();
    }

    private IEnumerator IntroRoutine()
    {
        // Without an intro the routine ends here and does not call StartPlay, so play waits for
        // EndIntro.
        if (!intro || parentCam == null)
            yield break;
        var e = parentCam.EulerAngles;
        spinAngle = new Vector3(e.X, e.Y + 180f, e.Z);
        parentCam.TweenRotate(spinAngle, timeIntro).SetEase(Ease.Linear).OnComplete(IntroSecondHalfTurn);
        // At the default times the two half turns take 0.5 s each and the wait is 2 s, so the view
        // rests for about a second before play.
        yield return new WaitForSeconds((timeIntro * 2f) + 1f);
        StartPlay();
    }

    private void IntroSecondHalfTurn()
    {
        if (parentCam == null)
            return;
        spinAngle = new Vector3(spinAngle.X, spinAngle.Y + 180f, spinAngle.Z);
        parentCam.TweenRotate(spinAngle, timeIntro2).SetEase(Ease.Linear);
    }
}
