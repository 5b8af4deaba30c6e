/*
 * Handles a rival's contacts and the events that interrupt its run: picking up, delivering,
 * hiding, dying, winning and respawning. Touched items fill BoxPicked, and a full load switches
 * stateAi to FindingRed; touching the table empties the load and raises reachedTable, which
 * FindRed consumes to resume the search. BoxPicked, isPickedBox and curentPosHoding describe one
 * load and are reset together on delivery and on death. SetSpeed changes just the agent, while
 * currentSpeed, stored by SetInitAi, is the speed restored after hiding.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>Pick-up and delivery on touch, hiding in the box, death and the win.</summary>
public sealed partial class AIPrismoController
{
    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var touched = other.GameObject;
        if (touched.CompareTag(KeyManger.ItemTag))
            PickUp(touched, other);
        if (touched.CompareTag(PlayerControl.MissionTableTag))
            TouchTable();
    }

    private void PickUp(GameObject item, Collider collider)
    {
        if (PosHoding != null)
        {
            item.Transform.SetParent(PosHoding, true);
            item.Transform.Position = PosHoding.Position + (Vector3.Up * curentPosHoding);
        }
        collider.Enabled = false;
        var key = item.GetComponent<KeyManger>();
        if (key != null && key.EffectItem != null)
            key.EffectItem.SetActive(false);
        BoxPicked.Add(item);
        SetRunBox();
        // Lets FindItem send a noob to the table once it reaches its current target; without it
        // the noob would keep choosing random places.
        isPickedBox = true;
        curentPosHoding += HoldStep;
        // With countMaxPickUp at 3, the third item turns the rival to the table; a fourth touched
        // on the way is still stacked.
        if (BoxPicked.Count >= countMaxPickUp)
            SetFindingRed(PosRed!);
        if (MainGamePlayManager.instance != null)
            MainGamePlayManager.instance.RemoveORAddIteam(false, item);
        if (soundPlayer != null)
            soundPlayer.Play_SoundPickUp();
    }

    private void TouchTable()
    {
        // Raised even with empty hands, because FindRed waits for this flag alone before it goes
        // back to searching.
        reachedTable = true;
        if (!isPickedBox || BoxPicked.Count == 0)
            return;
        DeliverItems();
        isPickedBox = false;
        curentPosHoding = 0f;
        if (soundPlayer != null)
            soundPlayer.Play_SoundDrop();
        // With nothing free, a pro has no nearest item to chase, so it wanders like a noob and no
        // longer scans for monsters.
        if (FreeItemCount == 0)
            typeAI = RunnerSkill.noob;
    }

    /// <summary>Each carried item, in order, onto the table's next slot (each counts one delivery).</summary>
    private void DeliverItems()
    {
        foreach (var item in BoxPicked)
        {
            if (item == null)
                continue;
            item.Transform.SetParent(null, true);
            if (aiPrismoManager != null)
            {
                // Advances the delivery count and may complete the level; the call with false then
                // reads the same slot for the rotation. A null item was skipped before this and
                // uses up no slot.
                var slot = aiPrismoManager.PosPutdown(true);
                var same = aiPrismoManager.PosPutdown(false);
                if (slot != null)
                    item.Transform.Position = slot.Position;
                if (same != null)
                    item.Transform.Rotation = same.Rotation;
            }
            var key = item.GetComponent<KeyManger>();
            if (key != null && key.EffectItem != null)
                key.EffectItem.SetActive(false);
        }
        BoxPicked.Clear();
    }

    public void AIHideBox()
    {
        if (stateAi == PrismoRunnerState.victory || !EnterBox())
            return;
        // Only the agent slows: with currentSpeed 3.5 it moves at about 2.33 in the box. The field
        // itself stays unchanged, so repeated hides don't add up.
        SetSpeed(currentSpeed / HideSpeedDivisor);
        StartCoroutine(HideRoutine());
    }

    private IEnumerator HideRoutine()
    {
        yield return HidePause;
        // A win during the pause has already taken the rival out of its box; leaving again would
        // request a run animation over the victory one.
        if (stateAi != PrismoRunnerState.victory)
            Funt_NoneHideBox();
    }

    /// <summary>Out of the box, at the speed taken when the rival was set up (not the search speed).</summary>
    public void Funt_NoneHideBox()
    {
        if (EffectManager.Instance != null)
            EffectManager.Instance.SpawnEffectHideBox(Transform.Position);
        isHideBox = false;
        SetSpeed(currentSpeed);
        ShowModel(runner: true);
        RunAnimation();
    }

    /// <summary>
    /// Killed by a monster: the carried items fall around it, free again and collectable 0.5 s later; the rival
    /// leaves the level and its icon shows the death. A rival already gone is not killed again, and its hands are
    /// emptied so a dropped item can never be counted as carried by it.
    /// </summary>
    public void SetAIDie()
    {
        if (!GameObject.ActiveInHierarchy)
            return;
        // Comes before the deactivation, so the items are detached and do not disappear with the
        // rival.
        DropCarriedItems();
        if (EffectManager.Instance != null)
            EffectManager.Instance.SpawnEffectKillAI(Transform.Position);
        GameObject.SetActive(false);
        if (HUDCheckAIDie.instance != null)
            HUDCheckAIDie.instance.SetActiceIconDead(id);
    }

    private void DropCarriedItems()
    {
        var at = Transform.Position;
        foreach (var item in BoxPicked)
        {
            if (item == null)
                continue;
            item.Transform.SetParent(null, true);
            item.Transform.Position = at + new Vector3(Random.Range(-0.25f, 0.25f), Random.Range(1f, 1.25f), Random.Range(-0.25f, 0.25f));
            var key = item.GetComponent<KeyManger>();
            if (key != null)
                key.ResetKey();
            item.Transform.EulerAngles = new Vector3(0f, 1f, 0f);
            if (MainGamePlayManager.instance != null)
                MainGamePlayManager.instance.RemoveORAddIteam(true, item);
        }
        BoxPicked.Clear();
        isPickedBox = false;
        curentPosHoding = 0f;
    }

    public void SetAiWin()
    {
        // Set first: Update has no case for victory, and AIHideBox and HideRoutine both check it,
        // so the rival neither walks on nor hides again.
        stateAi = PrismoRunnerState.victory;
        if (navMesh != null)
            navMesh.Enabled = false;
        if (_nameAI != null)
            _nameAI.GameObject.SetActive(false);
        Funt_NoneHideBox();
        // Has to come last, because Funt_NoneHideBox ends by requesting a run animation.
        SetAnimVictory();
    }

    public void ReSpawnAI()
    {
        // Activated before Warp, so an enabled agent can take the move itself.
        GameObject.SetActive(true);
        SetSpeed(5f);
        Warp(startPosition);
        stateAi = PrismoRunnerState.Finding;
        SetFindRandom();
    }

    public void ReSetAINextLevel()
    {
        GameObject.SetActive(false);
        InitSkin();
        // Has to precede SetInitAi, which copies the agent's speed into currentSpeed and the
        // position set by Warp into startPosition.
        SetSpeed(3.5f);
        Warp(startPosition);
        SetInitAi();
    }

    public void AIStart()
    {
    }

    /// <summary>
    /// An active agent is moved by its own Warp, which keeps it in step with the navigation
    /// surface. Otherwise the transform is written directly, as in ReSetAINextLevel, where the
    /// object is already inactive.
    /// </summary>
    private void Warp(Vector3 position)
    {
        if (navMesh != null && navMesh.IsActiveAndEnabled)
            navMesh.Warp(position);
        else
            Transform.Position = position;
    }

    private void RunAnimation()
    {
        if (BoxPicked.Count > 0)
            SetRunBox();
        else
            SetRunAnim();
    }

    public void SetRunBox()
    {
        if (!GameObject.ActiveInHierarchy)
            return;
        AnimatorTriggers.Set(anim, "RunBox", "Running", "Idle");
    }

    public void SetRunAnim()
    {
        AnimatorTriggers.Set(anim, "Running", "RunBox", "Idle");
    }

    public void SetIdleAnim()
    {
        AnimatorTriggers.Set(anim, "Idle", "Running", "RunBox");
    }

    public void SetAnimExit() => AnimatorTriggers.Set(anim, "Exit");

    public void SetAnimVictory() => AnimatorTriggers.Set(anim, "Victory");

    /// <summary>
    /// Uses an animator bool, which stays true until something sets it back, where a trigger is
    /// consumed by its transition.
    /// </summary>
    public void SetAnimWin()
    {
        if (anim != null)
            anim.SetBool("win", true);
    }
}
