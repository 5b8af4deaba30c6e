/*
 * Runs a computer hider by its status: Able thinks and walks, Lock stands caged, End stays put.
 * While the round is in play, Update looks for a seeker first and otherwise follows the patrol
 * inherited from the base walker. A seeker's GetLock cages the hider, and CheckUnLock, which
 * HS_Cage can wire to its touch event, lets it go. Init must come first, since it hands over the
 * patrol points.
 */
namespace MonsterChase.Game.Hiding;

/// <summary>
/// A computer hider: wanders between patrol points, runs to another one when it sees a seeker, stands caged when
/// caught until another hider or the player touches its cage.
/// </summary>
public sealed class HS_AI : HS_BaseAi
{
    public const float UnlockDelay = 0.5f;
    public const float AlertSeconds = 1f;

    public HS_AIStatus status;
    public Vector2 timeIdle = new(1f, 3f);
    public GameObject? modelCage;
    public GameObject? textHelp;
    public TextLabel? textName;
    public HS_SpawnFPCtrl? footPrintCotrl;
    public bool canUnlock = true;
    public bool alerted;

    protected override void Update()
    {
        if (!Playing)
            return;
        if (status == HS_AIStatus.Able)
            Think();
        SetSpeedAnimation(nav != null ? nav.Speed : 0f);
    }

    /// <summary>Starts (or restarts after a revive) walking; a hider still caged is freed with its cage and icon.</summary>
    public override void Init(List<Transform> points)
    {
        var wasCaged = status == HS_AIStatus.Lock;
        // Able is set before the walk starts because Move ignores a hider in another state.
        status = HS_AIStatus.Able;
        base.Init(points);
        Move();
        Show(textHelp, false);
        if (wasCaged)
        {
            Show(modelCage, false);
            Icons()?.UnLock();
        }
        if (textName != null)
        {
            textName.GameObject.SetActive(GameManager.ins != null);
            if (GameManager.ins != null)
                textName.Text = GameManager.ins.RandomName();
        }
        if (footPrintCotrl != null)
            footPrintCotrl.StarSpawn();
    }

    /// <summary>
    /// Leaves the agent at speed 0, unlike the base version which walks at once, so the hider
    /// stands through the idle pause until Move restores its speed.
    /// </summary>
    public override void ChooseNextPoint()
    {
        PickPoint();
        if (nav != null)
            nav.Speed = 0f;
    }

    public override void Move()
    {
        if (status == HS_AIStatus.Able)
            base.Move();
    }

    public override void Think()
    {
        // While alerted the fan is skipped, so one sighting redirects the hider once and not on
        // each frame; for that second it just patrols.
        if (!alerted && LookAround())
            return;
        PatrolStep(timeIdle);
    }

    protected override bool OnSeen(GameObject seen)
    {
        if (seen.GetComponentInParent<HS_Enemy>() == null)
            return false;
        ChooseNextPoint();
        Move();
        alerted = true;
        Show(uiIconSee, true);
        CancelInvoke(nameof(ClearAlert));
        Invoke(nameof(ClearAlert), AlertSeconds);
        Debug.Log("See Enemy !!!");
        return true;
    }

    public void ClearAlert()
    {
        Show(uiIconSee, false);
        alerted = false;
    }

    public void GetLock()
    {
        if (status != HS_AIStatus.Able)
            return;
        status = HS_AIStatus.Lock;
        // Touches in the first half second do not open the cage, so someone arriving right at the
        // catch cannot free the hider at once.
        canUnlock = false;
        CancelInvoke(nameof(AllowUnlock));
        Invoke(nameof(AllowUnlock), UnlockDelay);
        Halt();
        SetSpeedAnimation(0f);
        Show(modelCage, true);
        Icons()?.Lock();
        Show(textHelp, true);
    }

    public void AllowUnlock() => canUnlock = true;

    public void CheckUnLock()
    {
        if (status == HS_AIStatus.Lock && canUnlock)
            UnLock();
    }

    public void Endgame()
    {
        status = HS_AIStatus.End;
        Halt();
        SetSpeedAnimation(0f);
    }

    private void UnLock()
    {
        // Able comes first, or Move would return without setting the new destination.
        status = HS_AIStatus.Able;
        if (nav != null)
            nav.Speed = speed;
        Show(modelCage, false);
        ChooseNextPoint();
        Move();
        Icons()?.UnLock();
        Show(textHelp, false);
    }

    private static HS_ListIconPlayer? Icons() => HS_GameManager.instance != null ? HS_GameManager.instance.listIconPlayer : null;
}
