/*
 * Moves a scene level through its intro, completion, restart and advance. Nearly every operation
 * returns early when SceneLevel is null, then resets only the parts that exist: player model,
 * cameras, keys and path monster. PlacePlayerOnSceneLevel is the shared step that puts the player
 * on the spawn point and sets it running.
 */
namespace MonsterChase.Game;

/// <summary>The end zone's completion and the replay operations of the scene levels.</summary>
public sealed partial class MainGamePlayManager
{
    public const float EnemyRunDelay = 3f;

    /// <summary>The player reached the scene level's exit with enough items: arrow and model away, hands empty.</summary>
    public void CompleteLevel()
    {
        if (SceneLevel == null || player == null)
            return;
        if (player.ArrowTut != null)
            player.ArrowTut.SetActive(false);
        HideCurrentModel();
        // The progress bar is hidden only on levels that have a path monster.
        if (SceneLevel.wumbleController != null)
        {
            SceneLevel.wumbleController.stateWumble = WumbleState.Intro;
            if (SceneLevel.ProgessBar != null)
                SceneLevel.ProgessBar.SetActive(false);
        }
        player.ResetKey();
    }

    /// <summary>The player touched something deadly: the scene level's path monster stands by.</summary>
    public void CheckPlayerDie()
    {
        var level = SceneLevel;
        if (level != null && level.wumbleController != null)
            level.wumbleController.StopEnemy();
    }

    /// <summary>The end of a level intro: the player runs and the level's progress bar shows.</summary>
    public void StartRunPlayerLevelIntrol()
    {
        var level = SceneLevel;
        if (level == null)
            return;
        if (player != null)
            player.statePlayer = PlayerState.Run;
        // The player runs at once while the enemies get their Run state 3 seconds later, which
        // gives the player a head start.
        StartCoroutine(EnemyRunsLater());
        if (level.ProgessBar != null)
            level.ProgessBar.SetActive(true);
    }

    private System.Collections.IEnumerator EnemyRunsLater()
    {
        yield return new WaitForSeconds(EnemyRunDelay);
        // Checked after the wait, since the reference may have changed during those seconds.
        if (levelManager != null)
            levelManager.SetStateEnemy(WumbleState.Run);
    }

    public void SetTutCurrentLevel()
    {
        var level = SceneLevel;
        if (level != null)
            level.StartTutLevel();
    }

    /// <summary>
    /// Restarts the level in place: the enemy-touch camera goes off before the reset, and on key
    /// levels the held keys and the old key positions are cleared before new keys spawn. It does
    /// not move the player or set its state itself.
    /// </summary>
    public void AgainLevel()
    {
        var level = SceneLevel;
        if (level == null)
            return;
        Revival();
        if (cameraManager != null)
            cameraManager.ResetCamera();
        if (level.wumbleController != null)
            level.wumbleController.AgainLevel();
        if (level.useKey)
        {
            if (player != null)
                player.ResetKey();
            level.DeleteIdPosKey(0, true);
            level.SpawnKey(2);
        }
        if (player != null)
            player.ResetModel();
    }

    public void AgainLevelVer_2()
    {
        if (SceneLevel == null)
            return;
        // Comes before the player check, so the camera is reset even when there is no player.
        if (cameraManager != null)
            cameraManager.ResetCamera();
        if (player == null)
            return;
        player.ResetModel();
        player.currentPosHolding = 0f;
    }

    public void PlayAgain()
    {
        if (SceneLevel == null)
            return;
        // Adds the return to the spawn point and the Run state, which AgainLevelVer_2 leaves
        // alone.
        PlacePlayerOnSceneLevel();
        AgainLevelVer_2();
    }

    public void NextLevel()
    {
        if (SceneLevel == null || levelManager == null)
            return;
        levelManager.NexeLevel();
        // Has to follow the level manager's step, because InitLevel reads the running level to
        // place the player and the camera rig.
        InitLevel();
        // Read again after the step, so the key positions are cleared on the level that is current
        // now.
        var level = SceneLevel;
        if (level != null)
            level.DeleteIdPosKey(0, true);
        if (player != null)
            player.ResetModel();
        if (cameraManager != null)
            cameraManager.ResetCamera();
        if (ObjectPooling.instance != null)
            ObjectPooling.instance.ResetAllPieceLine();
    }

    /// <summary>
    /// Does not advance the level manager; it only resets model and camera and places the player on
    /// whichever scene level is current.
    /// </summary>
    public void NextLevelVer_2()
    {
        if (SceneLevel == null)
            return;
        if (player != null)
            player.ResetModel();
        if (cameraManager != null)
            cameraManager.ResetCamera();
        PlacePlayerOnSceneLevel();
    }

    /// <summary>The player on the current scene level's spawn point, running.</summary>
    private void PlacePlayerOnSceneLevel()
    {
        if (player == null)
            return;
        var spawn = levelManager != null ? levelManager.PosSpawnCurrentLevel() : null;
        // Without a spawn point the player keeps its position and rotation but is still set
        // running.
        if (spawn != null)
        {
            player.Transform.Position = spawn.Position;
            player.Transform.EulerAngles = spawn.EulerAngles;
        }
        player.statePlayer = PlayerState.Run;
    }
}
