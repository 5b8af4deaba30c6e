/*
 * Changes the player's state, model, speed and animation on request. ToggleHideBox switches
 * between the runner and the box, entries 0 and 1 of ModelPlayer, and keeps inHideBox, modelIndex,
 * statePlayer and currentSpeed in step; ResetModel restores all of these but the state.
 * statePlayer in turn decides whether the player can be targeted or attacked and whether camera
 * turns apply. CountCurrentItem, set against the level's need, decides where the hint arrow
 * points.
 */
namespace MonsterChase.Game;

/// <summary>Jump, hide box, the hint arrow and the resets other parts of the level call.</summary>
public sealed partial class PlayerControl
{
    public bool CanTarget() => statePlayer is not (PlayerState.Death or PlayerState.HideBox or PlayerState.immortal);

    /// <summary>
    /// Differs from CanTarget only for HideBox: a hidden player is not picked as a target but can
    /// still be attacked.
    /// </summary>
    public bool CanAttackPlayer() => statePlayer is not (PlayerState.Death or PlayerState.immortal);

    /// <summary>
    /// Without a manager the answer is false, whatever is carried.
    /// </summary>
    public bool EnoughtItemNextLevel() =>
        gamePlayManager != null && CountCurrentItem >= gamePlayManager.GetCountItemCurrentLevel();

    public GameObject? CurrentModelPlayer() => modelIndex >= 0 && modelIndex < ModelPlayer.Count ? ModelPlayer[modelIndex] : null;

    public void Jump()
    {
        // Both conditions must hold: the timed lock means that isGrounded turning true again early
        // cannot by itself allow a second impulse.
        if (!isGrounded || jumpLocked)
            return;
        if (playerAnimation != null)
            playerAnimation.SetJump();
        if (rb != null)
            rb.AddForce(Transform.Up * _jumpHeight, ForceMode.Impulse);
        isGrounded = false;
        jumpLocked = true;
        Invoke(nameof(UnlockJump), JumpLockTime);
    }

    public void ToggleHideBox()
    {
        // Flipped first, since the model, state and speed below all follow from it. Leaving the
        // box sets Run whatever the state was before.
        inHideBox = !inHideBox;
        modelIndex = inHideBox ? 1 : 0;
        ShowModels(runner: !inHideBox);
        if (EffectManager.Instance != null)
            EffectManager.Instance.SpawnEffectHideBox(Transform.Position);
        statePlayer = inHideBox ? PlayerState.HideBox : PlayerState.Run;
        // Worked out from _speed, not from currentSpeed, so repeated toggles do not compound the
        // factor.
        currentSpeed = inHideBox ? _speed * BoxSpeedFactor : _speed;
        SetRunBox(listItemPicked.Count > 0);
        if (soundPlayer != null)
            soundPlayer.PlaySound_HideBox();
    }

    /// <summary>Out of the box with the runner model, full speed and the idle pose; the state stays as it is.</summary>
    public void ResetModel()
    {
        inHideBox = false;
        modelIndex = 0;
        ShowModels(runner: true);
        currentSpeed = _speed;
        if (playerAnimation != null)
            playerAnimation.SetExit();
        // Raised again after the Exit trigger, so a player still carrying items goes back to the
        // carrying pose; with none, the flag is left as it is.
        if (listItemPicked.Count > 0)
            SetRunBox(true);
    }

    public void ResetModelWin()
    {
        ShowModels(runner: true);
        // Undoes any turn of the model relative to the player, so it faces the way the root does.
        if (ModelPlayer.Count > 0 && ModelPlayer[0] != null)
            ModelPlayer[0].Transform.LocalRotation = Quaternion.Identity;
        PlayerWin();
    }

    public void PlayerWin()
    {
        if (playerAnimation != null)
            playerAnimation.SetAnimVictory();
        if (SpotLight != null)
            SpotLight.SetActive(false);
    }

    public void ResetKey()
    {
        CountCurrentItem = 0;
        for (var i = 0; i < IteamHoldLeftHand.Count; i++)
        {
            Hide(IteamHoldLeftHand[i]);
            // One index serves both hands, and the right list may be the shorter.
            if (i < IteamHoldRightHand.Count)
                Hide(IteamHoldRightHand[i]);
        }
    }

    public void SetPlayerRevivalMaterial(Color color)
    {
        // Colours the shared material itself, so anything else drawn with it changes too.
        if (rendererPlayer != null && rendererPlayer.SharedMaterial != null)
            rendererPlayer.SharedMaterial.Color = color;
    }

    public void PlayerRotateFollowCam(Vector3 euler)
    {
        if (statePlayer is PlayerState.Death or PlayerState.Win || !CanRotate)
            return;
        Transform.Rotation = Quaternion.Euler(euler);
    }

    public void TriggerWithArrow(float force, Vector3 direction)
    {
        // The direction is not normalised, so its length scales the push: force 5 along a vector
        // of length 2 gives an impulse of 10.
        if (rb != null)
            rb.AddForce(direction * force, ForceMode.Impulse);
    }

    /// <summary>
    /// Writes the same animator flag as carrying does, so the next ToggleHideBox overwrites it.
    /// </summary>
    public void SetAimBox(bool aim) => SetRunBox(aim);

    /// <summary>Aims the hint arrow at the exit once enough items are carried, else at the item; the float is not used.</summary>
    public void SetTutArrowTarget(Transform? item, Transform? exit, float ignored)
    {
        _ = ignored;
        var enough = EnoughtItemNextLevel();
        var colour = gamePlayManager != null ? gamePlayManager.GetColer(enough ? 2 : 1) : ChasePalette.Arrow;
        SetTutPrismo(enough ? exit : item, colour);
    }

    public void SetTutPrismo(Transform? target, Color color)
    {
        // Without a target the arrow keeps its last aim and colour.
        if (ArrowTut == null || target == null)
            return;
        // Level with the arrow, so it lies flat and points along the floor.
        var arrow = ArrowTut.Transform;
        var aim = target.Position;
        aim.Y = arrow.Position.Y;
        // Directly above or below the target the flattened offset is zero and gives no direction,
        // so the arrow keeps its heading.
        if ((aim - arrow.Position).SqrMagnitude > 0f)
            arrow.LookAt(aim, Vector3.Up);
        if (arrowMaterial != null)
        {
            arrowMaterial.Color = color;
            arrowMaterial.EmissionColor = color * 0.5f;
        }
    }

    /// <summary>
    /// Run by Invoke after JumpLockTime; it lifts only the timed lock, and isGrounded must still be
    /// true for the next jump.
    /// </summary>
    private void UnlockJump() => jumpLocked = false;

    private void ShowModels(bool runner)
    {
        if (ModelPlayer.Count > 0 && ModelPlayer[0] != null)
            ModelPlayer[0].SetActive(runner);
        if (ModelPlayer.Count > 1 && ModelPlayer[1] != null)
            ModelPlayer[1].SetActive(!runner);
    }

    private void SetRunBox(bool carrying)
    {
        if (playerAnimation != null)
            playerAnimation.SetAnimRunBox(carrying);
    }

    private static void Hide(GameObject? prop)
    {
        if (prop != null)
            prop.SetActive(false);
    }
}
