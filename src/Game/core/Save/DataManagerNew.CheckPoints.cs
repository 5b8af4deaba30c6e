using System.Globalization;

namespace MonsterChase.Game;

/// <summary>Level starts, ends and deaths, counted in the save and reported to analytics.</summary>
public sealed partial class DataManagerNew
{
    /// <summary>Check points from this count on are counted but not reported.</summary>
    public const int CheckPointLimit = 20;

    public void EventCheckPointStartGame(int minigame)
    {
        var n = ++gameSave.checkPointStart;
        if (n < CheckPointLimit)
            GameAnalytics.Sink.Check_Point_Start(n, CheckPointLabel());
        var entry = Entry(minigame);
        var d = CurrentDifficulty;
        if (entry != null && !entry.isFirstStartMap.Contains(d))
            entry.isFirstStartMap.Add(d);
        SaveGame();
    }

    /// <summary>A level ended; <paramref name="result"/> is "Yes" for a win, "No" for a loss.</summary>
    public void EventCheckPointEndGame(string result)
    {
        var n = ++gameSave.checkPointEnd;
        if (n >= CheckPointLimit)
            return; // counted; the next save writes it
        GameAnalytics.Sink.Check_Point_End(n, CheckPointLabel(), result ?? "");
        SaveGame();
    }

    /// <summary>A death in the current minigame at the current difficulty; <paramref name="stage"/> says where.</summary>
    public void SetCountDieByIdMiniGame(string stage = "")
    {
        var deaths = CurrentEntry?.dieCount;
        var d = CurrentDifficulty;
        if (deaths != null && d < deaths.Length)
            deaths[d]++;
        var game = GameManager.ins;
        GameAnalytics.Sink.Level_Die(
            game != null ? game._String_Minigame_Map() : MinigameMapLabel(),
            game != null ? game.dieCount : 0,
            stage ?? "");
        SaveGame();
    }

    /// <summary>Scene name, difficulty name and the level of that difficulty: "ChaseScene_hard_4".</summary>
    private string CheckPointLabel()
    {
        var d = CurrentDifficulty;
        return gameSave.CurrentNameMiniGame + "_" + ((Difficulty)d).ToString() + "_"
            + Func_GetLevelMiniGame(d).ToString(CultureInfo.InvariantCulture);
    }
}
