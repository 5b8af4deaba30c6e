namespace MonsterChase.Game;

/// <summary>
/// What both kinds of rival runner share: the place in the rival row, the runner and box models, the speed they run
/// at when not hidden, and the way into the hide box for its five seconds (the box model shows with a puff). How
/// fast a hidden runner moves and what it does when it comes out is each kind's own.
/// </summary>
public abstract class RivalRunner : Behaviour
{
    public const float HideTime = 5f;

    /// <summary>The hide's wait, shared: a wait holds no state of its own.</summary>
    private protected static readonly WaitForSeconds HidePause = new(HideTime);

    [NonSerialized]
    public int id;

    /// <summary>[0] the runner model, [1] the box model.</summary>
    public List<GameObject> modelAI = [];

    [NonSerialized]
    public bool isHideBox;

    [NonSerialized]
    public float currentSpeed;

    [NonSerialized]
    public float hideTimer;

    /// <summary>Into the box, unless already in it: the box model shows and the hide effect plays.</summary>
    protected bool EnterBox()
    {
        if (isHideBox)
            return false;
        isHideBox = true;
        ShowModel(runner: false);
        if (EffectManager.Instance != null)
            EffectManager.Instance.SpawnEffectHideBox(Transform.Position);
        return true;
    }

    protected void ShowModel(bool runner)
    {
        if (modelAI.Count > 0 && modelAI[0] != null)
            modelAI[0].SetActive(runner);
        if (modelAI.Count > 1 && modelAI[1] != null)
            modelAI[1].SetActive(!runner);
    }
}
