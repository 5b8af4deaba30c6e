using System.Collections;

namespace MonsterChase.Game;

/// <summary>The player's death, the revive and its blink.</summary>
public sealed partial class MainGamePlayManager
{
    public const float BlinkStep = 0.2f;
    public const float ImmortalTime = 3f;

    /// <summary>
    /// A monster killed the player: the model goes, the revive or lose flow starts, the death is counted and saved.
    /// A player already dead is not killed twice, so one death opens one flow and counts once.
    /// </summary>
    public void PlayerDieVer_3()
    {
        if (player != null)
        {
            if (player.statePlayer == PlayerState.Death)
                return;
            player.statePlayer = PlayerState.Death;
            HideCurrentModel();
            if (player.soundPlayer != null)
                player.soundPlayer.Play_SoundDie();
            player.touchBallon = false;
            if (EffectManager.Instance != null)
                EffectManager.Instance.SpawnEffectKillAI(player.Transform.Position);
        }
        var ui = UIManager.instance;
        if (ui != null)
            ui.SetUpPopUpWhenPlayDie();
        var data = DataManagerNew.Instance;
        if (data != null)
            data.SetCountDieByIdMiniGame("");
        if (ui != null)
            ui.PauseSound_bg();
    }

    public void PlayerDieModeVer_2()
    {
        if (player != null)
            player.statePlayer = PlayerState.Death;
        var ui = UIManager.instance;
        if (ui != null)
        {
            if (HasIntrolLevel())
                ui.ShowLosePopUp();
            else
                ui.SetUpPopUpWhenPlayDie();
        }
        HideCurrentModel();
    }

    /// <summary>A path monster caught the player; who caught it does not matter.</summary>
    public void PlayerCatched(Transform? catcher)
    {
        _ = catcher;
        if (player != null)
            player.statePlayer = PlayerState.Death;
    }

    /// <summary>The revive was granted: immortal, back in the runner model, the player camera on, then the blink.</summary>
    public void RevivalPlayer()
    {
        if (player == null)
            return;
        player.statePlayer = PlayerState.immortal;
        player.ResetModel();
        Revival();
        StartCoroutine(RevivalBlink());
    }

    public void Revival()
    {
        if (cameraManager != null)
            cameraManager.SetCameraEnemyToch(false, null);
    }

    private void HideCurrentModel()
    {
        var model = player != null ? player.CurrentModelPlayer() : null;
        if (model != null)
            model.SetActive(false);
    }

    /// <summary>
    /// Alternates the two blink colours every 0.2 s for 3 s (15 changes), then the first colour again. Only a player
    /// still immortal goes back to running: one that hid in the box, died or won meanwhile keeps that state.
    /// </summary>
    private IEnumerator RevivalBlink()
    {
        var elapsed = 0f;
        var blink = 0;
        do
        {
            elapsed += BlinkStep;
            Paint(blink);
            blink = 1 - blink;
            yield return new WaitForSeconds(BlinkStep);
        }
        while (elapsed < ImmortalTime);
        Paint(0);
        if (player == null)
            yield break;
        if (player.statePlayer == PlayerState.immortal)
            player.statePlayer = PlayerState.Run;
        player.touchBallon = false;
    }

    private void Paint(int entry)
    {
        if (player != null && entry < ListColorBase.Count)
            player.SetPlayerRevivalMaterial(ListColorBase[entry]);
    }
}
