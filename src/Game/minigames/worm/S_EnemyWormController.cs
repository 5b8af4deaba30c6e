using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The worm's head: walks the navigation surface after the player (re-aimed once a second), kills the player it
/// touches when nothing stands between them (once a chase), and rushes at the player in the jump scare.
/// </summary>
public sealed class S_EnemyWormController : Behaviour
{
    public const float RetargetInterval = 1f;
    public const float JumpScareSpeed = 10000f;
    public const float JumpScareReach = 5f;

    public S_GameWormManager? m_GameWormManager;
    public NavMeshAgent? m_Agent;
    public Animator? m_Anim;
    public S_EnemyTail? m_EnemyTail;
    public float m_DistanceClose;
    public float m_SlowSpeed;
    public float m_FastSpeed;
    public Animator? m_HeadWormAnim;
    public Transform? m_TargetCenter;
    public Transform? m_Model;
    public bool m_DoOneKillPlayerOne;
    public LayerMask m_LayerMaskIgnore;

    /// <summary>The last line-of-sight answer, so a blocker is logged when it starts blocking, not every step.</summary>
    [NonSerialized]
    public bool m_WasBlocked;

    [NonSerialized]
    private Coroutine? retargetRoutine;

    [NonSerialized]
    private WaitForSeconds? retargetWait;

    public void Func_SetSpeed(float speed)
    {
        if (m_Agent != null)
            m_Agent.Speed = speed;
        m_SlowSpeed = m_FastSpeed = speed;
    }

    /// <summary>(Re)starts the chase with a fresh tail at the head; the first destination is set a second later.</summary>
    public void Func_StartChasingPlayer()
    {
        m_DoOneKillPlayerOne = false;
        PlaySound(SFXType._28_ZubaMove);
        if (m_HeadWormAnim != null)
            m_HeadWormAnim.Enabled = true;
        if (m_Agent != null)
            m_Agent.Enabled = true;
        SetMove(true);
        if (m_EnemyTail != null)
        {
            m_EnemyTail.Func_StopTail();
            m_EnemyTail.Func_SetLocation(Transform.Position);
            m_EnemyTail.Func_StartTail();
        }
        Func_ContinueMove();
        if (retargetRoutine != null)
            StopCoroutine(retargetRoutine);
        retargetRoutine = StartCoroutine(RetargetRoutine());
    }

    public void Func_ContinueMove()
    {
        SetMove(true);
        if (m_Agent != null)
            m_Agent.Speed = m_SlowSpeed;
    }

    public void Func_StopMove()
    {
        if (m_Agent != null)
            m_Agent.Speed = 0f;
        SetMove(false);
    }

    public void Func_DisableAgent()
    {
        SetMove(false);
        if (m_Agent != null)
            m_Agent.Enabled = false;
    }

    public void Func_TargetPlayer()
    {
        var player = Player;
        if (m_Agent != null && player != null && m_Agent.IsOnNavMesh)
            m_Agent.SetDestination(player.Transform.Position);
    }

    /// <summary>Puts the head at a revival spawn point.</summary>
    public void Func_Place(Vector3 position)
    {
        if (m_Agent != null && m_Agent.Enabled)
            m_Agent.Warp(position);
        Transform.Position = position;
    }

    /// <summary>The scare: the tail stops and the head rushes at the player until it is within 5 units.</summary>
    public void Func_JumpScarePlayer()
    {
        if (m_EnemyTail != null)
            m_EnemyTail.Func_StopTail();
        if (m_Agent != null)
            m_Agent.Speed = JumpScareSpeed;
        StartCoroutine(JumpScareApproachRoutine());
    }

    /// <summary>Something other than the two ends on the straight line between them (ignoring triggers and the ignored layers).</summary>
    public bool IsBlocked(GameObject from, GameObject to, LayerMask ignore)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        var a = from.Transform.Position;
        var b = to.Transform.Position;
        var distance = Vector3.Distance(a, b);
        var blocked = false;
        GameObject? blocker = null;
        if (distance > 0f && Physics.Raycast(a, (b - a) / distance, out var hit, distance, ~ignore.Value, QueryTriggerInteraction.Ignore))
        {
            blocker = hit.Collider.GameObject;
            blocked = blocker != from && blocker != to && !blocker.Transform.IsChildOf(to.Transform);
        }
        if (blocked && !m_WasBlocked)
            Debug.Log("Name Blocked: " + blocker!.Name);
        m_WasBlocked = blocked;
        return blocked;
    }

    /// <summary>A body staying in the worm's volume: the player in the open is caught, once a chase.</summary>
    public void Func_KillTest(GameObject volume, Collider other)
    {
        if (m_DoOneKillPlayerOne || other == null || !other.CompareTag("Respawn"))
            return;
        if (IsBlocked(volume, other.GameObject, m_LayerMaskIgnore))
            return;
        m_DoOneKillPlayerOne = true;
        if (m_GameWormManager != null)
            m_GameWormManager.Func_KillPlayer();
        if (m_Model != null)
            m_Model.LookAt(other.Transform.Position.WithY(m_Model.Position.Y));
    }

    protected override void OnTriggerStay(Collider other) => Func_KillTest(GameObject, other);

    private S_PlayerWormController? Player => m_GameWormManager != null ? m_GameWormManager.m_PlayerWormController : null;

    private void SetMove(bool moving)
    {
        if (m_Anim != null)
            m_Anim.SetBool("Move", moving);
    }

    private void PlaySound(SFXType key)
    {
        var ui = m_GameWormManager != null ? m_GameWormManager.m_UIWormController : null;
        if (ui != null && ui.m_AudioManager != null)
            ui.m_AudioManager.Func_PlaySound(key);
    }

    private IEnumerator RetargetRoutine()
    {
        retargetWait ??= new WaitForSeconds(RetargetInterval);
        while (true)
        {
            yield return retargetWait;
            if (m_Agent == null || !m_Agent.Enabled)
                break;
            Func_TargetPlayer();
        }
        retargetRoutine = null;
    }

    private IEnumerator JumpScareApproachRoutine()
    {
        while (true)
        {
            var player = Player;
            if (player == null || Vector3.Distance(player.Transform.Position, Transform.Position) < JumpScareReach)
            {
                if (m_Agent != null)
                {
                    m_Agent.Enabled = false;
                    m_Agent.Speed = m_SlowSpeed;
                }
                yield break;
            }
            yield return null;
        }
    }
}
