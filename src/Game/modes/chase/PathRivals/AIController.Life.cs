/*
 * Carries a runner from picking up keys to being taken out of play and put back. Touching a key
 * raises countItemPicked, which sets the props in its hands and is what ResetAI checks at the
 * exit. SetAIDie and ResetAI both stop the coroutines, go idle, call Leave and schedule Respawn,
 * which rebuilds the state that RunStep relies on. ResetNextLevel instead rebinds the runner to
 * the manager's current level, so that level must already be the new one.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>Keys, jumps, death, the level's end and the respawn of a path-following runner.</summary>
public sealed partial class AIController
{
    /// <summary>Killed by the path monster; a runner already down (idle) is not killed twice.</summary>
    public void SetAIDie()
    {
        if (stateAI == RunnerState.idle)
            return;
        // Ends a pending hide or hop; a HideRoutine left waiting would set the state back to run
        // before the respawn.
        StopAllCoroutines();
        hideInterval = Random.Range(10f, 25f);
        if (EffectManager.Instance != null)
            EffectManager.Instance.SpawnEffectKillAI(Transform.Position);
        stateAI = RunnerState.idle;
        Leave();
        Invoke(nameof(Respawn), DeathRespawnDelay);
    }

    /// <summary>At the level's exit: with enough items (or <paramref name="force"/>) the runner leaves and respawns 2 s later.</summary>
    public void ResetAI(bool force)
    {
        if (!EnoughtItemToWin() && !force)
            return;
        StopAllCoroutines();
        stateAI = RunnerState.idle;
        Leave();
        Invoke(nameof(Respawn), ExitRespawnDelay);
    }

    /// <summary>
    /// Parks the runner under the pool, if there is one, and switches it off. isJump is cleared by
    /// hand because the stopped JumpRoutine can no longer do it, and a flag left true would make
    /// OnCollisionEnter refuse later hops.
    /// </summary>
    private void Leave()
    {
        var pool = ObjectPooling.instance;
        if (pool != null)
            Transform.SetParent(pool.Transform, true);
        ResetAllIteam();
        countItemPicked = 0;
        GameObject.SetActive(false);
        isJump = false;
    }

    /// <summary>
    /// Invoked by name. The saved rotation is applied after ReSpawnAI, so it wins over any turn
    /// made there. isHideBox and currentSpeed are reset because a hide cut short by
    /// StopAllCoroutines never reaches its own clean-up.
    /// </summary>
    public void Respawn()
    {
        currentPos = 0;
        if (level != null)
            level.ReSpawnAI(id);
        stateAI = RunnerState.run;
        ResetAllIteam();
        Transform.Rotation = quaternion;
        countItemPicked = 0;
        hideTimer = 0f;
        isHideBox = false;
        currentSpeed = Speed;
        ShowModel(runner: true);
        SetRun();
    }

    /// <summary>
    /// Takes the present rotation as the one later respawns restore. A missing level or path gives
    /// an empty list, on which RunStep stands still; stateAI and the item count stay as they are.
    /// </summary>
    public void ResetNextLevel()
    {
        isKey = false;
        quaternion = Transform.Rotation;
        level = CurrentLevel;
        PathMove = level != null ? level.GetListPathAI(id) ?? [] : [];
        currentPos = 0;
        animator = GetComponentInChildren<Animator>(true);
        ShowModel(runner: true);
        SetRun();
        Speed = currentSpeed = Random.Range(4, 9);
    }

    public void RandomNameAI() => ResetAllIteam();

    public void ResetAllIteam()
    {
        for (var i = 0; i < IteamHoldLeftHand.Count; i++)
        {
            Hide(IteamHoldLeftHand[i]);
            if (i < IteamHoldRightHand.Count)
                Hide(IteamHoldRightHand[i]);
        }
    }

    /// <summary>One item shows in the right hand, two in both; the model is the level's item kind.</summary>
    public void SetActiveItem()
    {
        // With kind 1, the first pick shows right prop 1; the second shows left prop 1 and leaves
        // the right one from the first pick. Counts other than 1 and 2 change no prop.
        var kind = level != null ? level.idIteam : 0;
        if (countItemPicked == 1)
        {
            for (var i = 0; i < IteamHoldRightHand.Count; i++)
            {
                if (i == kind)
                    Show(IteamHoldRightHand[i], true);
                else if (i < IteamHoldLeftHand.Count)
                    Show(IteamHoldLeftHand[i], false);
            }
        }
        else if (countItemPicked == 2)
        {
            for (var i = 0; i < IteamHoldLeftHand.Count; i++)
                Show(IteamHoldLeftHand[i], i == kind);
        }
    }

    /// <summary>The key sensor noticed a key: run to it while more are needed; a later one replaces it.</summary>
    public void NoticeKey(GameObject key)
    {
        if (EnoughtItemToWin())
            return;
        ItemTarget = key;
        stateAI = RunnerState.findKey;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var key = other.GameObject;
        if (!key.CompareTag(KeyManger.ItemTag))
            return;
        // Switched off before the count is checked, so a runner that already has enough still uses
        // up the key, and others heading for it see it inactive and give up.
        key.SetActive(false);
        var manager = MainGamePlayManager.instance;
        if (manager != null)
            manager.SpawnKeyAIWinLevel();
        if (EffectManager.Instance != null)
            EffectManager.Instance.SpawnEffecPickUp(key.Transform.Position);
        if (EnoughtItemToWin())
            return;
        if (manager != null)
            manager.RemoveTmpItemCurrentlevel(key);
        countItemPicked++;
        SetActiveItem();
        var item = key.GetComponent<KeyManger>();
        if (level != null && item != null)
            level.DeleteIdPosKey(item.idPos, false);
        // The key touched need not be the one noticed; either way the target is dropped and the
        // path resumes at currentPos.
        ItemTarget = null;
        stateAI = RunnerState.run;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        ArgumentNullException.ThrowIfNull(collision);
        // The isJump check keeps to one JumpRoutine at a time, so an earlier one cannot cut a
        // later hop short.
        if (collision.GameObject.CompareTag(JumpTag) && !isJump)
            StartCoroutine(JumpRoutine());
    }

    private IEnumerator JumpRoutine()
    {
        isJump = true;
        yield return new WaitForSeconds(JumpTime);
        isJump = false;
    }

    private static void Hide(GameObject? prop) => Show(prop, false);

    private static void Show(GameObject? prop, bool show)
    {
        if (prop != null)
            prop.SetActive(show);
    }
}
