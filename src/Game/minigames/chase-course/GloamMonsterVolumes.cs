using System.Collections;

namespace MonsterChase.Game;

/// <summary>On the monster's body (tag "AI"): the controller that the course's pipe volumes command.</summary>
public sealed class S_EnemyGloamTrigger : Behaviour
{
    public S_EnemyGloamController? m_EnemyGloamController;
}

/// <summary>On the monster's model: the walk cycle's step sound.</summary>
public sealed class S_GloamAnimController : Behaviour
{
    public SoundObject? m_WalkSound;

    public void Func_PlayWalkSound()
    {
        if (m_WalkSound != null)
            m_WalkSound.PlaySound(0, -1);
    }
}

/// <summary>A volume in a pipe: the monster leaves the pipe here, walks down, or crawls in; once until a revival re-arms it.</summary>
public sealed class S_TriggerEnemyInPipe : Behaviour
{
    public bool m_IsExit;
    public bool m_IsWalk;
    public bool m_DoOne;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || other == null || !other.CompareTag("AI"))
            return;
        var body = other.GetComponent<S_EnemyGloamTrigger>();
        var monster = body != null ? body.m_EnemyGloamController : null;
        if (monster == null)
            return;
        m_DoOne = true;
        if (m_IsExit)
            monster.Func_MoveToUpperPos();
        else if (m_IsWalk)
            monster.Func_MoveToLowerPosWalk();
        else
            monster.Func_MoveToLowerPos();
    }
}

/// <summary>The player entering starts the monster's chase after a delay, on every entry.</summary>
public sealed class S_TriggerGloamEnemt : Behaviour
{
    public S_GameGloamManager? m_GameGloamManager;
    public float m_TimeDelayChasing;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other != null && other.CompareTag("Respawn"))
            StartCoroutine(StartChaseLater());
    }

    private IEnumerator StartChaseLater()
    {
        yield return new WaitForSeconds(m_TimeDelayChasing);
        if (m_GameGloamManager != null)
            m_GameGloamManager.Func_StartEnemy();
    }
}
