/*
 * Runs one monster from spawn to removal through delayed calls. InitEnemy enters cling, which
 * schedules Attack, and starts the separate label countdown. Ball hits lower hp, and at 0 the fall
 * state cancels that Attack and schedules Die; otherwise Attack jumps and HitPlayer brings up the
 * revive offer through the match. The level's hp and delayAttack are set on the template, so
 * copies carry them before Start runs.
 */
namespace MonsterChase.Game.Shooting;

/// <summary>
/// A shooter monster: clings to its spawn point under a countdown, changes look with the hits it has left, falls
/// when they are used up, and otherwise jumps at the player when the countdown ends, which costs the match.
/// </summary>
public sealed class Enemy : Behaviour
{
    public const float FallSeconds = 3f;

    public Animator? anima;
    public TextLabel? text;
    public MeshRenderer? rend;
    public List<Material> listMat = [];
    public List<Color> listColorFx = [];
    public float delayAttack = 3f;
    public float timeJump = 1f;
    public float powerJump = 5f;
    public int hp;
    public GameObject? fxHit;

    [NonSerialized] public Rigidbody? body;

    /// <summary>The number the label shows; kept here so the countdown never reads its own text back.</summary>
    [NonSerialized] public int countdown;

    [NonSerialized] private ActionStatus status;
    [NonSerialized] private bool dead;

    /// <summary>
    /// Assigning a state also starts its effects: fall runs Fall and cling runs Cling, while attack
    /// is just stored because Attack itself does that work.
    /// </summary>
    public ActionStatus actionStatus
    {
        get => status;
        set
        {
            status = value;
            if (value == ActionStatus.fall)
                Fall();
            else if (value == ActionStatus.cling)
                Cling();
        }
    }

    protected override void Awake() => body = GetComponent<Rigidbody>();

    protected override void Start() => InitEnemy();

    public void InitEnemy()
    {
        actionStatus = ActionStatus.cling;
        ShowLook();
        // Rounded up to whole seconds: a delayAttack of 2.5 shows 3, though Attack still comes
        // after 2.5.
        countdown = Mathf.CeilToInt(delayAttack);
        NumberTexts.Keep(countdown);
        ShowCountdown();
        Invoke(nameof(CountdownTick), 1f);
    }

    public void CountdownTick()
    {
        if (countdown > 0)
            Invoke(nameof(CountdownTick), 1f);
        countdown--;
        ShowCountdown();
    }

    public void ColliderWithAmmo()
    {
        // Hits during the jump or the fall are ignored, so further balls can't start Fall a second
        // time.
        if (status == ActionStatus.cling)
            TakeHit();
    }

    public void Die()
    {
        // HitPlayer gets here twice: CallPopupRevival clears the wall, which kills this monster
        // too, and then HitPlayer calls Die itself.
        if (dead)
            return;
        dead = true;
        var match = MH_GameManger.Instance;
        if (match != null && match.spawnManager != null)
            match.spawnManager.CheckCleadListPos(this);
        Destroy(GameObject);
    }

    public void Attack()
    {
        actionStatus = ActionStatus.attack;
        // Without a body, gravity no longer works against the tween that moves the monster.
        if (body != null)
            Destroy(body);
        body = null;
        var match = MH_GameManger.Instance;
        var target = match != null && match.player != null ? match.player.Position : Transform.Position;
        Transform.TweenJump(target - new Vector3(0f, 0f, 2f), powerJump, 1, timeJump);
        Invoke(nameof(HitPlayer), timeJump);
        if (anima != null)
            anima.SetTrigger("Attack");
    }

    public void HitPlayer()
    {
        var match = MH_GameManger.Instance;
        if (match != null)
            match.CallPopupRevival();
        Die();
    }

    private void Cling()
    {
        if (body != null)
            body.UseGravity = false;
        Invoke(nameof(Attack), delayAttack);
    }

    private void TakeHit()
    {
        hp--;
        if (hp <= 0)
            actionStatus = ActionStatus.fall;
        SpawnHitEffect();
        ShowLook();
    }

    private void SpawnHitEffect()
    {
        if (fxHit == null)
            return;
        var offset = new Vector3(Random.Range(-1, 1), Random.Range(-1f, 1f) + 1f, 1f);
        var fx = fxHit.Spawn(Transform.Position + offset, Quaternion.Identity);
        var burst = fx.GetComponent<ParticleBurst>();
        if (burst != null)
        {
            // hp is already lowered here: a hit from 3 to 2 takes colour 2, and with no such entry
            // the burst keeps its own.
            if (hp >= 0 && hp < listColorFx.Count)
                burst.StartColor = listColorFx[hp];
            burst.Play();
        }
        var match = MH_GameManger.Instance;
        if (match != null)
            match.OffOb(fx, MH_GameManger.EffectSeconds);
    }

    private void Fall()
    {
        if (body != null)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
        }
        // The jump scheduled by Cling is still pending; left in place, it would send a falling
        // monster at the player.
        CancelInvoke(nameof(Attack));
        if (anima != null)
            anima.SetTrigger("Fall");
        Invoke(nameof(Die), FallSeconds);
    }

    private void ShowLook()
    {
        // hp picks the material, held within the list: with 3 materials, hp 5 shows index 2 and hp
        // 0 shows index 0.
        if (rend != null && listMat.Count > 0)
            rend.SharedMaterial = listMat[Math.Clamp(hp, 0, listMat.Count - 1)];
    }

    private void ShowCountdown()
    {
        if (text != null)
            text.Text = NumberTexts.Of(countdown);
    }
}
