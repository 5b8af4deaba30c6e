/*
 * Shows one entry of a level list and starts its level when clicked. SetInitBtn must fill in the
 * level, scene name and minigame id before a click can mean anything, while SetImageButton and
 * SetClickable set its look and whether it responds. The click records the choice through
 * PlayStart and only then asks the home manager to load the scene.
 */
namespace MonsterChase.Game;

/// <summary>One level of the level list; a click starts that level of the minigame.</summary>
public sealed class BtnChooseLevel : Behaviour
{
    public Text? _TextLevel;
    public Image? iconLevel;
    public int _level;
    public string _nameLevelLoad = "";
    public int _idMiniGame;
    public LevelSelect? levelSelect;
    public GameObject? _ImageLock;
    public Sprite? _starPass;
    public Sprite? _startCurrent;
    public Image? imageStar;
    public GameObject? bgCurrent;

    // Click listeners are not copied with a template, so every copy attaches its own.
    protected override void Awake()
    {
        var button = GetComponent<Button>();
        if (button != null)
            button.OnClick.AddListener(Func_ChooseAndPlay);
    }

    public void SetInitBtn(int level, string sceneName, int id)
    {
        _level = level;
        _nameLevelLoad = sceneName ?? "";
        _idMiniGame = id;
        if (_TextLevel != null)
            _TextLevel.Value = "<color=#FFFFFFFF>" + BuildLevelText(level) + "</color>";
        var games = LevelChoose.Definitions;
        // The level doubles as the index into the minigame's icons; when either index is too high,
        // the sprite already there stays.
        if (iconLevel != null && id >= 0 && id < games.Count && level < games[id].iconModeMiniGame.Count)
            iconLevel.Sprite = games[id].iconModeMiniGame[level];
    }

    /// <summary>
    /// Levels count from zero in the code and from one on screen, so level 0 reads "Level 1".
    /// </summary>
    public static string BuildLevelText(int level) => "Level " + HomeTexts.Number(level + 1);

    /// <summary>0 won, 1 current, 2 locked.</summary>
    public void SetImageButton(int state)
    {
        if (imageStar != null)
        {
            imageStar.Sprite = state == 1 ? _startCurrent : _starPass;
            imageStar.GameObject.SetActive(state == 0);
        }
        if (_ImageLock != null)
            _ImageLock.SetActive(state == 2);
        if (bgCurrent != null)
            bgCurrent.SetActive(state == 1);
    }

    public void SetClickable(bool on)
    {
        var button = GetComponent<Button>();
        if (button != null)
            button.Interactable = on;
    }

    public void Func_ChooseAndPlay()
    {
        var game = GameManager.ins;
        // Kept so that a refused start can put the earlier choice back.
        var previous = game != null ? game._levelChoose : -1;
        if (game != null)
            game._levelChoose = _level;
        if (!PlayStart.Record(_idMiniGame, _nameLevelLoad, clearTutorials: false))
        {
            // The start was refused, so the shared choice must not keep pointing at a level that
            // is not being played.
            if (game != null)
                game._levelChoose = previous;
            return;
        }
        var home = levelSelect != null ? levelSelect.uiHomeManager : null;
        if (home != null)
            home.StartMiniGame(_nameLevelLoad);
    }
}
