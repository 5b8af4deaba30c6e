/*
 * Decides which minigames can be played, orders their cards and scrolls to the last one chosen.
 * Awake marks each button as playable or announced and sets its price; the unlock tutorial check
 * after the loop reads those marks. OnEnable then numbers the buttons, works out their order and
 * the scroll position, and places the cards after a short delay. Button index, id, definition and
 * save entry share one number, so buttonChooseMinigames must stay in definition order, while
 * sortedButtons holds the displayed order.
 */
namespace MonsterChase.Game;

/// <summary>
/// The home screen's minigame list: which minigames are playable and which are announced, unlocked ones first,
/// the scroll to the last one chosen, and the diamond payment that unlocks one. It also hosts the difficulty chooser.
/// </summary>
public sealed partial class LevelChoose : Behaviour
{
    public const float OrderDelay = 0.1f;

    public LevelSelect? levelSelect;
    public ScrollRect? scorllRect;
    public List<ButtonChooseMap> buttonChooseMaps = [];
    public List<ButtonChooseMinigame> buttonChooseMinigames = [];
    public UIHomeManager? uIHomeManager;
    public GameObject? homeDefaul;
    public GameObject? BtnExit;
    public GameObject? playerHome;
    public GameObject? popUpChooseTypeMap;
    public GameObject? popUpConfirmUnlock;
    public Text? textConfirmUnlock;
    public GameObject? PopUpTut;
    public Text? textTutUnlock;
    public GameObject? PopUpTutComingsoon;
    public Sprite? _imageLock_1;
    public Sprite? _imageLock_2;
    /// <summary>
    /// Awake copies this price, or countUnlockFake for an announced minigame, into each button's
    /// diamondUnlock, and the payment charges the button's value; a change made after Awake does
    /// not reach the buttons.
    /// </summary>
    public int countDmUnlock = 5;
    public int countUnlockFake = 15;

    /// <summary>
    /// Set when the confirmation opens and read by BtnUnlockMiniMap when the player agrees, so it
    /// must keep naming the minigame whose price is shown.
    /// </summary>
    [NonSerialized]
    public int currentIdUnlock;

    [NonSerialized]
    public int curentIdChoosing;

    [NonSerialized]
    private List<ButtonChooseMinigame> sortedButtons = [];

    internal static List<MinigameConfig> Definitions => GameManager.ins != null ? GameManager.ins.miniGames : [];

    internal static GameSave? Save => DataManagerNew.Instance != null ? DataManagerNew.Instance.gameSave : null;

    /// <summary>The list in its current order, unlocked minigames first.</summary>
    public IReadOnlyList<ButtonChooseMinigame> SortedButtons => sortedButtons;

    /// <summary>
    /// With 6 playable and 8 definitions, button 6 fails the first test and is announced at 15
    /// diamonds, while button 2 costs 5 if its scene is registered.
    /// </summary>
    protected override void Awake()
    {
        var games = Definitions;
        var playable = GameManager.ins != null ? GameManager.ins.countPlayAble : 0;
        for (var i = 0; i < buttonChooseMinigames.Count; i++)
        {
            var button = buttonChooseMinigames[i];
            // A minigame whose scene this build does not have is announced, never loaded.
            var ready = i < playable && i < games.Count && PlayStart.IsPlayable(games[i].nameLevelLoad);
            button.isCommingSoon = !ready;
            button.diamondUnlock = ready ? countDmUnlock : countUnlockFake;
            // Without lock pictures set, the drawn padlock stays.
            var lockPicture = ready ? _imageLock_1 : _imageLock_2;
            if (button._imageLockChild != null && lockPicture != null)
                button._imageLockChild.Sprite = lockPicture;
            button.ShowComingSoonLook();
        }
        DropUnreachableUnlockTutorial();
    }

    protected override void OnEnable()
    {
        FillList();
        DelayUtility.DelayCall(this, OrderDelay, ApplyButtonOrder);
        ScrollToLastPlayed();
    }

    /// <summary>
    /// Refreshes the buttons but does not sort them again, so a minigame just unlocked moves up
    /// only at the next OnEnable.
    /// </summary>
    public void SetAllBtnChooseMini() => buttonChooseMinigames.ForEach(b => b.InitBtn());

