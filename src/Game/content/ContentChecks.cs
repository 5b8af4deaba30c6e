/*
 * Validates loaded definitions and stops at the first fault with a ContentException naming the
 * file and the field path; a normal return means the data passed. Names, Skins and MiniGames each
 * judge one definition list by itself, while Levels compares the minigame definitions with the
 * level lists. Levels reads the definitions without null checks, so MiniGames has to pass first.
 */
namespace MonsterChase.Game;

/// <summary>The checks a definition file must pass before the game uses it.</summary>
internal static class ContentChecks
{
    /// <summary>
    /// Repeated names are accepted; an empty list, a null entry or a blank name is not.
    /// </summary>
    public static void Names(string file, List<NameEntry> names)
    {
        if (names.Count == 0)
            throw new ContentException(file, "[]", "holds no bot name; at least one is needed");
        for (var i = 0; i < names.Count; i++)
        {
            if (names[i] == null || string.IsNullOrWhiteSpace(names[i].name))
                throw new ContentException(file, $"[{i}].name", "is empty");
        }
    }

    /// <summary>Skins of each category: the shop's grid, and the last one (index 8) that the daily reward and the wheel grant.</summary>
    public const int SkinsPerCategory = 9;

    public static void Skins(string file, string category, List<DataSkin> skins)
    {
        // The count must match exactly: a tenth skin fails too, because index 8 has to be the
        // last.
        if (skins.Count != SkinsPerCategory)
            throw new ContentException(file, category, $"holds {skins.Count} skins; each category needs {SkinsPerCategory}, the last (index 8) being the reward skin");
        // The set is new for each call, so a key must be unique within its category but may recur
        // in another. Ordinal comparison treats "Hat" and "hat" as different keys.
        var keys = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < skins.Count; i++)
        {
            var skin = skins[i] ?? throw new ContentException(file, $"{category}[{i}]", "is null");
            if (string.IsNullOrWhiteSpace(skin.keyID))
                throw new ContentException(file, $"{category}[{i}].keyID", "is empty");
            if (!keys.Add(skin.keyID))
                throw new ContentException(file, $"{category}[{i}].keyID", $"'{skin.keyID}' is used twice");
            if (string.IsNullOrWhiteSpace(skin.skinName))
                throw new ContentException(file, $"{category}[{i}].skinName", "is empty");
        }
    }

    public static void MiniGames(string file, ContentFiles.MiniGameFile content)
    {
        var games = content.miniGames;
        if (games.Count == 0)
            throw new ContentException(file, "miniGames", "holds no minigame");
        // Both ends are allowed: with 5 minigames, 0 and 5 pass while 6 fails.
        if (content.countPlayAble < 0 || content.countPlayAble > games.Count)
            throw new ContentException(file, "countPlayAble", $"is {content.countPlayAble}; it must be 0 to {games.Count}");
        var scenes = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < games.Count; i++)
        {
            var game = games[i] ?? throw new ContentException(file, $"miniGames[{i}]", "is null");
            var at = $"miniGames[{i}]";
            // The blank test comes first so that EndsWith is not called on null. The suffix is
            // case-sensitive: "RunScene" passes, "Runscene" fails.
            if (string.IsNullOrWhiteSpace(game.nameLevelLoad) || !game.nameLevelLoad.EndsWith("Scene", StringComparison.Ordinal))
                throw new ContentException(file, at + ".nameLevelLoad", $"'{game.nameLevelLoad}' is not a scene name ending in \"Scene\"");
            if (!scenes.Add(game.nameLevelLoad))
                throw new ContentException(file, at + ".nameLevelLoad", $"'{game.nameLevelLoad}' is used twice");
            // Checked before the unlock counts because countLevelMax is their upper limit.
            if (game.countLevelMax < 1 || game.countLevelMax > GameContent.MaxLevels)
                throw new ContentException(file, at + ".countLevelMax", $"is {game.countLevelMax}; it must be 1 to {GameContent.MaxLevels}");
            var unlock = game.countUnlockMap ?? throw new ContentException(file, at + ".countUnlockMap", "is missing");
            CheckUnlock(file, at + ".countUnlockMap.countNormal", unlock.countNormal, game.countLevelMax);
            CheckUnlock(file, at + ".countUnlockMap.countHard", unlock.countHard, game.countLevelMax);
            CheckUnlock(file, at + ".countUnlockMap.countCrazy", unlock.countCrazy, game.countLevelMax);
        }
    }

    /// <summary>
    /// Each mode's level list holds exactly as many distinct levels as its definition's countLevelMax, and each passes
    /// its own checks; a fault names the mode.
    /// </summary>
    public static void Levels(string file, List<MinigameConfig> games, IReadOnlyList<ModeLevelList> lists)
    {
        // The level lists drive this loop, so a definition that no list names is not examined
        // here.
        foreach (var list in lists)
        {
            // The index is kept, rather than the entry, because the messages below use it to point
            // at the definition.
            var i = games.FindIndex(g => g.nameLevelLoad == list.Scene);
            if (i < 0)
                throw new ContentException(file, "miniGames", $"the {list.Scene} mode has {list.Levels.Count} levels but no definition");
            var max = games[i].countLevelMax;
            if (list.Levels.Count != max)
                throw new ContentException(file, $"miniGames[{i}].countLevelMax", $"the {list.Scene} mode defines {max} levels but its level list holds {list.Levels.Count}");
            var names = new HashSet<string>(StringComparer.Ordinal);
            var places = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var level in list.Levels)
            {
                // Finds the earlier level that this one repeats, by name first and then by
                // signature. If "B" has the signature already stored for "A", its name is new but
                // the lookup returns "A", and the message says "B" repeats "A".
                var twin = !names.Add(level.Name) ? level.Name : places.TryGetValue(level.Signature, out var same) ? same : null;
                if (twin != null)
                    throw new ContentException(file, $"miniGames[{i}].countLevelMax", $"the {list.Scene} mode's level \"{level.Name}\" repeats \"{twin}\"; its levels must be distinct");
                places[level.Signature] = level.Name;
                // Runs after the duplicate test, so a repeated level is reported as a repeat
                // before its own faults.
                level.Check();
            }
        }
    }

    /// <summary>
    /// An unlock count may be 0 or the full level count: with 20 levels, 20 passes and 21 fails.
    /// </summary>
    private static void CheckUnlock(string file, string field, int count, int levels)
    {
        if (count < 0 || count > levels)
            throw new ContentException(file, field, $"is {count}; it must be 0 to {levels} (the level count)");
    }
}
