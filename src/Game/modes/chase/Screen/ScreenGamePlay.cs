using System.Collections;
using System.Globalization;

namespace MonsterChase.Game;

/// <summary>The hint line of the chase screen: delivered items over items per level, the map icon and the hand hint.</summary>
public sealed class ScreenGamePlay : Behaviour
{
    public const float HandTime = 5f;

    public Image? iconCurrentMap;
    public Text? textTutLevel;
    public GameObject? handTutAnim;
    public string currentTut = "";
    public GameObject? BtnSetting;

    [NonSerialized]
    private MainGamePlayManager? gamePlayManager;

    // The counter is written again only when it changes, so a frame makes no new text.
    [NonSerialized]
    private int shownDelivered = -1;

    [NonSerialized]
    private int shownCount = -1;

    protected override void Start() => gamePlayManager = MainGamePlayManager.instance;

    protected override void Update() => SetTextTut_Prismo();

    /// <summary>Delivered items over the level's item count: "0/5" at the start of a five-item level.</summary>
    public void SetTextTut_Prismo()
    {
        var level = gamePlayManager != null ? gamePlayManager.RunningLevel : null;
        if (textTutLevel == null || level == null || level.aIPrismoManager == null || level.iteamManager == null)
            return;
        var delivered = level.aIPrismoManager.currentPosPutdown + 1;
        var count = level.iteamManager.countItem;
        if (delivered == shownDelivered && count == shownCount)
            return;
        shownDelivered = delivered;
        shownCount = count;
        textTutLevel.Value = delivered.ToString(CultureInfo.InvariantCulture) + "/" + count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The start button's hint: the map icon unless the level has an intro, and the hand for 5 s.</summary>
    public void SetIconTut()
    {
        if (iconCurrentMap != null)
            iconCurrentMap.GameObject.SetActive(!HasIntro());
        if (handTutAnim == null)
            return;
        handTutAnim.SetActive(true);
        StartCoroutine(HideHandLater());
    }

    /// <summary>The intro level's hint, else "Go to Red" with enough items, else how many are found.</summary>
    public void SetTextTut()
    {
        if (textTutLevel == null)
            return;
        var manager = gamePlayManager;
        if (HasIntro())
        {
            textTutLevel.Value = currentTut;
            return;
        }
        if (manager != null && manager.player != null && manager.player.EnoughtItemNextLevel())
        {
            textTutLevel.Value = "Go to Red";
            return;
        }
        var level = manager != null ? manager.RunningLevel : null;
        var found = level != null && level.aIPrismoManager != null ? level.aIPrismoManager.GetCountPutItem() : 0;
        var needed = manager != null ? manager.GetCountItemCurrentLevel() : 0;
        textTutLevel.Value = "Find " + found.ToString(CultureInfo.InvariantCulture) + "/" + needed.ToString(CultureInfo.InvariantCulture);
        shownDelivered = -1;
    }

    private bool HasIntro() => gamePlayManager != null && gamePlayManager.HasIntrolLevel();

    private IEnumerator HideHandLater()
    {
        yield return new WaitForSeconds(HandTime);
        if (handTutAnim != null)
            handTutAnim.SetActive(false);
    }
}
