/*
 * Ends a round when the player is caught and puts it back in play on a revival. A catch by the
 * worm goes through the jump scare, while walking under the lights halts the worm instead; both
 * set m_IsDying first, then stop the light cycle, and meet in one delayed lose coroutine. That
 * flag makes IsInPlay false, so further catches and a win are ignored until Func_Revial clears it.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>Being caught, the punishment under the lights, the lose flow (one revival offer a round) and the revival.</summary>
public sealed partial class S_GameWormManager
{
    public const float LoseAfterScare = 0.8f;
    public const float EnableAfterRevival = 0.5f;

    /// <summary>The worm caught the player; a player on a grape dies when it lets go.</summary>
    public void Func_KillPlayer()
    {
        var player = m_PlayerWormController;
        if (!IsInPlay || player == null)
            return;
        if (player.m_IsGrapde)
        {
            // Only marks the player: m_IsDying stays false, so the light cycle and the round run
            // on.
            player.m_MardDead = true;
            return;
        }
        m_IsDying = true;
        m_SavePlayerRotation = player.Transform.LocalRotation;
        Func_KillPlayerLookAt();
    }

    public void Func_KillPlayerLookAt()
    {
        // The cycle must stop before the lights go on, or its next dark period would switch them
        // off during the scare.
        Func_StopLighting();
        HideAlert();
        StopSound(SFXType._28_ZubaMove);
        Func_LightsOn();
        Func_JumpScare();
        var worm = m_EnemyWormController;
        if (m_PlayerWormController != null && worm != null)
            m_PlayerWormController.Func_SlowLookAt(worm.m_TargetCenter != null ? worm.m_TargetCenter.Position : worm.Transform.Position, false);
    }

    public void Func_JumpScare()
    {
        if (m_EnemyWormController != null)
            m_EnemyWormController.Func_JumpScarePlayer();
        PlaySound(SFXType._52_JumpScare);
        StartCoroutine(LoseAfterScareRoutine());
    }

    /// <summary>Walking while the lights say stop: the light-lose effect, a burst at the player, the worm halts, the lose flow.</summary>
    public void Func_KillPlayerRightAway()
    {
        var player = m_PlayerWormController;
        if (!IsInPlay || player == null)
            return;
        // Update tests for walking each frame, so this must be set at once to keep the punishment
        // from repeating.
        m_IsDying = true;
        if (m_UIWormController != null)
            m_UIWormController.Func_ShowLightLooseUI();
        m_SavePlayerRotation = player.Transform.LocalRotation;
        Debug.Log("Player Rotaion = " + m_SavePlayerRotation);
        Func_StopLighting();
        HideAlert();
        StopSound(SFXType._28_ZubaMove);
        Func_LightsOn();
        var effects = EffectManager.Instance;
        if (effects != null && player.m_PosVFXWin != null)
            effects.SpawnEffecDeathZubap(player.m_PosVFXWin.Position);
        PlaySound(SFXType._53_FireWork);
        player.m_StopUpdate = true;
        if (m_EnemyWormController != null)
            m_EnemyWormController.Func_StopMove();
        StartCoroutine(LoseAfterScareRoutine());
    }

    private IEnumerator LoseAfterScareRoutine()
    {
        yield return new WaitForSeconds(LoseAfterScare);
        // Reached 0.8 s after the catch, whichever way it happened.
        m_GameState = WormGameState._4_Loose;
        var ui = m_UIWormController;
        if (ui == null)
            yield break;
        if (m_IsShowRevival)
        {
            ui.Func_ShowLoseOnlyAlert();
        }
        else
        {
            // Spends the offer: the next loss finds the flag set and shows the plain lose alert.
            // Without a UI the routine has already left, and the offer is kept.
            m_IsShowRevival = true;
            ui.Func_ShowLoseAlert();
        }
    }

    /// <summary>The paid revival: the player at its checkpoint, the worm some checkpoints back and chasing, the lights again.</summary>
    public void Func_Revial()
    {
        if (m_UIWormController != null)
            m_UIWormController.Func_HiddenLightLooseUI();
        var checkpoints = m_WormCheckPointManager;
        var player = m_PlayerWormController;
        if (checkpoints != null && player != null)
        {
            // Holds the player still through the respawn; EnablePlayerRoutine lets go 0.5 s later.
            player.m_StopUpdate = true;
            player.Func_StopLookAt();
            player.Func_Respawn(checkpoints.Func_GetCheckPointPlayer(), checkpoints.Func_GetRotationCheckPointPlayer());
        }
        // Must be cleared before Func_StartLighting, because the light cycle quits as soon as it
        // sees a finished round.
        m_IsFinished = false;
        m_IsDying = false;
        StartCoroutine(EnablePlayerRoutine());
        var worm = m_EnemyWormController;
        if (worm != null && checkpoints != null)
        {
            // Placing comes before the chase starts, since the tail is gathered at the head's
            // position at that moment.
            worm.Func_Place(checkpoints.Func_GetCheckPointEnemy());
            if (player != null)
                worm.Transform.LookAt(player.Transform.Position.WithY(worm.Transform.Position.Y));
            // Also enables the agent the jump scare switched off and rearms the worm's
            // once-a-chase kill.
            worm.Func_StartChasingPlayer();
        }
        // Resumes at the kept m_LightIndex, dark first: a catch in lit period 1 is followed by
        // dark period 1, as the index only advances after a full lit period.
        Func_StartLighting();
    }

    private IEnumerator EnablePlayerRoutine()
    {
        yield return new WaitForSeconds(EnableAfterRevival);
        if (m_PlayerWormController != null)
            m_PlayerWormController.Func_EnableUpdate();
    }

    private void PlaySound(SFXType key)
    {
        var audio = m_UIWormController != null ? m_UIWormController.m_AudioManager : null;
        if (audio != null)
            audio.Func_PlaySound(key);
    }
}
