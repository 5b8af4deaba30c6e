using System.Collections;

namespace MonsterChase.Game;

/// <summary>The revival at a checkpoint and what the swing player asks of its course.</summary>
public sealed partial class S_GameGloamManager
{
    public const float RestoreControlDelay = 0.5f;

    /// <summary>
    /// After a paid revival: the player at the last checkpoint entered (at least the first), facing the way its spawn
    /// faces; the monster one checkpoint back chasing again; the pipe volumes armed again; the round in play.
    /// </summary>
    public void Func_LoadCheckPoint()
    {
        if (m_CheckPointIndex == 0)
            m_CheckPointIndex = 1;
        var checkpoints = m_CheckPointManager;
        var spawn = checkpoints != null ? checkpoints.Func_GetCheckPoint(m_CheckPointIndex) : null;
        var player = m_PlayerSwingController;
        if (player != null && spawn != null)
        {
            player.Func_StopLookAt();
            player.m_MardDead = false;
            player.m_StopUpdate = true;
            // A controller moved by hand keeps its old contacts unless it is switched off across the move.
            if (player.controller != null)
                player.controller.Enabled = false;
            player.Transform.Rotation = spawn.Rotation;
            player.Transform.Position = spawn.Position;
            if (player.controller != null)
                player.controller.Enabled = true;
        }
        m_RoundState = GloamRoundState._0_Playing;
        m_IsLossPostponed = false;
        StartCoroutine(RestoreControlLater());
        var monster = m_EnemyGloamController;
        if (monster != null)
        {
            var back = checkpoints != null ? checkpoints.Func_GetCheckPoint(Math.Max(m_CheckPointIndex - 1, 0)) : null;
            if (back != null)
                monster.Func_Place(back.Position);
            monster.Func_StartChasingAI();
        }
        foreach (var pipe in m_TriggerEnemyInPipe)
            pipe.m_DoOne = false;
    }

    private IEnumerator RestoreControlLater()
    {
        yield return new WaitForSeconds(RestoreControlDelay);
        if (m_PlayerSwingController == null)
            yield break;
        m_PlayerSwingController.Func_EnableUpdate();
        m_PlayerSwingController.m_IsStopLookAt = true;
        m_PlayerSwingController.m_StopUpdate = false;
    }

    public override void Func_StartMonsterIntro(float seconds)
    {
        if (m_EnemyGloamController != null)
            m_EnemyGloamController.Func_StartIntro(seconds);
    }

    public override void Func_ShowTutorialAlert()
    {
        if (m_UIGloamManager != null)
            m_UIGloamManager.Func_ShowTutorialAlert();
    }

    public override void Func_ShowDistanceTrack()
    {
        if (m_DistanceTrackObject != null)
            m_DistanceTrackObject.SetActive(true);
    }

    public override void Func_ActiveAnimButtonShootHand()
    {
        var overlay = m_UIGloamManager != null ? m_UIGloamManager.m_GrapeTutorialUI : null;
        if (overlay != null)
            overlay.Func_ActiveAnimButtonShootHand();
    }

    public override void Func_DeactiveAnimButtonShootHand()
    {
        var overlay = m_UIGloamManager != null ? m_UIGloamManager.m_GrapeTutorialUI : null;
        if (overlay != null)
            overlay.Func_DeactiveAnimButtonShootHand();
    }
}
