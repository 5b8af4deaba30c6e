using System.Collections;

namespace MonsterChase.Game;

/// <summary>The red-dot badges of the shop and lucky-wheel buttons, refreshed every 2 s.</summary>
public sealed class NotiButtonManager : Behaviour
{
    public const float RefreshSeconds = 2f;
    public const int SkinDrawPrice = 1000;

    public GameObject? notiBtnShop;
    public GameObject? notiBtnSpin;

    /// <summary>Whether the free spin of the lucky wheel is ready; none until the wheel is on the screen.</summary>
    [NonSerialized]
    public Func<bool>? spinReady;

    protected override void Start()
    {
        Apply();
        StartCoroutine(BadgeRefreshLoop());
    }

    protected override void OnDisable() => StopAllCoroutines();

    protected override void OnApplicationQuit() => StopAllCoroutines();

    private IEnumerator BadgeRefreshLoop()
    {
        // One wait and one routine for the screen's life: the refresh allocates nothing.
        var wait = new WaitForSeconds(RefreshSeconds);
        while (true)
        {
            yield return wait;
            Apply();
        }
    }

    private void Apply()
    {
        var save = LevelChoose.Save;
        if (notiBtnShop != null)
            notiBtnShop.SetActive(save != null && save.gold >= SkinDrawPrice);
        if (notiBtnSpin != null)
            notiBtnSpin.SetActive(spinReady != null && spinReady());
    }
}
