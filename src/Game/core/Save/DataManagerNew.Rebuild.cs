namespace MonsterChase.Game;

/// <summary>Rebuilds the per-skin and per-minigame lists from the current definitions, matching entries by key.</summary>
public sealed partial class DataManagerNew
{
    /// <summary>Skins: head, clothes, pets. The first head and clothes skins are owned; progress follows the key.</summary>
    public void LoadListCharSkin()
    {
        var game = GameManager.ins;
        if (game == null)
            return;
        gameSave.listSkins_Head = RebuildSkins(game.arrayDataSkin_Head, gameSave.listSkins_Head, freeFirst: true);
        gameSave.listSkins_Clothers = RebuildSkins(game.arrayDataSkin_Clothers, gameSave.listSkins_Clothers, freeFirst: true);
        gameSave.listSkins_Pets = RebuildSkins(game.arrayDataSkin_Pets, gameSave.listSkins_Pets, freeFirst: false);
    }

    /// <summary>Minigames: progress follows the scene name; the first two are always open.</summary>
    public void LoadListMiniGame()
    {
        var game = GameManager.ins;
        if (game == null)
            return;
        var stored = gameSave.list_Minigames ?? [];
        var rebuilt = new MiniGame_Save[game.miniGames.Count];
        for (var i = 0; i < rebuilt.Length; i++)
        {
            var entry = stored.LastOrDefault(s => s != null && s.keyID == game.miniGames[i].nameLevelLoad);
            if (entry == null)
            {
                entry = new MiniGame_Save(i, game.miniGames[i].nameLevelLoad);
            }
            else
            {
                // Two definitions with the same key both take the stored progress, each in its own entry.
                entry = RecordJson.FromJson<MiniGame_Save>(RecordJson.ToJson(entry));
                entry.keyID = game.miniGames[i].nameLevelLoad;
            }
            entry.Repair();
            if (i <= 1)
                entry.isUnlock = true;
            rebuilt[i] = entry;
        }
        gameSave.list_Minigames = rebuilt;
    }

    private static Skin_Save[] RebuildSkins(List<DataSkin> definitions, Skin_Save[]? stored, bool freeFirst)
    {
        var rebuilt = new Skin_Save[definitions.Count];
        for (var i = 0; i < rebuilt.Length; i++)
        {
            var entry = new Skin_Save(definitions[i].keyID);
            var match = stored?.LastOrDefault(s => s != null && s.keyID == entry.keyID);
            if (match != null)
            {
                entry.isUnlock = match.isUnlock;
                entry.amountVideAds = match.amountVideAds;
                entry.play1Game_Unlock1Time = match.play1Game_Unlock1Time;
            }
            rebuilt[i] = entry;
        }
        if (freeFirst && rebuilt.Length > 0)
        {
            rebuilt[0].isUnlock = true;
            rebuilt[0].isBuy = true;
        }
        return rebuilt;
    }
}
