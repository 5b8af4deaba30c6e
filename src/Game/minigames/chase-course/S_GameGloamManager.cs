using System.Collections;

namespace MonsterChase.Game;

/// <summary>How a long-legs round stands: it takes one result, and a paid revival puts it back in play.</summary>
public enum GloamRoundState
{
    _0_Playing = 0,
    _1_Lost = 1,
    _2_Won = 2,
}

/// <summary>
/// The long-legs round: starts the player's intro and the distance track, ends the round on a catch, a kill volume or
/// the finish, saves a won loop and puts the player back at the last checkpoint after a paid revival. A round takes
/// one result: once it is lost or won, further catches, kill volumes and a postponed loss change nothing.
/// </summary>
public sealed partial class S_GameGloamManager : S_SwingCourse
{
    public const float LoseDelay = 0.3f;

    public S_ManagerGloamScene? m_ManagerGloam;
    public S_DistanceTrackManager? m_DistanceTrackManager;
    public S_PlayerSwingController? m_PlayerSwingController;
    public S_EnemyGloamController? m_EnemyGloamController;
    public S_UIGloamManager? m_UIGloamManager;
    public S_CheckPointManager? m_CheckPointManager;
    public S_TutorialGloamManager? m_TutorialGloam;
    public int m_CheckPointIndex;
    public List<S_TriggerEnemyInPipe> m_TriggerEnemyInPipe = [];
    public bool m_IsShowRevival;
    public GloamRoundState m_RoundState = GloamRoundState._0_Playing;

    /// <summary>A loss came while the player hung on an anchor; the player reports it again once it lets go.</summary>
    public bool m_IsLossPostponed;

    /// <summary>The progress bars, shown once the player has the control.</summary>
    public GameObject? m_DistanceTrackObject;

    /// <summary>In play until a result shows: a loss postponed while the player hangs still lets the player let go.</summary>
    public override bool IsPlaying => m_RoundState == GloamRoundState._0_Playing || m_IsLossPostponed;

    public override Transform? Monster => m_EnemyGloamController != null ? m_EnemyGloamController.Transform : null;

    public override Transform? MonsterUpperPos => m_EnemyGloamController != null ? m_EnemyGloamController.m_UpperPos : null;

    public void Fun_StartPlayGame()
    {
        if (m_PlayerSwingController != null)
            m_PlayerSwingController.Func_StartIntro();
        if (m_DistanceTrackManager != null)
            m_DistanceTrackManager.Func_StartDistanceTrack(
                m_PlayerSwingController != null ? m_PlayerSwingController.Transform : null,
                m_EnemyGloamController != null ? m_EnemyGloamController.m_Target : null);
    }

    protected override void Update()
    {
        if (m_DistanceTrackManager != null)
            m_DistanceTrackManager.Func_UpdateDistanceTrack();
    }

    /// <summary>Starts the chase; a delayed start that comes after the round ended does nothing.</summary>
    public void Func_StartEnemy()
    {
        if (IsPlaying && m_EnemyGloamController != null)
            m_EnemyGloamController.Func_StartChasingAI();
    }

    public void Func_StartTutorial()
    {
        if (m_EnemyGloamController != null)
            m_EnemyGloamController.Func_StopMove();
        if (m_PlayerSwingController != null)
            m_PlayerSwingController.m_StopUpdate = true;
    }

    /// <summary>Caught or fallen: the scare sound and the monster's stop at once; the popup once the player no longer hangs.</summary>
    public override void Func_Lose()
    {
        if (m_RoundState != GloamRoundState._0_Playing && !(m_RoundState == GloamRoundState._1_Lost && m_IsLossPostponed))
            return;
        var player = m_PlayerSwingController;
        if (m_RoundState == GloamRoundState._0_Playing)
        {
            m_RoundState = GloamRoundState._1_Lost;
            if (m_UIGloamManager != null && m_UIGloamManager.m_AudioManager != null)
                m_UIGloamManager.m_AudioManager.Func_PlaySound(SFXType._52_JumpScare);
            if (m_EnemyGloamController != null)
                m_EnemyGloamController.Func_StopChasingAI();
        }
        if (player != null && player.m_IsGrapde)
        {
            m_IsLossPostponed = true;
            player.m_MardDead = true;
            return;
        }
        m_IsLossPostponed = false;
        if (player != null)
        {
            var model = m_EnemyGloamController != null && m_EnemyGloamController.m_GloamModel != null ? m_EnemyGloamController.m_GloamModel : Monster;
            if (model != null)
                player.Func_SlowLookAt(model.Position, false);
            player.m_StopUpdate = true;
        }
        StartCoroutine(ShowLoseLater());
    }

    private IEnumerator ShowLoseLater()
    {
        yield return new WaitForSeconds(LoseDelay);
        if (m_UIGloamManager == null)
            yield break;
        if (m_IsShowRevival)
        {
            m_UIGloamManager.Func_ShowLoseOnlyAlert();
        }
        else
        {
            m_IsShowRevival = true;
            m_UIGloamManager.Func_ShowLoseAlert();
        }
    }

    /// <summary>The finish: the player lets go and stands, the fireworks, the win popup, the monster stops, the loop is saved.</summary>
    public void Func_Win()
    {
        if (m_RoundState != GloamRoundState._0_Playing)
            return;
        m_RoundState = GloamRoundState._2_Won;
        var player = m_PlayerSwingController;
        if (player != null)
        {
            player.Func_Pull();
            player.m_StopUpdate = true;
            player.Func_ShowWinVFX();
        }
        if (m_UIGloamManager != null)
            m_UIGloamManager.Func_ShowWinAlert();
        if (m_EnemyGloamController != null)
            m_EnemyGloamController.Func_StopChasingAI();
        Func_Save();
    }

    /// <summary>One loop past the saved one (not the one played), kept at the last loop.</summary>
    public void Func_Save()
    {
        var data = DataManagerNew.Instance;
        var scene = m_ManagerGloam;
        if (data == null || scene == null)
            return;
        var entry = MiniGameProgress.Entry(data.gameSave.m_GloamSave, (int)scene.m_Difficult);
        if (entry == null)
            return;
        var next = entry.m_CurrentGloamLoopIndex + 1;
        foreach (var definition in scene.m_GameGloamDifficult)
        {
            var count = definition.m_GameGloamDiff?.m_GloamModule.Length ?? 0;
            if (definition.m_DifficultLevel == scene.m_Difficult && next >= count)
                next = count - 1;
        }
        entry.m_CurrentGloamLoopIndex = next;
        data.SaveGame();
    }

    public void Func_LoadScene(string name) => SceneManager.LoadScene(name);
}
