/*
 * Shows one minigame of the home list and routes a click on it. InitBtn copies the saved unlock
 * state into the visible parts and attaches the click once. BtnPlayMinigame and ChooseMinigame
 * share Click, which settles the coming-soon, locked and too-poor cases the same way and differs
 * only in what it opens for an unlocked game. The owner in levelChoose supplies the popups, the
 * tutorial and the gate that some of the answers pass through.
 */
namespace MonsterChase.Game;

/// <summary>
/// One minigame of the home list: icon, name, lock with the diamond progress, level badge; a click opens its level
/// list, offers the unlock, or tells why it cannot.
/// </summary>
public sealed class ButtonChooseMinigame : Behaviour
{
    public LevelChoose? levelChoose;
    public int id;
    public GameObject? imageLock;
    public Image? _imageLockChild;
    public Image? _iconMiniGame;
    public Text? nameLevel;
    public bool isUnlockMiniGame;
    public string NameMiniGame = "";
    public int diamondUnlock = 5;
    public Text? progess;
    public Image? _imageProgess;
    public bool isCommingSoon;
    public List<GameObject> obj_CountWinlevel = [];
    public List<Text> txt_CountWinlevel = [];
    public TransformGetSiblingIndex? t_tranformGetSibling;

    /// <summary>The coming-soon mark and the controls that only an unlocked, playable minigame shows.</summary>
    public GameObject? comingSoonMark;
    public GameObject? playControls;

    [NonSerialized]
    public int tmp;

    /// <summary>
    /// InitBtn is public and can run again after Start; without this flag each run would add
    /// another listener and one click would act several times.
    /// </summary>
    [NonSerialized]
    private bool clickAttached;

    protected override void Start() => InitBtn();

    public void InitBtn()
    {
        var entry = LevelChoose.Entry(id);
        isUnlockMiniGame = entry != null && entry.isUnlock;
        var definition = Definition;
        NameMiniGame = definition != null ? definition.nameLevelLoad : "";
        if (imageLock != null)
            imageLock.SetActive(!isUnlockMiniGame);
        // Being unlocked is not enough: a coming-soon minigame keeps its play controls hidden.
        if (playControls != null)
            playControls.SetActive(isUnlockMiniGame && !isCommingSoon);
        SetProgessDiamond();
        Func_SetTextCountWinLevel();
        if (!clickAttached)
        {
            var button = GetComponent<Button>();
            if (button != null)
            {
                button.OnClick.AddListener(BtnPlayMinigame);
                clickAttached = true;
            }
        }
    }

    /// <summary>Shows the coming-soon mark; the owner calls it once it decided.</summary>
    public void ShowComingSoonLook()
    {
        if (comingSoonMark != null)
            comingSoonMark.SetActive(isCommingSoon);
    }

    public void SetProgessDiamond() => tmp = HomeTexts.ShowDiamondProgress(progess, _imageProgess, diamondUnlock);

    public void Func_SetTextCountWinLevel()
    {
        // Two entries are required although only the first is switched here; a shorter list leaves
        // the badge untouched.
        if (obj_CountWinlevel.Count < 2)
            return;
        var entry = LevelChoose.Entry(id);
        var unlocked = entry != null && entry.isUnlock;
        obj_CountWinlevel[0].SetActive(unlocked);
        var definition = Definition;
        if (!unlocked || entry == null || definition == null || txt_CountWinlevel.Count == 0)
            return;
        var max = definition.countLevelMax;
        // The saved level is capped at the maximum, so a saved 21 of 20 levels shows as 20 out of
        // 20.
        txt_CountWinlevel[0].Value = HomeTexts.Fraction(Math.Min(entry.levelMapMiniGame[0], max), max);
    }

    /// <summary>
    /// Complete means at least as many recorded wins as the minigame has levels; a missing entry or
    /// definition counts as not complete.
    /// </summary>
    public bool CheckCompleteMinigame()
    {
        var entry = LevelChoose.Entry(id);
        var definition = Definition;
        return entry != null && definition != null && entry.listLevelWin.Count >= definition.countLevelMax;
    }

    /// <summary>The click: the level list of an unlocked minigame, else the unlock offer or the reason it cannot be had.</summary>
    public void BtnPlayMinigame() => Click(OpenLevelList);

