/*
 * Shows the levels of one minigame as a row of reused buttons, each won, next or locked.
 * SetInitLevelSelect reads the level count and the wins, adds copies of the template where the row
 * is short, sets each button's state and scrolls near the first level not won. The copies stay in
 * btnLevels for the next minigame, so each fill first hides them all.
 */
namespace MonsterChase.Game;

/// <summary>The level list of a minigame: won levels, the next one and the locked rest, in a horizontal row.</summary>
public sealed class LevelSelect : Behaviour
{
    public GameObject? prefabBtn;
    public List<BtnChooseLevel> btnLevels = [];
    public RectTransform? _rectlistLevel;
    public UIHomeManager? uiHomeManager;
    public float _spaceSlide = 175f;
    public Text? _title;
    public ScrollRect? scrollRect;

    protected override void Awake()
    {
        foreach (var button in btnLevels)
        {
            button.levelSelect = this;
            button.GameObject.SetActive(false);
        }
    }

    public void SetTitle(string title)
    {
        if (_title != null)
            _title.Value = title;
    }

    public void SetInitLevelSelect(int id, string sceneName)
    {
        var games = LevelChoose.Definitions;
        if (id < 0 || id >= games.Count)
            return;
        var a = games[id].countLevelMax;
        var entry = LevelChoose.Entry(id);
        var b = entry != null ? entry.listLevelWin.Count : 0;
        // Grows the list to a + 1 buttons, so 10 levels have 11 and the last stays hidden; without
        // a template or row only the existing buttons are used.
        while (btnLevels.Count <= a && prefabBtn != null && _rectlistLevel != null)
        {
            var copy = Instantiate(prefabBtn, _rectlistLevel).GetComponent<BtnChooseLevel>()!;
            copy.levelSelect = this;
            btnLevels.Add(copy);
        }
        btnLevels.ForEach(btn => btn.GameObject.SetActive(false));
        for (var k = 0; k < a && k < btnLevels.Count; k++)
        {
            var button = btnLevels[k];
            button.GameObject.SetActive(true);
            // Only the number of wins counts: with 5 levels and 2 wins, buttons 0 and 1 are won, 2
            // is next, and 3 and 4 are locked and not clickable.
            var state = k < b ? 0 : k == b ? 1 : 2;
            button.SetImageButton(state);
            button.SetClickable(state != 2);
        }
        if (b >= a && a > 0 && a <= btnLevels.Count)
        {
            btnLevels[a - 1].SetClickable(true);
            btnLevels[a - 1].SetImageButton(0);
        }
        for (var k = 0; k < a && k < btnLevels.Count; k++)
            btnLevels[k].SetInitBtn(k, sceneName, id);
        if (scrollRect != null)
            scrollRect.HorizontalNormalizedPosition = ScrollPosition(a, b);
    }

    /// <summary>Where the row starts: near the first level not won.</summary>
    internal static float ScrollPosition(int a, int b)
    {
        // Ten levels with 4 wins give 2.75 / 6.5, about 0.42; 7 wins already give 1. Passing this
        // test takes at least 6 levels, so the divisor stays positive.
        if (b > 1 && b < a - 3)
            return (b - 1.25f) / (a - 3.5f);
        return b > 1 ? 1f : 0f;
    }

    public void Func_SlideListLevel(bool toEnd)
    {
        if (_rectlistLevel == null)
            return;
        var rect = _rectlistLevel;
        var target = toEnd ? -_spaceSlide : 0f;
        Tween.To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y), target, 0.5f).SetTarget(rect);
    }

    public void SetRectListLevel(int n)
    {
        // Integer division adds height for each full five levels above 20: 27 levels give 710 +
        // 175 = 885.
        if (_rectlistLevel != null)
            _rectlistLevel.SizeDelta = new Vector2(1050f, n < 20 ? 710f : 710f + (_spaceSlide * ((n - 20) / 5)));
    }

    /// <summary>Back from the list to the home layout.</summary>
    public void BtnClose()
    {
        GameObject.SetActive(false);
        if (uiHomeManager != null)
        {
            uiHomeManager.BtnSoundClick();
            uiHomeManager.ShowHomeLayout();
        }
    }
}
