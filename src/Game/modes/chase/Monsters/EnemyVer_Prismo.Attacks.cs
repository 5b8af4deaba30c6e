/*
 * Turns contact with a monster's trigger into attacks and handles what follows them. OnTriggerStay
 * sorts contacts by tag, and the range methods check the kind, canAttack, TargetFollow and
 * statePrismo before starting a coroutine. The coroutines clear canAttack, wait, kill, and then
 * lead to walking, resting or sleeping depending on the kind. Kill zones start the routines
 * directly, without those range checks. Freeze ends it all by stopping the coroutines.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>The attack range, the attack routines and the blue monster's rest, sleep and wake.</summary>
public sealed partial class EnemyVer_Prismo
{
    /// <summary>
    /// Seconds before the player's death and again after it; also the pause after a rival's death
    /// and the blue monster's wind-up against a rival.
    /// </summary>
    public const float PlayerAttackWait = 0.2f;
    public const float RivalAttackWait = 0.5f;
    public const float BlueSleepDelay = 1.5f;
    public const float BlueRestDelay = 2f;

    // Waits hold no state of their own, so every attack shares them.
    private static readonly WaitForSeconds PlayerAttackPause = new(PlayerAttackWait);
    private static readonly WaitForSeconds RivalAttackPause = new(RivalAttackWait);
    private static readonly WaitForSeconds BlueSleepPause = new(BlueSleepDelay);
    private static readonly WaitForSeconds BlueRestPause = new(BlueRestDelay);

    /// <summary>
    /// Contact is reported again for as long as it lasts, so the range methods rely on canAttack,
    /// which the routines clear before their first wait, to avoid starting a new attack each time.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var touched = other.GameObject;
        if (touched.CompareTag(AIPrismoController.RivalTag))
            RivalInRange(touched);
        if (touched.CompareTag(PlayerControl.PlayerTag))
            PlayerInRange(touched);
    }

    private void RivalInRange(GameObject touched)
    {
        var rival = touched.GetComponent<AIPrismoController>();
        if (rival == null)
            return;
        // A hidden rival makes the monster drop its target, whichever one it was; a blue one rests
        // where it is and the other kinds go back to their walk.
        if (rival.isHideBox)
        {
            TargetFollow = null;
            if (typeEnenmy == EnemyType.blue)
                Rest();
            else
                SetWalkEnemy();
        }
        // Purple monsters do not attack through this range, and a stopped one attacks nobody from
        // here.
        if (typeEnenmy == EnemyType.Purple || statePrismo == PrismoEnemyState.stop)
            return;
        if (typeEnenmy == EnemyType.blue)
        {
            // A blue monster strikes only the rival it is following. The other kinds need just
            // some target and strike the rival they touch.
            if (!canAttack || TargetFollow == null || TargetFollow.GameObject != touched)
                return;
            if (rival.isHideBox)
                Rest();
            else
                StartCoroutine(BlueAttackRoutine(touched));
        }
        else if (TargetFollow != null && canAttack)
        {
            StartCoroutine(AttackAIRoutine(touched));
        }
    }

    private void PlayerInRange(GameObject touched)
    {
        var player = touched.GetComponent<PlayerControl>();
        if (player == null)
            return;
        // A player who can be targeted is attacked only if this monster is following them; with
        // any condition unmet, nothing changes.
        if (player.CanTarget())
        {
            if (typeEnenmy != EnemyType.Purple && TargetFollow != null && statePrismo != PrismoEnemyState.stop && canAttack
                && TargetFollow.GameObject == touched)
                StartCoroutine(AttackPlayerRoutine());
            return;
        }
        // The player cannot be targeted now. Other kinds give up the chase, while a blue one goes
        // to sleep, and only if this player was its target.
        if (typeEnenmy != EnemyType.blue)
        {
            TargetFollow = null;
            SetWalkEnemy();
        }
        else if (TargetFollow != null && TargetFollow.GameObject == touched)
        {
            SetIdleBlueAnim();
            Sleep();
        }
    }

    /// <summary>From a kill zone: attacks the player whatever the monster is doing.</summary>
    public void AttackPlayer(GameObject player)
    {
        _ = player;
        StartCoroutine(AttackPlayerRoutine());
    }

    /// <summary>From a kill zone: attacks this rival whatever the monster is doing.</summary>
    public void AttackAI(GameObject rival) => StartCoroutine(AttackAIRoutine(rival));

    // The player's death is guarded where it happens: a second routine of the same contact finds it dead already.
    private IEnumerator AttackPlayerRoutine()
    {
        // Speed 0 holds the monster in place during the blow, and its present turning speed is
        // handed back unchanged.
        SetAgent(0f, 2f, navMesh != null ? navMesh.AngularSpeed : 0f);
        statePrismo = PrismoEnemyState.attack;
        canAttack = false;
        SetAttackAnim();
        ShowSleep(false);
        yield return PlayerAttackPause;
        if (MainGamePlayManager.instance != null)
            MainGamePlayManager.instance.PlayerDieVer_3();
        yield return PlayerAttackPause;
        // Reached 0.4 s after the start: 0.2 s to the blow and 0.2 s after it. A blue monster then
        // stands for 1.5 s and falls asleep at about 1.9 s.
        canAttack = true;
        if (typeEnenmy == EnemyType.blue)
        {
            SetIdleBlueAnim();
            yield return BlueSleepPause;
            Sleep();
        }
        else
        {
            SetWalkEnemy();
            SetExitAnim();
            TargetFollow = null;
        }
    }

    /// <summary>
    /// The rival is made to stand first, dies after 0.5 s, and the monster moves on at about 0.7 s.
    /// Blue monsters come here from a kill zone only; their range attack has its own routine.
    /// </summary>
    private IEnumerator AttackAIRoutine(GameObject victim)
    {
        SetAgent(0f, 2f, navMesh != null ? navMesh.AngularSpeed : 0f);
        var rival = victim.GetComponent<AIPrismoController>();
        if (rival != null)
            rival.SetIdelAI();
        canAttack = false;
        statePrismo = PrismoEnemyState.idle;
        SetIdleAnim();
        statePrismo = PrismoEnemyState.attack;
        SetAttackAnim();
        yield return RivalAttackPause;
        KillRival(rival, victim);
        yield return PlayerAttackPause;
        if (typeEnenmy != EnemyType.blue)
        {
            SetWalkEnemy();
            SetExitAnim();
            TargetFollow = null;
            canAttack = true;
        }
        else if (TargetFollow != null && TargetFollow.GameObject == victim)
        {
            // A blue monster keeps canAttack off here, as it always has.
            TargetFollow = null;
            SetExitAnim();
            SetIdleAnim();
        }
        else
        {
            // The target is no longer the victim after the waits, so the blue monster returns to
            // its running state instead of settling down.
            WakeAndChase();
        }
    }

    /// <summary>
    /// The rival dies after 0.2 s, and a blue monster that still follows it rests for 2 s before
    /// going idle with the sleep effect, about 2.2 s in all.
    /// </summary>
    private IEnumerator BlueAttackRoutine(GameObject victim)
    {
        canAttack = false;
        SetAttackAnim();
        yield return PlayerAttackPause;
        canAttack = true;
        KillRival(victim.GetComponent<AIPrismoController>(), victim);
        ShowSleep(false);
        // With another target, or none, the routine stops here so that the steps below do not
        // overwrite the newer state with idle.
        if (TargetFollow == null || TargetFollow.GameObject != victim)
            yield break;
        SetIdleBlueAnim();
        yield return BlueRestPause;
        SetExitAnim();
        SetIdleAnim();
        PlaySound(soundMonster, 0);
        statePrismo = PrismoEnemyState.idle;
        ShowSleep(true);
    }

    // One death per rival: a rival already gone is neither killed nor mourned again.
    private void KillRival(AIPrismoController? rival, GameObject victim)
    {
        // The callers wait before calling, so another attack may have taken the rival in the
        // meantime.
        if (rival == null || !victim.ActiveInHierarchy)
            return;
        rival.SetAIDie();
        PlaySound(sound_Kill, 0);
    }

    /// <summary>
    /// Unlike Sleep, this leaves TargetFollow alone and does not show the sleep effect.
    /// </summary>
    private void Rest()
    {
        SetExitAnim();
        SetIdleAnim();
        PlaySound(soundMonster, 0);
        statePrismo = PrismoEnemyState.idle;
    }

    /// <summary>
    /// Clearing the target is what keeps a sleeping monster from attacking in its range: those
    /// checks fail until a target is set again, for example by a balloon.
    /// </summary>
    private void Sleep()
    {
        TargetFollow = null;
        statePrismo = PrismoEnemyState.idle;
        ShowSleep(true);
        SetExitAnim();
        SetIdleAnim();
    }

    /// <summary>
    /// Changes sound, state, animation and movement but picks no target, so TargetFollow has to be
    /// set elsewhere.
    /// </summary>
    public void WakeAndChase()
    {
        PlaySound(soundMonster, 1);
        SetExitAnim();
        statePrismo = PrismoEnemyState.target;
        SetRunAnim();
        // The very high turning speed lets the monster face its prey almost at once.
        SetAgent(walkSpeed * WakeFactor, 1.5f, 1000f);
    }

    /// <summary>A balloon was popped: the sleep effect goes and the monster chases whoever popped it.</summary>
    public void WakeByBalloon(Transform popper)
    {
        ShowSleep(false);
        SetEnemyTarget(popper);
    }

    /// <summary>Frozen at the end of a level: no routine, no target, standing.</summary>
    public void Freeze()
    {
        // Must come first: a routine still waiting would resume later and replace the stop state
        // with walking or idle, and the range checks rely on stop to block attacks.
        StopAllCoroutines();
        TargetFollow = null;
        statePrismo = PrismoEnemyState.stop;
        SetIdleAnim();
    }
}
