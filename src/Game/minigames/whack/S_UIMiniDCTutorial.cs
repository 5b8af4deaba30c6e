/*
 * Leads the player to a first shot before the round's clock starts. Func_StartTutorial forbids
 * shooting, spawns the tutorial monster and turns the view; Event_LookAtDone then runs
 * Func_ShowUiTutorial, which shows the hints and allows shooting. The next Event_OnHandShoot runs
 * Func_FinishUITutorial, which clears the hints and has the manager start the round. Both events
 * come from m_PlayerDC, and each handler removes itself when it runs, so a step is not repeated by
 * later turns or shots.
 */
namespace MonsterChase.Game;

/// <summary>
/// The first-play tutorial on the easy difficulty: the view turns to a first monster, marks fade in around it, the
/// shoot button pulses, and the first shot (hit or not) starts the round.
/// </summary>
public sealed class S_UIMiniDCTutorial : Behaviour
{
    public const float PulseScale = 1.3f;
    public const float PulseTime = 0.5f;
    public const float MarkAlpha = 0.9f;
    public const float MarkFadeTime = 0.4f;

    public S_ManagerDCScene? m_ManagerDCScene;
    public S_GameDCManager? m_TutorialGameManager;
    public S_UIDCManager? m_UIDCController;
    public S_PlayerDapChuot? m_PlayerDC;
    public GameObject? m_UITutorial;
    public List<Image> m_UIMarkMonster = [];

    [NonSerialized]
    public TweenSequence? m_MarkSequence;

    public Transform? m_BtnShoot;

    [NonSerialized]
    public TweenSequence? m_BtnShootSequence;

    public void Func_StartTutorial(S_GameDCManager manager)
    {
        m_TutorialGameManager = manager;
        var player = m_PlayerDC;
        if (player != null)
            player.m_CanShootHand = false;
        var enemies = manager.m_EnemyDCManager;
        if (enemies != null)
            enemies.Func_SpawnEnemyTutorial();
        if (m_UITutorial != null)
            m_UITutorial.SetActive(true);
        if (player == null)
            return;
        player.m_StopUpdate = true;
        // Subscribed before the turn begins, so even a turn that ends at once is noticed.
        player.Event_LookAtDone += Func_ShowUiTutorial;
        var first = enemies != null && enemies.m_PoolEnemy.Count > 0 ? enemies.m_PoolEnemy[0] : null;
        // With no monster in the pool the view turns to a point directly behind the player, its
        // position minus its forward direction.
        player.Func_SlowLookAt(first != null ? first.Transform.Position : player.Transform.Position - player.Transform.Forward, false);
    }

    public void Func_ShowUiTutorial()
    {
        var player = m_PlayerDC;
        if (player != null)
            player.Event_LookAtDone -= Func_ShowUiTutorial;
        Func_FadeinMarkEnemy();
        if (player != null)
            player.Event_OnHandShoot += Func_FinishUITutorial;
        // An earlier pulse is ended first, or two endless tweens would both drive the button's
        // scale.
        KillPulse();
        if (m_BtnShoot != null)
        {
            // Taken from the current scale: a button at 1 grows to 1.3 in 0.5 s and shrinks back
            // in the next 0.5 s, without end until KillPulse.
            var scale = m_BtnShoot.LocalScale * PulseScale;
            m_BtnShootSequence = Tween.Sequence()
                .Append(m_BtnShoot.TweenScale(scale, PulseTime))
                .SetLoops(-1, LoopType.Yoyo);
        }
        // Shooting opens only after Func_FinishUITutorial is subscribed, so the first shot cannot
        // be missed.
        if (player != null)
            player.m_CanShootHand = true;
    }

    public void Func_FadeinMarkEnemy()
    {
        // A fade still running would keep writing the alpha that is reset to zero below.
        if (m_MarkSequence != null)
            m_MarkSequence.Kill();
        foreach (var mark in m_UIMarkMonster)
        {
            if (mark != null)
                mark.Color = mark.Color.WithAlpha(0f);
        }
        FadeMarksIn();
    }

    private void FadeMarksIn()
    {
        m_MarkSequence = Tween.Sequence();
        foreach (var mark in m_UIMarkMonster)
        {
            // Join runs the fades side by side, so all marks reach 0.9 together after 0.4 s
            // instead of one after another.
            if (mark != null)
                m_MarkSequence.Join(mark.TweenFade(MarkAlpha, MarkFadeTime));
        }
    }

    /// <summary>The first shot, whatever it hits.</summary>
    public void Func_FinishUITutorial()
    {
        var player = m_PlayerDC;
        if (player != null)
            player.Event_OnHandShoot -= Func_FinishUITutorial;
        if (m_UITutorial != null && m_UITutorial.Transform.ChildCount > 0)
            m_UITutorial.Transform.GetChild(0).GameObject.SetActive(false);
        KillPulse();
        // Killing the pulse leaves the button at whatever size it had, perhaps 1.2, so the scale
        // is set back to one.
        if (m_BtnShoot != null)
            m_BtnShoot.LocalScale = Vector3.One;
        if (m_TutorialGameManager != null)
            m_TutorialGameManager.Func_StartDCAfterTutorial();
        if (m_UITutorial != null)
            m_UITutorial.SetActive(false);
    }

    private void KillPulse()
    {
        if (m_BtnShootSequence != null)
            m_BtnShootSequence.Kill();
        m_BtnShootSequence = null;
    }
}
