namespace MonsterChase.Game;

/// <summary>The parkour courses of the mode, in play order.</summary>
public sealed class LevelParkour
{
    public List<GameObject> levelParkours = [];
}

/// <summary>Builds the visit's course from the list: the chosen one, or the saved one of the chosen difficulty.</summary>
public sealed class ParkourMapManager : Behaviour
{
    public LevelParkour? levelParkour;
    public LevelParkourManager? levelParkourManager;
    public SoundObject? soundStar;
    public bool maxLevel;

    protected override void Start() => InitLevel_Loop();

    public void InitLevel_Loop()
    {
        var levels = levelParkour != null ? levelParkour.levelParkours : [];
        if (levels.Count == 0)
        {
            Debug.LogError("ParkourMapManager: the course list is empty; nothing to play");
            return;
        }
        var index = ChosenIndex(levels.Count);
        // The last course is the end of the list whether it was chosen or reached by playing on.
        maxLevel = index == levels.Count - 1;
        var copy = Instantiate(levels[index], Transform);
        copy.SetActive(true);
        levelParkourManager = copy.GetComponent<LevelParkourManager>();
    }

    /// <summary>A chosen course, or else the saved one of the chosen difficulty (crazy has its own slot), kept in the list.</summary>
    public static int ChosenIndex(int count)
    {
        var game = GameManager.ins;
        var chosen = game != null ? game._levelChoose : -1;
        if (chosen < 0)
        {
            var data = DataManagerNew.Instance;
            chosen = data != null ? data.Func_GetLevelMiniGame() : 0;
        }
        return Math.Clamp(chosen, 0, count - 1);
    }

    public void SoundCollectStar()
    {
        if (soundStar != null)
            soundStar.PlaySound(0, -1f);
    }
}