    /// <summary>The second path: the difficulty chooser of an unlocked minigame.</summary>
    public void ChooseMinigame() => Click(OpenChooser);

    /// <summary>Plays the minigame at once, continuing its saved level.</summary>
    public void LoadPlayMiniGame()
    {
        var home = levelChoose != null ? levelChoose.uIHomeManager : null;
        if (string.IsNullOrEmpty(NameMiniGame) || !LevelChoose.IsUnlocked(LevelChoose.Save, id) || isCommingSoon)
            return;
        // Recorded before the level choice is cleared, so a refused start changes nothing in
        // GameManager.
        if (!PlayStart.Record(id, NameMiniGame, clearTutorials: true))
            return;
        // Clears any level picked from the level list; -1 stands for no pick, as it does in
        // BtnChooseLevel.
        if (GameManager.ins != null)
            GameManager.ins._levelChoose = -1;
        if (home != null)
            home.StartMiniGame(NameMiniGame);
    }

    /// <summary>
    /// The configuration for this id, or null when the id lies outside the list, so callers need no
    /// range check of their own.
    /// </summary>
    private MinigameConfig? Definition
    {
        get
        {
            var games = LevelChoose.Definitions;
            return id >= 0 && id < games.Count ? games[id] : null;
        }
    }

    /// <summary>
    /// The order of the tests matters. Coming soon is decided first, so even an unlocked entry
    /// stops there; then comes the unlocked case, then the price, and last the unlock offer.
    /// Without an owner, entry or save the click does nothing, not even the sound.
    /// </summary>
    private void Click(Action openUnlocked)
    {
        var owner = levelChoose;
        var entry = LevelChoose.Entry(id);
        var save = LevelChoose.Save;
        if (owner == null || entry == null || save == null)
            return;
        HomeEvents.ClickChooseMiniGame(entry.keyID);
        owner.PlayClick();
        // Copied so that the delayed callbacks use the price at the time of the click.
        var price = diamondUnlock;
        if (isCommingSoon)
        {
            owner.Gated(() =>
            {
                // The balance is read when the gate runs this callback, not at the click, so
                // diamonds gained in between count.
                if (save.diamond < price)
                    owner.ShowNeedDiamonds(price);
                else
                    owner.ShowComingSoon();
            });
            return;
        }
        if (entry.isUnlock)
        {
            openUnlocked();
            return;
        }
        if (save.diamond < price)
        {
            owner.Gated(() => owner.ShowNeedDiamonds(price));
            return;
        }
        // During the first unlock tutorial the offer skips the gate, and the tutorial moves to its
        // confirm step before the offer is made.
        if (save.isFirstTutUnlockMiniGame)
        {
            var tutorial = owner.Tutorial;
            if (tutorial != null)
                tutorial.SetActiveTutConfirm();
            owner.Funt_CheckInternetUnlockMinigame(id, price);
            return;
        }
        owner.Gated(() => owner.Funt_CheckInternetUnlockMinigame(id, price));
    }

    private void OpenLevelList()
    {
        // Click has already returned if the owner was null, so both open methods can rely on it.
        var owner = levelChoose!;
        if (owner.levelSelect != null)
        {
            // Activated before it is filled, so the list object is already live when
            // SetInitLevelSelect runs.
            owner.levelSelect.GameObject.SetActive(true);
            owner.levelSelect.SetTitle(HomeTexts.MonsterName(id));
            owner.levelSelect.SetInitLevelSelect(id, NameMiniGame);
        }
        SetActive(owner.homeDefaul, false);
        SetActive(owner.BtnExit, true);
        SetActive(owner.playerHome, false);
    }

    private void OpenChooser()
    {
        var owner = levelChoose!;
        owner.ChooseLevel(NameMiniGame);
        owner.ChooseIDLevel(id);
        owner.curentIdChoosing = id;
        var save = LevelChoose.Save;
        // The chooser step of the tutorial shows on the first play, and on the first play of a new
        // minigame only for id 1.
        if (save != null && (save.isFirstTutPlayGame || (save.isFirstTutPlayNewMiniGame && id == 1)))
        {
            var tutorial = owner.Tutorial;
            if (tutorial != null)
                tutorial.SetActiveTutChooseMap();
        }
        owner.SetScrolling(true);
    }

    private static void SetActive(GameObject? go, bool on)
    {
        if (go != null)
            go.SetActive(on);
    }
}
