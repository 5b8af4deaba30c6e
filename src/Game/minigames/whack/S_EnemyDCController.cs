/*
 * Drives one pooled monster from its appearance at a pipe to a punch or a jump scare. Func_ShowUp
 * takes it out of the pool, Func_StartWaitJumcare starts a timer that pauses with the round, and
 * when that runs out the manager takes over. Func_PunchedBack cancels the timer, frees the pipe
 * and returns the monster to the pool. Func_JumpToPlayer is the separate leap that the manager
 * starts on its jump-scare monster, and its landing is reported back to the manager.
 */
using System.Collections;

namespace MonsterChase.Game;

public delegate void PunchedBackHandler();

/// <summary>
/// A monster of the whack minigame: it crawls out of its pipe (the crawl clip calls
/// <see cref="Func_StartWaitJumcare"/> when it is out), waits, shows its off-screen marker, then jumps at the player
/// unless a hand punches it back first.
/// </summary>
public sealed class S_EnemyDCController : Behaviour
{
    /// <summary>
    /// Part of the wait that passes before the marker shows: of 5 seconds, 3.5 go by unmarked and
    /// 1.5 with the marker on.
    /// </summary>
    public const float AlertShare = 0.7f;
    public const float JumpDrop = 4f;
    public const float JumpTime = 0.3f;
    public const float JumpReach = 1f;
    public const float TutorialCrawlSpeed = 100f;

    /// <summary>
    /// Position of the held pipe in the manager's sewer list, or -1 when no pipe is held.
    /// </summary>
    public int m_IndexPipe = -1;
    public int m_IDPipe = -1;
    public S_EnemyDCManager? m_EnemyDCManager;
    public Animator? m_Anim;
    /// <summary>
    /// True while the monster is free in the pool; the manager hands out only monsters with this
    /// set.
    /// </summary>
    public bool m_CanUse = true;
    public Transform? m_PosBone;
    public MeshRenderer? m_Rendered;
    public List<Texture2D> m_Skin = [];
    public int m_CurrenSkinIndex;
    public S_TriggerSpawnVFX? m_TriggerSpawnVFX;
    public Target? m_AlertTarget;
    public float m_SpeedClawAnim = 1f;
    public bool m_IsTutorialEnemy;

    [NonSerialized]
    public Coroutine? m_WaitCoroutine;

    public float m_WaitTimeJumpScare = 5f;
    public bool m_StopCountDown;

    [NonSerialized]
    public TweenSequence? m_JumpSequence;

    [NonSerialized]
    private PausableWait? scareWait;

    /// <summary>
    /// Lets a leap land once, though both its update and its completion can call Land.
    /// </summary>
    [NonSerialized]
    private bool landed;

    /// <summary>
    /// Subscriptions last for one return to the pool, and the round's own clearing raises the event
    /// as well as a punch.
    /// </summary>
    public event PunchedBackHandler? Event_PunchedBack;

    public void Func_ShowUp(Vector3 position, Vector3 angles)
    {
        Func_DeactiveColTrigger();
        if (m_Anim != null)
            m_Anim.Speed = m_SpeedClawAnim;
        SetAlert(false);
        if (m_Skin.Count > 0)
            Func_SetTexture(Random.Range(0, m_Skin.Count));
        Transform.Position = position;
        Transform.EulerAngles = angles;
        m_IsTutorialEnemy = false;
        GameObject.SetActive(true);
        if (m_Anim != null)
            m_Anim.SetTrigger("PipeCrawl");
        m_CanUse = false;
    }

    /// <summary>The tutorial's monster is out at once and marked from the start.</summary>
    public void Func_ShowUp(Vector3 position, Vector3 angles, bool isTutorial)
    {
        // Has to run first: it hides the marker, sets the normal crawl speed and clears the
        // tutorial flag, which the lines below then override.
        Func_ShowUp(position, angles);
        SetAlert(true);
        if (m_Anim != null)
            m_Anim.Speed = TutorialCrawlSpeed;
        m_IsTutorialEnemy = isTutorial;
    }

    /// <summary>Out of the pipe: the scare timer starts (never for the tutorial's monster).</summary>
    public void Func_StartWaitJumcare()
    {
        // Ends the crawl speed, which was m_SpeedClawAnim or the tutorial's 100.
        if (m_Anim != null)
            m_Anim.Speed = 1f;
        if (m_IsTutorialEnemy)
            return;
        // A repeated call replaces the running timer, so two waits cannot both end in a scare.
        Func_DeleteCoroutineWait();
        m_WaitCoroutine = StartCoroutine(JumpScareWait());
    }

    private IEnumerator JumpScareWait()
    {
        // One wait object serves both parts, since they run one after the other. The manager is
        // looked up at each check, so it may be assigned after the monster is made.
        scareWait ??= new PausableWait(() => m_EnemyDCManager != null && m_EnemyDCManager.IsPaused);
        yield return scareWait.Restart(AlertShare * m_WaitTimeJumpScare);
        SetAlert(true);
        yield return scareWait.Restart((1f - AlertShare) * m_WaitTimeJumpScare);
        // Cleared before the manager is called, because Func_JumpScarePlayer cancels the waits of
        // all monsters in use, this one included, and would otherwise stop the coroutine that is
        // calling it.
        m_WaitCoroutine = null;
        if (m_EnemyDCManager != null)
            m_EnemyDCManager.Func_JumpScarePlayer(this);
    }

