namespace MonsterChase.Game;

/// <summary>The row of rival icons on the chase screen; a rival's death marks its icon.</summary>
public sealed class HUDCheckAIDie : Behaviour
{
    public static HUDCheckAIDie? instance;

    /// <summary>One dead mark per rival, in rival order.</summary>
    public List<GameObject> iconDead = [];

    public List<Image> iconAI = [];

    static HUDCheckAIDie() => GameStatics.OnReset(() => instance = null);

    protected override void Awake()
    {
        if (instance == null)
            instance = this;
    }

    public void SetActiceIconDead(int i)
    {
        if (i >= 0 && i < iconDead.Count && iconDead[i] != null)
            iconDead[i].SetActive(true);
    }
}
