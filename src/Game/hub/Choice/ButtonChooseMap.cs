/*
 * Shows one difficulty card and decides what a click on it does. SetIDLevelLoad binds the card to
 * a minigame and refreshes it from the saved entry, setting isUnlock on the way. A click passes
 * from ChooseMap, directly or through the home manager's gate, to ChooseNow, which starts the
 * game, opens the purchase popup of chooseLevel or shows a hint. After a purchase that popup calls
 * UnlockBtn to update the card in place.
 */
namespace MonsterChase.Game;

/// <summary>
/// One difficulty of the chooser: starts the minigame at that difficulty when it is open, else offers the diamond
/// unlock once enough levels of the difficulty below are reached, else shows how many are needed.
/// </summary>
public sealed class ButtonChooseMap : Behaviour
{
    public const int FreeInternetLoads = 3;

    public string nameLevelLoad = "";
    public Difficulty typeLevelLoad;
    public int idMinigame;
    public bool isUnlock;
    public bool isPassedMap;
    public Image? star;
    public List<Sprite?> starsImage = [null, null];
    public GameObject? _imageLock;
    public Image? iconModeMiniGames;
    public Text? level;
    public Text? progess;
    public Image? _imageProgess;
    public int diamondUnlock;
    public List<GameObject> PupUpTuts = [];
    public Image? crazyMode;
    public UIHomeManager? _homeUI;
    public ChooseLevelController? chooseLevel;

    /// <summary>The chooser's owner, whose minigame the win test reads.</summary>
    public LevelChoose? levelChoose;

    private static readonly Color Locked = new(0.5f, 0.5f, 0.5f, 1f);

    public void SetNameLevelLoad(string name) => nameLevelLoad = name ?? "";

    /// <summary>
    /// The id is stored first because the icon and level steps read it, and SetStar runs before the
    /// label is shown because it works out isUnlock.
    /// </summary>
    public void SetIDLevelLoad(int id)
    {
        idMinigame = id;
        SetStar(id);
        SetIconMinigame();
        SetLevel();
        SetProgessDiamond();
        if (level != null)
            level.GameObject.SetActive(isUnlock);
    }

    /// <summary>
    /// Derives the unlock state from the save entry on each call. Without an entry only easy counts
    /// as open, and the star shows as not passed.
    /// </summary>
    public void SetStar(int id)
    {
        var entry = LevelChoose.Entry(id);
        var d = (int)typeLevelLoad;
        isUnlock = typeLevelLoad switch
        {
            Difficulty.easy => true,
            Difficulty.normal => entry != null && entry.isUnlockNomal,
            // Crazy opens with hard, or on its own when bought (the purchase is stored so it is not lost).
            Difficulty.hard => entry != null && entry.isUnlockHard,
            _ => entry != null && (entry.isUnlockHard || entry.isUnlockCrazy),
        };
        if (_imageLock != null)
            _imageLock.SetActive(!isUnlock);
        // isPassMap lists the passed difficulties by number, so a pass on hard is stored as 2.
        var passed = entry != null && entry.isPassMap.Contains(d);
        isPassedMap = !passed;
        if (star != null && starsImage.Count >= 2)
            star.Sprite = passed ? starsImage[1] : starsImage[0];
        if (star != null)
            MinigameCardView.TintStar(star, passed ? ThemePalette.Highlight : ThemePalette.Disabled);
        // The crazy card also shows its lock state by greying its icon; the other cards leave
        // crazyMode unset.
        if (typeLevelLoad == Difficulty.crazy && crazyMode != null)
            crazyMode.Color = isUnlock ? Color.White : Locked;
    }

    public void SetIconMinigame()
    {
        var games = LevelChoose.Definitions;
        var d = (int)typeLevelLoad;
        // The difficulty is the index into the minigame's icons; an id or difficulty out of range
        // keeps the current sprite.
        if (iconModeMiniGames != null && idMinigame >= 0 && idMinigame < games.Count && d < games[idMinigame].iconModeMiniGame.Count)
            iconModeMiniGames.Sprite = games[idMinigame].iconModeMiniGame[d];
    }

    public void SetLevel()
    {
        var entry = LevelChoose.Entry(idMinigame);
        if (level != null)
            level.Value = "Level " + HomeTexts.Number(entry != null ? entry.levelMapMiniGame[0] : 0);
    }

