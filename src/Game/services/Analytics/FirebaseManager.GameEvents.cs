/*
 * Builds the events about play and progress and sends them through the Send gate, with guard E for
 * levels, check points and minigames and guard D for purchases and currencies. Session_Start asks
 * Sends itself because it logs to Analytics directly. The level and check point methods also write
 * a warning to the debug log before the gate, so that line appears even where the event is held
 * back.
 */
using System.Globalization;

namespace MonsterChase.Game;

/// <summary>The game's own events: launches, levels, check points, minigames, skins and currencies.</summary>
public sealed partial class FirebaseManager
{
    /// <summary>
    /// The last check point that still sends an event: 20 is sent, 21 is only written to the debug
    /// log. It bounds the number of event names, as each check point makes its own.
    /// </summary>
    public const int CheckPointEventLimit = 20;

    public void Session_Start()
    {
        if (!Sends(EventGuard.D))
            return;
        var data = DataManagerNew.Instance;
        // Without a data manager the count is taken as 0.
        var sessions = data != null ? data.gameSave.Session_Start : 0;
        // A count of 0 logs both events, 1 to 4 log only the detail event, and from 5 on nothing
        // is sent.
        if (sessions == 0)
            Analytics.LogEvent("First_Open_Detail");
        if (sessions <= 4)
            Analytics.LogEvent("Session_Start_Detail", "total_session", sessions);
    }

    /// <summary>A level starts; <paramref name="extra"/> is accepted for the callers and not sent.</summary>
    public void Level_Start(string label, string extra = "") => Level(nameof(Level_Start), "minigame_map_level", label);

    public void Level_Win(string label) => Level(nameof(Level_Win), "minigame_diff_level", label);

    public void Level_Lose(string label) => Level(nameof(Level_Lose), "minigame_diff_level", label);

    /// <summary>A revive; callers pass "Revive" followed by the level text. Sent as "placement", warned as the level.</summary>
    public void Level_Revive(string label)
    {
        Debug.LogWarning(nameof(Level_Revive) + "minigame_diff_level" + label);
        Send(EventGuard.E, nameof(Level_Revive), Text("placement", label));
    }

    public void Level_Die(string label, int dieCount, string stage)
    {
        Debug.LogWarning(nameof(Level_Die) + "minigame_diff_level" + label + "diecount" + dieCount.ToString(CultureInfo.InvariantCulture));
        // The round parameter joins label and stage: label "7" with stage "2" gives "7_2", while
        // the plain label is sent beside it.
        Send(EventGuard.E, nameof(Level_Die),
            Text("minigame_diff_level", label),
            new AnalyticsParameter("diecount", dieCount),
            Text("minigame_diff_level_round", label + "_" + stage));
    }

    public void Check_Point_Start(int checkpoint, string label)
    {
        // The number is part of the event name, so check point 3 logs Checkpoint_Start_3. The
        // invariant culture keeps the name independent of the device's language.
        var name = "Checkpoint_Start_" + checkpoint.ToString(CultureInfo.InvariantCulture);
        Debug.LogWarning(name + "_" + label);
        if (checkpoint <= CheckPointEventLimit)
            Send(EventGuard.E, name, Text("minigame_diff_level", label));
    }

    public void Check_Point_End(int checkpoint, string label, string isWin)
    {
        var name = "Checkpoint_End_" + checkpoint.ToString(CultureInfo.InvariantCulture);
        Debug.LogWarning(name + "_" + isWin);
        // The result is sent as the caller's own text, so the values of is_win are whatever
        // strings the callers pass.
        if (checkpoint <= CheckPointEventLimit)
            Send(EventGuard.E, name, Text("minigame_diff_level", label), Text("is_win", isWin));
    }

    public void UnlockMinigame(string minigame, string indexUnlocked) =>
        Send(EventGuard.E, nameof(UnlockMinigame), Text("minigame", minigame), Text("indexUnlocked", indexUnlocked));

    public void Click_Choose_MiniGame(string name) => Send(EventGuard.E, nameof(Click_Choose_MiniGame), Text("name_monster", name));

    /// <summary>
    /// The flag is sent as one of two words, not as true or false.
    /// </summary>
    public void LuckySpin(bool isRewardAds) => Send(EventGuard.E, nameof(LuckySpin), Text("isRewardAds", isRewardAds ? "RewardAds" : "Free"));

    public void Buy_Skin(string skinType, string currency) =>
        Send(EventGuard.D, nameof(Buy_Skin), Text("skin_type", skinType), Text("currency", currency));

    /// <summary>Currency earned; the source is accepted for the callers and not sent.</summary>
    public void Earn_Virtual_Currency(string currency, int value, string source) =>
        Send(EventGuard.D, nameof(Earn_Virtual_Currency), Text("currency", currency), new AnalyticsParameter("value", value));

    public void Spend_Virtual_Currency(string currency, int value, string itemName) =>
        Send(EventGuard.D, nameof(Spend_Virtual_Currency), Text("currency", currency), new AnalyticsParameter("value", value), Text("item_name", itemName));

    /// <summary>
    /// Shared by start, win and lose. The caller picks the parameter key: a start is filed under
    /// minigame_map_level, the two results under minigame_diff_level.
    /// </summary>
    private void Level(string name, string parameter, string label)
    {
        Debug.LogWarning(name + parameter + label);
        Send(EventGuard.E, name, Text(parameter, label));
    }
}