    /// <summary>
    /// Back into the pool and its pipe freed. A punch by the player (<paramref name="withEffect"/>) after the round
    /// had its result does nothing; the round's own clearing still works.
    /// </summary>
    public void Func_PunchedBack(bool withEffect)
    {
        var game = m_EnemyDCManager != null ? m_EnemyDCManager.m_GameDCManager : null;
        if (withEffect && game != null && game.IsRoundOver)
            return;
        Func_DeleteCoroutineWait();
        // The pipe is freed before Func_PunchedBackDead sets the index to -1. A monster already in
        // the pool holds -1, so clearing the whole pool does not free a pipe twice.
        if (m_EnemyDCManager != null && m_IndexPipe >= 0)
            m_EnemyDCManager.Func_FreeSpawnPipe(m_IndexPipe);
        Func_PunchedBackDead();
        if (withEffect && m_TriggerSpawnVFX != null)
        {
            var point = m_TriggerSpawnVFX.m_PosSpawnVFX != null ? m_TriggerSpawnVFX.m_PosSpawnVFX.Position : m_TriggerSpawnVFX.Transform.Position;
            var effects = EffectManager.Instance;
            if (effects != null)
                effects.SpawnEffecEffectKillWumblies(point);
            var audio = game != null && game.m_UIDCManager != null ? game.m_UIDCManager.m_AudioManager : null;
            if (audio != null)
                audio.Func_PlaySound(SFXType._22_MiniWumbleDead);
        }
        Func_DeactiveColTrigger();
        // The event is emptied before the handlers run, so a handler that subscribes again is kept
        // for the next time instead of being wiped.
        var handlers = Event_PunchedBack;
        Event_PunchedBack = null;
        handlers?.Invoke();
    }

    public void Func_PunchedBackDead()
    {
        SetAlert(false);
        GameObject.SetActive(false);
        m_CanUse = true;
        m_IndexPipe = -1;
    }

    /// <summary>The leap at the player's face; landing opens the lose flow.</summary>
    public void Func_JumpToPlayer(Vector3 position)
    {
        SetAlert(false);
        // Looking at the player at the monster's own height turns it without tilting it up or
        // down.
        Transform.LookAt(position.WithY(Transform.Position.Y));
        if (m_Anim != null)
        {
            m_Anim.Speed = 1f;
            m_Anim.SetTrigger("Jump");
        }
        // A leap still under way is killed first, so that it cannot land in place of the new one.
        Func_StopJump();
        landed = false;
        // The leap aims below the given position: for a height of 1.5 it ends at -2.5.
        var end = position - new Vector3(0f, JumpDrop, 0f);
        m_JumpSequence = Tween.Sequence().Append(Transform.TweenMove(end, JumpTime).SetEase(Ease.Linear));
        // Lands as soon as the monster is within JumpReach of the end. A leap of 6 units moves 20
        // units a second and so lands after about 0.25 seconds instead of 0.3; completion covers a
        // leap whose updates did not land it.
        m_JumpSequence.OnUpdate(() =>
        {
            if (Vector3.Distance(Transform.Position, end) <= JumpReach)
                Land();
        });
        m_JumpSequence.OnComplete(Land);
    }

    private void Land()
    {
        if (landed)
            return;
        landed = true;
        Func_StopJump();
        Func_StartJumpScare();
    }

    /// <summary>Kills the leap without landing.</summary>
    public void Func_StopJump()
    {
        var jump = m_JumpSequence;
        m_JumpSequence = null;
        if (jump != null)
            jump.Kill();
    }

    public void Func_StartJumpScare()
    {
        if (m_EnemyDCManager != null)
            m_EnemyDCManager.OnJumpScareLanded();
    }

    public void Func_SetTexture(int index)
    {
        // An index outside the list keeps the current skin. The manager passes m_CurrenSkinIndex
        // to the jump-scare monster, so both need their skins in the same order to look alike.
        if (index < 0 || index >= m_Skin.Count)
            return;
        m_CurrenSkinIndex = index;
        var material = m_Rendered != null ? m_Rendered.Material : null;
        if (material != null)
            material.Texture = m_Skin[index];
    }

    public void Func_ActiveColTrigger() => SetBodyCollider(true);

    public void Func_DeactiveColTrigger() => SetBodyCollider(false);

    public void Func_DeleteCoroutineWait()
    {
        if (m_WaitCoroutine != null)
            StopCoroutine(m_WaitCoroutine);
        m_WaitCoroutine = null;
    }

    public void Func_StopCountDown() => m_StopCountDown = true;

    public void Func_ContinueCountDown() => m_StopCountDown = false;

    private void SetBodyCollider(bool on)
    {
        // The collider sits on the bone object; without a bone or a collider there the call
        // changes nothing.
        var body = m_PosBone != null ? m_PosBone.GetComponent<Collider>() : null;
        if (body != null)
            body.Enabled = on;
    }

    private void SetAlert(bool on)
    {
        if (m_AlertTarget != null)
            m_AlertTarget.Enabled = on;
    }
}
