using System.Collections;

namespace MonsterChase.Game;

public enum TrilloBirdEnemyState
{
    _0_Chase = 0,
    _1_Stop = 1,
    _3_Dead = 2,
}

/// <summary>
/// The bird: runs after the player on the navigation mesh, re-aimed once a second, and loses the round for the player
/// it touches (once until the next re-chase). Knocked down by the drone, it falls and never chases again.
/// </summary>
public sealed class S_TrilloBirdController : Behaviour
{
    public const float RepathInterval = 1f;

    public S_TrilloBirdGameManager? m_TrilloBirdGameManager;
    public NavMeshAgent? m_Agent;
    public Transform? m_player;
    public TrilloBirdEnemyState m_EnemyState = TrilloBirdEnemyState._1_Stop;
    public bool m_IsChasing;
    public Rigidbody? m_Rb;
    public bool m_HasCaught;

    /// <summary>Where the bird's navigation runs relative to the course's spawn points (its lane may lie below the floor).</summary>
    public Vector3 m_NavOffset;

    [NonSerialized]
    public Coroutine? m_ChaseRoutine;

    [NonSerialized]
    private WaitForSeconds? repath;

    public void Func_SetSpeed(float speed)
    {
        if (m_Agent != null)
            m_Agent.Speed = speed;
    }

    /// <summary>Called every playing frame: starts the chase unless it runs or the bird is down.</summary>
    public void Func_StartChasingPlayer()
    {
        if (m_EnemyState is TrilloBirdEnemyState._0_Chase or TrilloBirdEnemyState._3_Dead)
            return;
        m_EnemyState = TrilloBirdEnemyState._0_Chase;
        if (m_Rb != null)
        {
            m_Rb.IsKinematic = true;
            m_Rb.UseGravity = false;
        }
        m_IsChasing = true;
        StopChase();
        m_ChaseRoutine = StartCoroutine(BirdChaseRoutine());
    }

    public void Func_StopNavMeshAgent()
    {
        if (m_EnemyState == TrilloBirdEnemyState._1_Stop)
            return;
        var dead = m_EnemyState == TrilloBirdEnemyState._3_Dead;
        if (!dead)
            m_EnemyState = TrilloBirdEnemyState._1_Stop;
        m_IsChasing = false;
        StopChase();
        if (m_Agent != null)
            m_Agent.Enabled = false;
    }

    public void Func_ReChasing()
    {
        if (m_EnemyState == TrilloBirdEnemyState._3_Dead)
            return;
        m_EnemyState = TrilloBirdEnemyState._1_Stop;
        m_HasCaught = false;
        if (m_Agent != null)
            m_Agent.Enabled = true;
    }

    /// <summary>Knocked down: the chase ends and the body falls.</summary>
    public void Func_StopAndActivePhysic()
    {
        if (m_EnemyState == TrilloBirdEnemyState._3_Dead)
            return;
        m_EnemyState = TrilloBirdEnemyState._3_Dead;
        m_IsChasing = false;
        StopChase();
        if (m_Agent != null)
            m_Agent.Enabled = false;
        if (m_Rb != null)
        {
            m_Rb.IsKinematic = false;
            m_Rb.UseGravity = true;
        }
    }

    /// <summary>Puts the bird at a revival spawn point.</summary>
    public void Func_Place(Vector3 position, Quaternion rotation)
    {
        position += m_NavOffset;
        if (m_Agent != null && m_Agent.Enabled)
            m_Agent.Warp(position);
        Transform.Position = position;
        Transform.LocalRotation = rotation;
    }

    protected override void OnTriggerEnter(Collider other) => Func_Touch(other);

    /// <summary>A body met the bird's volume: the player is caught once until the next re-chase.</summary>
    public void Func_Touch(Collider other)
    {
        if (m_HasCaught || other == null || !other.CompareTag("Respawn"))
            return;
        m_HasCaught = true;
        if (m_TrilloBirdGameManager != null)
            m_TrilloBirdGameManager.Func_Loose();
    }

    private IEnumerator BirdChaseRoutine()
    {
        repath ??= new WaitForSeconds(RepathInterval);
        while (m_IsChasing)
        {
            yield return repath;
            if (m_IsChasing && m_Agent != null && m_player != null && m_Agent.IsOnNavMesh)
                m_Agent.SetDestination(m_player.Position);
        }
    }

    private void StopChase()
    {
        if (m_ChaseRoutine != null)
            StopCoroutine(m_ChaseRoutine);
        m_ChaseRoutine = null;
    }
}