    public void SetProgessDiamond() => HomeTexts.ShowDiamondProgress(progess, _imageProgess, diamondUnlock);

    /// <summary>The click: through the internet gate once the free loads of the launch are used up.</summary>
    public void ChooseMap()
    {
        var game = GameManager.ins;
        // Counts 0, 1 and 2 set skip; from 3 on the gate is no longer told to skip. A missing
        // GameManager also skips.
        var skip = game == null || game.countCheckLevelInternet < FreeInternetLoads;
        if (_homeUI != null)
            _homeUI.OnPointerDown(ChooseNow, skip);
        else
            ChooseNow();
    }

    /// <summary>
    /// Updates the card straight after a purchase without rereading the save. The id is ignored,
    /// since the card uses its own idMinigame to refresh the matching entry of the home list.
    /// </summary>
    public void UnlockBtn(int id, Difficulty type)
    {
        _ = id;
        isUnlock = true;
        if (level != null)
            level.GameObject.SetActive(true);
        if (levelChoose != null && idMinigame >= 0 && idMinigame < levelChoose.buttonChooseMinigames.Count)
            levelChoose.buttonChooseMinigames[idMinigame].Func_SetTextCountWinLevel();
        if (type != Difficulty.crazy && _imageLock != null)
            _imageLock.SetActive(false);
    }

    /// <summary>Enough levels reached on the difficulty below, for the chooser's minigame.</summary>
    public bool Func_CheckCountWinToUnlock()
    {
        // The chooser's current minigame wins over the card's own id, which serves only when no
        // owner is set.
        var c = levelChoose != null ? levelChoose.curentIdChoosing : idMinigame;
        var entry = LevelChoose.Entry(c);
        var games = LevelChoose.Definitions;
        if (typeLevelLoad == Difficulty.easy)
            return true;
        if (entry == null || c < 0 || c >= games.Count)
            return false;
        var counts = games[c].countUnlockMap;
        // Each difficulty looks one index down in the saved levels: hard reads index 1, the level
        // reached on normal, so with countHard at 10 a saved level of 9 fails and 10 passes.
        return typeLevelLoad switch
        {
            Difficulty.normal => entry.levelMapMiniGame[0] >= counts.countNormal,
            Difficulty.hard => entry.levelMapMiniGame[1] >= counts.countHard,
            _ => entry.levelMapMiniGame[2] >= counts.countCrazy,
        };
    }

    /// <summary>
    /// Runs once the gate lets the click through. An open card whose scene cannot be played falls
    /// back to the hint, which for easy shows nothing.
    /// </summary>
    private void ChooseNow()
    {
        if (_homeUI != null)
            _homeUI.BtnSoundClick();
        var d = (int)typeLevelLoad;
        if (isUnlock)
        {
            if (PlayStart.IsPlayable(nameLevelLoad))
                StartAt(d);
            else
                ShowHint(d);
            return;
        }
        var save = LevelChoose.Save;
        // The popup needs both enough levels reached and enough diamonds; failing either leads to
        // the same hint.
        if (Func_CheckCountWinToUnlock() && save != null && save.diamond >= diamondUnlock && chooseLevel != null)
            chooseLevel.SetActivePopUpConfirm(idMinigame, d, diamondUnlock, nameLevelLoad);
        else
            ShowHint(d);
    }

    private void StartAt(int d)
    {
        var game = GameManager.ins;
        // Remembered so that a refused start leaves the shared difficulty as it was.
        var previous = game != null ? game.typeLevelLoad : Difficulty.easy;
        if (game != null)
            game.typeLevelLoad = (Difficulty)d;
        if (!PlayStart.Record(idMinigame, nameLevelLoad, clearTutorials: true))
        {
            if (game != null)
                game.typeLevelLoad = previous;
            return;
        }
        if (_homeUI != null)
            _homeUI.StartMiniGame(nameLevelLoad);
    }

    private void ShowHint(int d)
    {
        // Hints start at normal, so difficulty 1 uses index 0 and easy has none.
        if (d >= 1 && d - 1 < PupUpTuts.Count && PupUpTuts[d - 1] != null)
            PupUpTuts[d - 1].SetActive(true);
    }
}
