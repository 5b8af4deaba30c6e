using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The worm course's player: walks (unless the lights froze it), looks, falls, and uses its stretching hand on the
/// grapes, hanging from a swinging one or being pulled up by another. It plays the opening turn to the worm, and a
/// death that falls while it hangs on a grape waits until it lets go.
/// </summary>
public sealed partial class S_PlayerWormController : S_GrapeHandPlayer
{
    public const float IntroWait = 3f;
    public const float IntroTurn = 1f;
    public const float MoveToSwingTime = 0.5f;

    public S_GameWormManager? m_GameWormManager;
    public S_WormGrapeController? m_GrapeController;
    public Transform? m_TestGame;
    public bool m_CanMove = true;

    [NonSerialized]
    public Tweener? m_PullUpSequence;

    /// <summary>Walking input moved the body this frame (the lights punish it).</summary>
    [NonSerialized]
    public bool m_IsWalking;

    /// <summary>
    /// Held still by the game (the intro, a kill, a revival, a scripted look) rather than by a grape: the hand keys
    /// are ignored then, since letting go would hand the control back in the middle of it.
    /// </summary>
    public bool IsFrozen => m_StopUpdate && (m_GrapeController == null || (m_GameWormManager != null && !m_GameWormManager.IsInPlay));

    protected override S_SwingAnchor? HeldGrape => m_GrapeController;

    protected override void Update()
    {
        m_IsWalking = false;
        if (!StepHeld(true))
            return;
        Look();
        Walk();
        Gravity();
    }

    /// <summary>The hand button: lets go while hanging or pulled up, else shoots the hand to catch a grape.</summary>
    public override void Func_ActiveHand()
    {
        if (!m_CanShootHand || IsFrozen)
            return;
        if (m_StopUpdate)
            Func_Pull();
        else
            Func_Push();
        RaiseActiveHand();
    }

    public override void Func_PullHandSwing()
    {
        var tutorial = m_GameWormManager != null && m_GameWormManager.m_UIWormController != null ? m_GameWormManager.m_UIWormController.m_GrapeTutorialUI : null;
        if (tutorial != null)
            tutorial.Func_DeactiveAnimButtonShootHand();
        Func_HandPull();
    }

    /// <summary>Full input walks <see cref="S_PlayerHandController.moveSpeed"/> squared units a second, unless walking is frozen.</summary>
    private void Walk()
    {
        if (controller == null || m_CameraTrans == null || !m_CanMove)
            return;
        var h = Input.GetAxis("Horizontal") * moveSpeed;
        var v = Input.GetAxis("Vertical") * moveSpeed;
        if (h == 0f && v == 0f)
            return;
        var right = Flat(m_CameraTrans.Right);
        var forward = Flat(m_CameraTrans.Forward);
        controller.Move(((right * h) + (forward * v)) * Time.DeltaTime * moveSpeed);
        m_IsWalking = true;
    }

    /// <summary>The opening: facing away from the worm, then after 3 s a 1 s turn to it; then the control and the lights.</summary>
    public void Func_StartIntroLookAt()
    {
        if (!m_StartLookAtEnemy)
            return;
        m_StopUpdate = true;
        var worm = Worm;
        if (worm != null)
            Transform.Rotation = ViewFacing(Transform.Position + (Transform.Position - worm.Position));
        ReadLookAngles();
        playerVelocity = Vector3.Zero;
        StartCoroutine(IntroLookRoutine());
    }

    private IEnumerator IntroLookRoutine()
    {
        yield return new WaitForSeconds(IntroWait);
        var worm = Worm;
        if (worm == null)
        {
            Func_IntroDone();
            yield break;
        }
        KillLook();
        m_LookAtSequence = Transform.TweenRotateQuaternion(ViewFacing(worm.Position), IntroTurn).OnComplete(Func_IntroDone);
    }

    private void Func_IntroDone()
    {
        ReadLookAngles();
        playerVelocity = Vector3.Zero;
        var manager = m_GameWormManager;
        if (manager != null && manager.m_UIWormController != null)
            manager.m_UIWormController.Func_ShowNewTut();
        m_StopUpdate = false;
        if (manager != null)
            manager.Func_StartLighting();
    }

    /// <summary>Turns the body so that the view (half round on it) faces the point on the level of the eyes.</summary>
    private Quaternion ViewFacing(Vector3 point) =>
        Quaternion.LookRotation((Transform.Position - point).WithY(0f) == Vector3.Zero ? Vector3.Forward : (Transform.Position - point).WithY(0f), Vector3.Up);

    private Transform? Worm => m_GameWormManager != null && m_GameWormManager.m_EnemyWormController != null ? m_GameWormManager.m_EnemyWormController.Transform : null;

    public void Func_SwingLookAt(Vector3 target) => TurnToward(target, 1f);

    public override void Func_MarkedDead()
    {
        m_MardDead = false;
        if (m_GameWormManager != null)
            m_GameWormManager.Func_KillPlayer();
    }

    /// <summary>Puts the player at a point with a local rotation, held still (the revival gives the control back later).</summary>
    public void Func_Respawn(Vector3 position, Quaternion rotation)
    {
        Transform.SetParent(null, true);
        if (controller != null)
            controller.Enabled = false;
        Transform.LocalRotation = rotation;
        Transform.Position = position;
        if (controller != null)
            controller.Enabled = true;
        playerVelocity = Vector3.Zero;
    }

    protected override void ForgetGrape() => m_GrapeController = null;

    protected override void KillMove()
    {
        if (m_PullUpSequence != null)
            m_PullUpSequence.Kill();
        m_PullUpSequence = null;
    }
}
