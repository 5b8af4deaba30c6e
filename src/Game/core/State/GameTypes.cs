namespace MonsterChase.Game;

/// <summary>Holder of shared enumerations; no behaviour.</summary>
public static class GameTypes
{
    /// <summary>Kind of a daily-reward cell.</summary>
    public enum CurrencyType
    {
        Gold = 0,
        Gem = 1,
        Special = 2,
    }

    /// <summary>Player state of the parkour mode.</summary>
    public enum PlayState
    {
        playing = 0,
        die = 1,
        revival = 2,
        win = 3,
        lose = 4,
    }

    /// <summary>Which win layout the win popup uses.</summary>
    public enum WinMiniGameType
    {
        Lumi = 0,
        Prismo = 1,
    }
}
