namespace MonsterChase.Game;

/// <summary>The jump scare that ends the round, and clearing the room.</summary>
public sealed partial class S_EnemyDCManager
{
    /// <summary>A monster waited too long: the view turns to it, then a big copy leaps at the player.</summary>
    public void Func_JumpScarePlayer(S_EnemyDCController enemy)
    {
        if (m_IsJumpScare || enemy == null)
            return;
        // A monster whose wait ran out after the round had its result changes nothing.
        if (m_GameDCManager != null && m_GameDCManager.IsRoundOver)
            return;
        if (m_JumpScareEnemy != null)
            m_JumpScareEnemy.Func_SetTexture(enemy.m_CurrenSkinIndex);
        foreach (var pooled in m_PoolEnemy)
        {
            if (pooled != null && !pooled.m_CanUse)
                pooled.Func_DeleteCoroutineWait();
        }
        m_JumpScareBone = enemy.m_PosBone != null ? enemy.m_PosBone : enemy.Transform;
        m_IsJumpScare = true;
        var player = Player;
        if (player != null)
        {
            player.m_StopUpdate = true;
            player.Event_LookAtDone += Func_JumScare;
            player.Func_SlowLookAt(enemy.Transform.Position, false);
        }
        if (m_GameDCManager != null)
            m_GameDCManager.Func_EndGame();
    }

    /// <summary>The turn is done: the jump-scare monster leaps from where the monster stood.</summary>
    public void Func_JumScare()
    {
        var player = Player;
        if (player != null)
            player.Event_LookAtDone -= Func_JumScare;
        if (m_JumpScareEnemy != null && m_JumpScareBone != null && player != null)
        {
            var scare = m_JumpScareEnemy.Transform;
            scare.Position = m_JumpScareBone.Position;
            scare.LookAt(player.Transform.Position.WithY(scare.Position.Y));
            m_JumpScareEnemy.GameObject.SetActive(true);
            m_JumpScareEnemy.Func_JumpToPlayer(player.Transform.Position);
        }
        PunchAll();
    }

    /// <summary>Every monster back into the pool without an effect, and the jump-scare monster hidden.</summary>
    public void Func_HitAllEnemy()
    {
        PunchAll();
        if (m_JumpScareEnemy != null)
        {
            m_JumpScareEnemy.Func_StopJump();
            m_JumpScareEnemy.GameObject.SetActive(false);
        }
    }

    private void PunchAll()
    {
        foreach (var pooled in m_PoolEnemy)
        {
            if (pooled != null)
                pooled.Func_PunchedBack(false);
        }
    }

    /// <summary>The jump-scare monster reached the player: the first loss of the visit offers a revival.</summary>
    internal void OnJumpScareLanded()
    {
        var game = m_GameDCManager;
        var ui = game != null ? game.m_UIDCManager : null;
        if (game == null || ui == null)
            return;
        if (!game.m_IsShowRevival)
        {
            game.m_IsShowRevival = true;
            ui.Func_ShowLoseAlert();
        }
        else
        {
            ui.Func_ShowLoseOnlyAlert();
        }
    }

    private S_PlayerDapChuot? Player => m_GameDCManager != null ? m_GameDCManager.m_PlayerDC : null;
}