    public void Func_ResetProgessBtnChooseMiniGame() => buttonChooseMinigames.ForEach(b => b.SetProgessDiamond());

    public void ResetAllTextLevel() => buttonChooseMinigames.ForEach(b => b.Func_SetTextCountWinLevel());

    public void SetTextConfirmUnlock(int n) => HomeTexts.Set(textConfirmUnlock, n);

    public void SetTextTutUnlock(int n) => HomeTexts.Set(textTutUnlock, n);

    public void BtnClose(GameObject obj)
    {
        if (obj != null)
            obj.SetActive(false);
        PlayClick();
    }

    /// <summary>The list's vertical scrolling, which the tutorial holds still while a hand points.</summary>
    public void SetScrolling(bool on)
    {
        if (scorllRect != null)
            scorllRect.Vertical = on;
    }

    internal void PlayClick()
    {
        if (uIHomeManager != null)
            uIHomeManager.BtnSoundClick();
    }

    private void FillList()
    {
        var games = Definitions;
        var save = Save;
        for (var i = 0; i < buttonChooseMinigames.Count; i++)
        {
            var button = buttonChooseMinigames[i];
            button.id = i;
            if (i < games.Count)
            {
                if (button._iconMiniGame != null)
                {
                    button._iconMiniGame.Sprite = games[i].iconMiniGame;
                    button._iconMiniGame.GameObject.Name = games[i].nameLevelLoad;
                }
            }
            if (button.nameLevel != null)
                button.nameLevel.Value = HomeTexts.MonsterName(i);
        }
        // Where keeps the list order inside each group: with only 0 and 3 of five unlocked, the
        // result is 0, 3, 1, 2, 4. The test uses b.id, so the loop above must number the buttons
        // first; with no save all count as locked and the order is unchanged.
        sortedButtons = [.. buttonChooseMinigames.Where(b => IsUnlocked(save, b.id)), .. buttonChooseMinigames.Where(b => !IsUnlocked(save, b.id))];
        for (var k = 0; k < sortedButtons.Count; k++)
        {
            if (sortedButtons[k].t_tranformGetSibling != null)
                sortedButtons[k].t_tranformGetSibling!.m_IndexNumber = k;
        }
    }

    private void ApplyButtonOrder()
    {
        foreach (var button in sortedButtons)
        {
            if (button != null && button.t_tranformGetSibling != null)
                button.t_tranformGetSibling.SetIndex();
        }
    }

    private void ScrollToLastPlayed()
    {
        if (scorllRect == null || Save == null)
            return;
        scorllRect.VerticalNormalizedPosition = ScrollPosition(Save.level, buttonChooseMinigames);
    }

    /// <summary>1 at the top for the first two, 0 at the bottom for the last, else centred on the button's place.</summary>
    internal static float ScrollPosition(int level, IReadOnlyList<ButtonChooseMinigame> buttons)
    {
        var n = buttons.Count;
        if (level <= 1)
            return 1f;
        if (level >= n - 1)
            return 0f;
        // Uses the card's displayed place, not its id, as sorting may have moved it. Eight buttons
        // and place 4 give 1 - 3.5 / 5 = 0.3. The returns above leave only levels 2 to n - 2, so n
        // is at least 4 and the divisor at least 1; clamping covers places at either end.
        var place = buttons[level].t_tranformGetSibling;
        var m = place != null ? place.m_IndexNumber : level;
        return Mathf.Clamp01(1f - ((m - 0.5f) / (n - 3f)));
    }

    internal static bool IsUnlocked(GameSave? save, int id) =>
        save != null && id >= 0 && id < save.list_Minigames.Length && save.list_Minigames[id].isUnlock;

    /// <summary>
    /// Gives the save's own object, so setting isUnlock on it changes the save; null when there is
    /// no save or the id is out of range.
    /// </summary>
    internal static MiniGame_Save? Entry(int id)
    {
        var save = Save;
        return save != null && id >= 0 && id < save.list_Minigames.Length ? save.list_Minigames[id] : null;
    }
}
