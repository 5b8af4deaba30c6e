/*
 * Handles the path monster's attacks, the catch of the player, the restart or revival after it,
 * and the intro walk. Contacts from its own trigger and from EnemyCheckAroud end up in
 * AttackRoutine, whereas a catch goes through EnemyCatchedPlayer and leads to the lose popup. The
 * steps share stateWumble, targetPlayer and attackReady. AttackRoutine holds attackReady false
 * until its last step, so whatever stops it early must set the flag again, as GiveUp does.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>The path monster's own trigger, its attack, catch, replay, revive and the intro kind's entrance.</summary>
public sealed partial class WumbleController
{
    public const float OrangeWindUp = 0.65f;
    public const float PurpleWindUp = 0.2f;
    public const float WindUp = 0.75f;
    public const float IntroWait = 2f;
    public const float IntroWalk = 3.5f;
    public const float RestartWait = 2f;

    // Waits hold no state of their own, so every attack shares them.
    private static readonly WaitForSeconds OrangeWindUpPause = new(OrangeWindUp);
    private static readonly WaitForSeconds PurpleWindUpPause = new(PurpleWindUp);
    private static readonly WaitForSeconds WindUpPause = new(WindUp);
    private static readonly WaitForSeconds StepPause = new(0.2f);
    /// <summary>
    /// Shared by the attack's recovery and the catch, so changing it also moves the lose popup.
    /// </summary>
    private static readonly WaitForSeconds RecoverPause = new(1f);

    // The intro kind attacks through its area sensor only.
    protected override void OnTriggerStay(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (typeEnenmy == EnemyType.Wumble_Ver_1)
            return;
        var touched = other.GameObject;
        if (touched.CompareTag(PlayerControl.PlayerTag))
        {
            var touchedPlayer = touched.GetComponent<PlayerControl>();
            // Having no target also counts as a mismatch, so a player still touching after
            // AttackRoutine has cleared targetPlayer leads to GiveUp, which cuts the recovery
            // short.
            if (touchedPlayer == null || !touchedPlayer.CanAttackPlayer() || targetPlayer != touched)
                GiveUp();
            else if (attackReady)
                StartCoroutine(AttackRoutine(0, null));
        }
        else if (touched.CompareTag(AIPrismoController.RivalTag))
        {
            if (targetPlayer != touched)
                GiveUp();
            else if (attackReady)
                StartCoroutine(AttackRoutine(1, touched));
        }
    }

    /// <summary>Any runner that touches the monster while it chases somebody else ends that chase.</summary>
    private void GiveUp()
    {
        targetPlayer = null;
        stateWumble = WumbleState.Run;
        SetExitAnim();
        SetWalkAnim();
        // This stops every coroutine of the monster, including an AttackRoutine that would have
        // set attackReady at its end. Without the next line OnTriggerStay and PurpleAttack would
        // start no further attack.
        StopAllCoroutines();
        attackReady = true;
    }

    /// <summary>Victim 0 the player, 1 a runner.</summary>
    private IEnumerator AttackRoutine(int victim, GameObject? runner)
    {
        // The flag stays false for the whole attack: 0.75 + 0.2 + 0.2 + 1 = 2.15 s by default,
        // 2.05 s for orange and 1.6 s for purple.
        attackReady = false;
        SetAttackAnim();
        stateWumble = WumbleState.Stop;
        yield return typeEnenmy switch
        {
            EnemyType.Orange => OrangeWindUpPause,
            EnemyType.Purple => PurpleWindUpPause,
            _ => WindUpPause,
        };
        if (victim == 1)
        {
            // Checked after the wind-up, since the runner may have gone during the wait.
            var ai = runner != null ? runner.GetComponent<AIController>() : null;
            if (ai != null)
                ai.SetAIDie();
        }
        else if (player != null && EffectManager.Instance != null)
        {
            // Only an effect is spawned for the player here; the player's death goes through
            // EnemyCatchedPlayer.
            EffectManager.Instance.SpawnEffectKillAI(player.Transform.Position);
        }
        yield return StepPause;
        stateWumble = WumbleState.Run;
        targetPlayer = null;
        SetExitAnim();
        yield return StepPause;
        // The area sensor can set a new target during the pause before this, so target and state
        // are reset once more before the walk animation starts.
        targetPlayer = null;
        stateWumble = WumbleState.Run;
        SetWalkAnim();
        yield return RecoverPause;
        attackReady = true;
    }

    /// <summary>Victim kind 1 a runner, anything else the player; starts the attack whatever is running.</summary>
    public void PinkAttack(int kind, GameObject? victim) => StartCoroutine(AttackRoutine(kind == 1 ? 1 : 0, kind == 1 ? victim : null));

    public void PurpleAttack(int kind, GameObject? victim)
    {
        // For the player the victim argument is ignored and the player field is used instead.
        if (kind != 1)
        {
            if (player != null && player.CanTarget() && typeEnenmy != EnemyType.Wumble_Ver_1 && attackReady)
                StartCoroutine(AttackRoutine(0, null));
            return;
        }
        var runner = victim != null ? victim.GetComponent<AIController>() : null;
        if (victim == null || !attackReady || (runner != null && runner.isHideBox))
            return;
        StartCoroutine(AttackRoutine(1, victim));
        // Marks the victim as the current target; otherwise its touch on the monster's own trigger
        // would not match targetPlayer, and GiveUp would stop the attack.
        targetPlayer = victim;
    }

    /// <summary>The player died: the monster stands by.</summary>
    public void StopEnemy() => stateWumble = WumbleState.catchedPlayer;

    /// <summary>Caught: the player dies, the monster turns to it and plays its kill, and the lose popup follows 1 s later.</summary>
    public void EnemyCatchedPlayer()
    {
        // Lets a catch through only once; after StopEnemy, which sets the same state, a catch is
        // ignored too.
        if (stateWumble == WumbleState.catchedPlayer)
            return;
        // With the area sensor off, contacts there cannot start an attack or overwrite the caught
        // state.
        if (CheckAre != null)
            CheckAre.SetActive(false);
        // Set before PlayerCatched, so a call back into this method from there returns at the
        // check above.
        stateWumble = WumbleState.catchedPlayer;
        if (MainGamePlayManager.instance != null)
            MainGamePlayManager.instance.PlayerCatched(posMoveToKill);
        if (player != null && player.PosCheckGround != null)
            Transform.LookAt(player.PosCheckGround);
        StartCoroutine(CatchRoutine());
    }

    public void EnemyCatchedPlayer_Type_2()
    {
    }

    private IEnumerator CatchRoutine()
    {
        SetKillAnim();
        yield return RecoverPause;
        if (UIManager.instance != null)
            UIManager.instance.ShowLosePopUp();
    }

    public void AgainLevel()
    {
        // Puts the monster at its start with the path index at 0, then holds it stopped until
        // RestartRoutine sets it running 2 s later.
        currentPos = 0;
        if (posMoveToStart != null)
            Transform.Position = posMoveToStart.Position;
        SetExitAnim();
        stateWumble = WumbleState.Stop;
        StartCoroutine(RestartRoutine());
    }

    private IEnumerator RestartRoutine()
    {
        yield return new WaitForSeconds(RestartWait);
        if (anim != null)
            anim.SetTrigger("Run");
        stateWumble = WumbleState.Run;
        // Switched on last, so a sensor turned off by a catch cannot pick a target during the
        // wait.
        if (CheckAre != null)
            CheckAre.SetActive(true);
    }

    /// <summary>The player came back: the monster walks on from a little way back along its path.</summary>
    public void RevivalPlayer()
    {
        if (anim != null)
            anim.SetTrigger("Run");
        stateWumble = WumbleState.Run;
        // Below index 3 the monster goes back to the start position and the index is kept. From 3
        // on it steps back two points: index 5 becomes 3, and the monster is placed on point 3.
        if (currentPos < 3)
        {
            if (posMoveToStart != null)
                Transform.Position = posMoveToStart.Position;
        }
        else
        {
            currentPos -= 2;
            if (currentPos < listPosMove.Count)
                Transform.Position = listPosMove[currentPos].Position;
        }
    }

    private IEnumerator IdlePause()
    {
        stateWumble = WumbleState.Idle;
        SetIdleAnim();
        yield return new WaitForSeconds(Random.Range(2f, 4f));
        // A target found during the pause has already set the chase state, which the lines below
        // would overwrite with walking.
        if (targetPlayer != null)
            yield break;
        stateWumble = WumbleState.Run;
        SetWalkAnim();
    }

    private IEnumerator IntroRoutine()
    {
        // The intro runs as a chain: 2 s wait, 3.5 s walk, 1.5 s of roar, then 1.25 s after the
        // camera change, so DelayActiveControl comes about 8.25 s in.
        yield return new WaitForSeconds(IntroWait);
        var ui = UIManager.instance;
        if (ui != null && ui.falseControlPanel != null)
            ui.falseControlPanel.SetActive(true);
        if (MainGamePlayManager.instance != null)
            MainGamePlayManager.instance.SetBlenCamera(0f);
        SetWalkAnim();
        if (posMoveToStart == null)
            yield break;
        // The turn comes before the move because the tween changes only the position.
        Transform.LocalRotation = Quaternion.LookRotation(FacingDirection(posMoveToStart.Position));
        Transform.TweenLocalMove(posMoveToStart.Position, IntroWalk).OnComplete(IntroArrived);
    }

    private void IntroArrived()
    {
        Anim("Roar", null, null);
        stateWumble = WumbleState.Stop;
        // The rest of the chain hangs on these delayed calls by name: this one ends the intro
        // camera and schedules DelayActiveControl, which hides the falseControlPanel that
        // IntroRoutine showed.
        Invoke(nameof(DelayFalseCameraIntro), 1.5f);
    }

    public void DelayFalseCameraIntro()
    {
        if (MainGamePlayManager.instance != null)
            MainGamePlayManager.instance.SetActiveCameraIntro(false);
        Invoke(nameof(DelayActiveControl), 1.25f);
    }

    public void DelayActiveControl()
    {
        var ui = UIManager.instance;
        if (ui != null)
        {
            if (ui.falseControlPanel != null)
                ui.falseControlPanel.SetActive(false);
            if (ui.Tut_Control != null)
                ui.Tut_Control.SetActive(true);
        }
        SetRunAnim();
    }
}
