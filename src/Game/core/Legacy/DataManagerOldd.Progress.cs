/*
 * Records level unlocks and wins, changes the player's coins, diamonds and name, and computes
 * enemy and boss stats from a level number. Unlocks and wins are membership lists in
 * levelGameData, while currencies and the name sit in userData; a change writes the whole record
 * it belongs to. Awake has to load both records first, because a change made earlier would save
 * the fresh in-memory record over the stored one.
 */
namespace MonsterChase.Game;

/// <summary>The legacy levels, currencies and the upgrade queries that were never built out.</summary>
public sealed partial class DataManagerOldd
{
    public bool isUnlockMiniGame(int i) => levelGameData.isUnlockMinigame.Contains(i);

    public bool IsWinMapEasy(int i) => levelGameData.isWinMapEasy.Contains(i);

    public bool IsWinMapNomal(int i) => levelGameData.isWinMapNormal.Contains(i);

    public bool IsWinMapHard(int i) => levelGameData.isWinMapHard.Contains(i);

    public bool IsUnlookMapNormal(int i) => levelGameData.isUnlockMapNormal.Contains(i);

    public bool IsUnlookMapHard(int i) => levelGameData.isUnlockMapHard.Contains(i);

    public void UnlockMiniGame(int i) => AddLevel(levelGameData.isUnlockMinigame, i);

    public void SetWinMapEasy(int i) => AddLevel(levelGameData.isWinMapEasy, i);

    public void SetWinMapNormal(int i) => AddLevel(levelGameData.isWinMapNormal, i);

    public void SetWinMapHard(int i) => AddLevel(levelGameData.isWinMapHard, i);

    public void UnlocMapNormal(int i) => AddLevel(levelGameData.isUnlockMapNormal, i);

    public void UnlocMapHard(int i) => AddLevel(levelGameData.isUnlockMapHard, i);

    /// <summary>A win of the playing level at its difficulty unlocks that level at the next difficulty.</summary>
    public void SetWinAndUnlockMap()
    {
        var level = levelGameData.currentLevelPlaying;
        // Winning level 3 on easy puts 3 in isWinMapEasy and in isUnlockMapNormal, each with its
        // own save. Repeating that win finds both entries and writes nothing.
        switch (levelGameData.typeLevel)
        {
            case Difficulty.easy:
                SetWinMapEasy(level);
                UnlocMapNormal(level);
                break;
            case Difficulty.normal:
                SetWinMapNormal(level);
                UnlocMapHard(level);
                break;
            // Hard is the last difficulty, so a win here is recorded and unlocks nothing further.
            case Difficulty.hard:
                SetWinMapHard(level);
                break;
        }
    }

    /// <summary>
    /// The amount is added as given, with no lower bound, so a negative n takes coins away.
    /// </summary>
    public void AddCoin(int n)
    {
        userData.Coin += n;
        SaveUserData();
    }

    public void AddDiamond(int n)
    {
        userData.Diamond += n;
        SaveUserData();
    }

    public void CheatCoin()
    {
        userData.Coin = 9999;
        userData.Diamond = 999;
        SaveUserData();
    }

    public void ChangeNamePlayer(string name)
    {
        // A null name is stored as an empty string, so this setter never leaves null in the
        // record.
        userData.NamePlayer = name ?? "";
        SaveUserData();
    }

    /// <summary>
    /// The scaled level plus a fixed base: level 4 gives 1.6, rounded to 2, so the result is 3. The
    /// other three stat queries differ only in their base.
    /// </summary>
    public int GetAttackEnemies(int level) => Scaled(level) + 1;

    public int GetDefendEnemies(int level) => Scaled(level) + 20;

    public int GetAttackBoss(int level) => Scaled(level) + 10;

    public int GetDefendBoss(int level) => Scaled(level) + 300;

    public int UpgradeAttack() => 0;

    public int UpgradeDefend() => 0;

    public int UpgradeGold() => 0;

    public int UpgradeFeeCoin() => 0;

    public int UpgradeOfLine() => 0;

    public int GetAttackHero() => 0;

    public int GetDefendHero() => 0;

    public int GetCurrentBossArmor() => 0;

    public int GetCurrentEnemiesCount() => 0;

    public int UpgradeCoinStart(int n)
    {
        SaveUserData();
        return 0;
    }

    public void SetCurrentBossArmor(int value)
    {
    }

    public void SetCurrentEnemiesCount(int value)
    {
    }

    public void TryUpLevel()
    {
    }

    public void UnlockSkinId(int id)
    {
    }

    /// <summary>level × 0.4 to the nearest integer, halves to the even neighbour.</summary>
    private static int Scaled(int level) => (int)Math.Round(level * 0.4, MidpointRounding.ToEven);

    /// <summary>
    /// The list must be one of levelGameData's own, since that is the record saved here. A level
    /// already present returns early, which keeps the list free of duplicates and avoids a needless
    /// write.
    /// </summary>
    private void AddLevel(List<int> list, int i)
    {
        if (list.Contains(i))
            return;
        list.Add(i);
        SaveLevelGameData();
    }
}
