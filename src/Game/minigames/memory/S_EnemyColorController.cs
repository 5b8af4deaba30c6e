/*
 * Switches the monster between idling and attacking through a single animator flag, which is also
 * the only state kept here. The round clears the flag for the attack and sets it again before the
 * lose popup or on a revival.
 */
namespace MonsterChase.Game;

/// <summary>The monster behind the buttons: idle, or attacking the player who pressed wrong.</summary>
public sealed class S_EnemyColorController : Behaviour
{
    public const string IdleFlag = "Idle";

    public S_GameColorManager? m_GameColorManager;
    public Animator? m_Anim;
    public Transform? m_PosLookAt;

    public void Func_EnemyIdle()
    {
        if (m_Anim != null)
            m_Anim.SetBool(IdleFlag, true);
    }

    public void Func_EnemyKillPlayer()
    {
        if (m_Anim != null)
            m_Anim.SetBool(IdleFlag, false);
    }

    /// <summary>The attack clip's event.</summary>
    public void Func_AtkSound()
    {
        // The sound is reached through the round's screen; a missing link on the way leaves the
        // attack silent.
        var round = m_GameColorManager;
        var audio = round != null && round.m_UIColorManager != null ? round.m_UIColorManager.m_AudioManager : null;
        if (audio != null)
            audio.Func_PlaySound(SFXType._20_TockoLoose);
    }

    /// <summary>
    /// Read back from the animator, so without one the monster never counts as attacking.
    /// </summary>
    public bool IsAttacking => m_Anim != null && !m_Anim.GetBool(IdleFlag);
}
