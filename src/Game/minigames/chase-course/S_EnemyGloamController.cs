using System.Collections;

namespace MonsterChase.Game;

/// <summary>One timed move of the unused scripted path; kept for the scene's data.</summary>
public sealed class MoveTransAndTime
{
    public Transform? m_MovePos;
    public float m_MoveTimeEasy;
    public float m_MoveTimeNormal;
    public float m_MoveTimeHard;
}

/// <summary>
/// The long-legs monster: a navigation agent re-aimed at the player at most once a second while it chases, a model
/// that climbs, walks or crawls between an upper and a lower place under the agent, and a catch volume that loses
/// the round for a player it touches with nothing in between (once until the chase starts again).
/// </summary>
public sealed class S_EnemyGloamController : Behaviour
{
    public const float RepathInterval = 1f;
    public const float RepathDistance = 1f;
    public const float ModelMoveTime = 0.5f;

    /// <summary>The line of sight runs this far above both ends, so the floor they stand on never stands between them.</summary>
    public static readonly Vector3 SightLift = new(0f, 1f, 0f);

    public S_GameGloamManager? m_GameGloamManager;
    public NavMeshAgent? m_Agent;
    public bool m_CanChasing;
    public Animator? m_Anim;
    public Transform? m_Target;
    public Transform? m_GloamModel;
    public Transform? m_UpperPos;
    public Transform? m_LowerPos;
    public bool m_DoOneKillPlayerOne;
    public Vector3 m_LastChaseTarget;

    /// <summary>The agent has been aimed since the chase started; until then any player position is a new one.</summary>
    public bool m_HasChaseTarget;
    public bool m_IsClimbing = true;
    public float m_DefaultSpeed;
    public LayerMask m_LayerMaskIgnore;

    /// <summary>The agent's speed is held at 0 by a pause; a second pause keeps the speed stored by the first.</summary>
    public bool m_IsMoveStopped;

    public MiniGameDifficulty m_DifficultLevel;
    public MoveTransAndTime[] m_MovePosArray = [];
    public int m_CurrentPosIndex;
    public Transform? m_GloamModelJumpScare;
    public bool m_IsUp = true;

    [NonSerialized]
    public Tweener? m_ModelTween;

    [NonSerialized]
    private WaitForSeconds? repathWait;

    private Transform? Player => m_GameGloamManager != null && m_GameGloamManager.m_PlayerSwingController != null
        ? m_GameGloamManager.m_PlayerSwingController.Transform
        : null;

    public void Func_SetSpeed(float speed)
    {
        m_DefaultSpeed = speed;
        m_IsMoveStopped = false;
        if (m_Agent != null)
            m_Agent.Speed = speed;
    }

    /// <summary>The monster halts but keeps its chase routine.</summary>
    public void Func_StopMove()
    {
        if (m_Agent == null)
            return;
        if (!m_IsMoveStopped)
            m_DefaultSpeed = m_Agent.Speed;
        m_IsMoveStopped = true;
        m_Agent.Speed = 0f;
    }

    public void Func_ContinueMove()
    {
        m_IsMoveStopped = false;
        if (m_Agent != null)
            m_Agent.Speed = m_DefaultSpeed;
    }

    public void Func_StartChasingAI()
    {
        m_DoOneKillPlayerOne = false;
        m_HasChaseTarget = false;
        SetTrigger("Climb");
        ShowModel();
        if (m_Agent != null)
            m_Agent.Enabled = true;
        m_CanChasing = true;
        StartCoroutine(ChaseRoutine());
    }

    public void Func_RevivalChasingAI() => Func_StartChasingAI();

    public void Func_StopChasingAI()
    {
        SetTrigger(m_IsClimbing ? "Idle_Climb" : "Idle_Ground");
        m_CanChasing = false;
        if (m_Agent != null)
            m_Agent.Enabled = false;
    }

    /// <summary>Puts the monster at a point (a revival); the agent jumps there when it runs.</summary>
    public void Func_Place(Vector3 position)
    {
        if (m_Agent != null && m_Agent.Enabled)
            m_Agent.Warp(position);
        Transform.Position = position;
        m_HasChaseTarget = false;
    }

    public void Func_StartIntro(float time)
    {
        var ui = m_GameGloamManager != null ? m_GameGloamManager.m_UIGloamManager : null;
        if (ui != null && ui.m_AudioManager != null)
            ui.m_AudioManager.Func_PlaySound(SFXType._23_GloamIntro);
        SetTrigger("Intro");
    }

    public void Func_MoveToUpperPos()
    {
        m_IsClimbing = true;
        SetTrigger("Climb");
        MoveModel(m_UpperPos);
    }

    public void Func_MoveToLowerPos()
    {
        m_IsClimbing = false;
        SetTrigger("Climb");
        MoveModel(m_LowerPos);
    }

    public void Func_MoveToLowerPosWalk()
    {
        SetTrigger("Walk");
        MoveModel(m_LowerPos);
    }

    /// <summary>Something other than the two ends lies on the line between them (the default raycast layers).</summary>
    public static bool IsBlocked(Transform from, Transform to) => IsBlocked(from, to, new LayerMask(0));

    /// <summary>Something other than the two ends (and their own parts) lies on the line, outside the ignored layers.</summary>
    public static bool IsBlocked(Transform from, Transform to, LayerMask ignore)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        var start = from.Position + SightLift;
        var line = to.Position + SightLift - start;
        var length = line.Magnitude;
        if (length < 0.0001f)
            return false;
        var mask = ignore.Value == 0 ? Physics.DefaultRaycastLayers : ~ignore.Value;
        // Volumes are no walls: only solid colliders can stand between the two.
        if (!Physics.Raycast(start, line / length, out var hit, length, mask, QueryTriggerInteraction.Ignore))
            return false;
        var hitTransform = hit.Collider.Transform;
        return !hitTransform.IsChildOf(from) && !hitTransform.IsChildOf(to);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (m_DoOneKillPlayerOne || other == null || !other.CompareTag("Respawn"))
            return;
        if (IsBlocked(Transform, other.Transform, m_LayerMaskIgnore))
            return;
        m_DoOneKillPlayerOne = true;
        ShowModel();
        if (m_GameGloamManager != null)
            m_GameGloamManager.Func_Lose();
    }

    /// <summary>Re-aims the agent once a second, only when the player has moved more than a unit since the last aim.</summary>
    private IEnumerator ChaseRoutine()
    {
        repathWait ??= new WaitForSeconds(RepathInterval);
        while (m_CanChasing)
        {
            var player = Player;
            // A player standing where the last aim was kept (zero at first) must still be chased.
            if (player != null && m_Agent != null && m_Agent.Enabled
                && (!m_HasChaseTarget || Vector3.Distance(m_LastChaseTarget, player.Position) > RepathDistance))
            {
                m_HasChaseTarget = true;
                m_LastChaseTarget = player.Position;
                m_Agent.SetDestination(m_LastChaseTarget);
            }
            yield return repathWait;
            yield return null;
        }
    }

    private void MoveModel(Transform? place)
    {
        if (m_GloamModel == null || place == null)
            return;
        if (m_ModelTween != null)
            m_ModelTween.Kill();
        m_ModelTween = m_GloamModel.TweenLocalMove(place.LocalPosition, ModelMoveTime);
    }

    private void ShowModel()
    {
        if (m_GloamModel != null)
            m_GloamModel.GameObject.SetActive(true);
    }

    private void SetTrigger(string name)
    {
        if (m_Anim != null)
            m_Anim.SetTrigger(name);
    }
}
