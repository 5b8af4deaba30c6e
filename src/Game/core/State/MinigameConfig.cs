namespace MonsterChase.Game;

/// <summary>Wins needed before the home screen offers each harder difficulty.</summary>
[Serializable]
public sealed class CountUnlockMap
{
    public int countNormal;
    public int countHard;
    public int countCrazy;
}

/// <summary>Definition of one minigame or mode; loaded from the minigame content file.</summary>
[Serializable]
public sealed class MinigameConfig
{
    /// <summary>Scene to load, and the key of the minigame's entry in the save record.</summary>
    public string nameLevelLoad = "";

    [NonSerialized]
    public Sprite? iconMiniGame;

    /// <summary>Entry k: icon of difficulty k and of level k.</summary>
    [NonSerialized]
    public List<Sprite> iconModeMiniGame = [];

    public CountUnlockMap countUnlockMap = new();

    public int countLevelMax;
}

/// <summary>One entry of the bot-name list.</summary>
[Serializable]
public sealed class NameEntry
{
    public int id = -1;
    public string name = "";
}
