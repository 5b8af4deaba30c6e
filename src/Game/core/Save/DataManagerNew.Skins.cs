namespace MonsterChase.Game;

/// <summary>Owned and worn skins, and the pet the win popup's progress works towards.</summary>
public sealed partial class DataManagerNew
{
    /// <summary>Category 0 clothes, 1 head, 2 pets: owned and worn; other categories only save.</summary>
    public void UnlockSkin(int category, int index)
    {
        var list = SavedSkins(category);
        if (list != null && index >= 0 && index < list.Length)
        {
            list[index].isUnlock = true;
            Wear(category, index);
        }
        SaveGame();
    }

    /// <summary>Category 0 clothes, 1 head, 2 pets: worn; other categories only save.</summary>
    public void SetCurrentSkin(int category, int index)
    {
        Wear(category, index);
        SaveGame();
    }

    /// <summary>Locked skins: 1 head, 0 clothes, any other value pets.</summary>
    public List<int> ListLockedSkin(int category) => category switch
    {
        1 => GetListlockedSkinHead(),
        0 => GetListlockedSkinClothers(),
        _ => GetListlockedSkinPets(),
    };

    public List<int> GetListlockedSkinClothers() => Locked(gameSave.listSkins_Clothers);

    public List<int> GetListlockedSkinHead() => Locked(gameSave.listSkins_Head);

    public List<int> GetListlockedSkinPets() => Locked(gameSave.listSkins_Pets);

    /// <summary>Points the pet progress at a locked pet, or ends it when every pet but the last is owned.</summary>
    public void SetIDProgessLoop()
    {
        var pets = gameSave.listSkins_Pets;
        var p = gameSave.idProgressSkin;
        var n = pets.Length;
        var searchFromStart = (p >= 0 && p < n && pets[p].isUnlock) || (p >= n && n >= 1);
        if (searchFromStart)
        {
            var locked = Array.FindIndex(pets, s => !s.isUnlock);
            if (locked >= 0)
            {
                gameSave.idProgressSkin = locked;
                return;
            }
        }
        if (GetListlockedSkinPets().Count == 0)
        {
            gameSave.progressSkin = 0;
            gameSave.idProgressSkin = -1;
        }
    }

    /// <summary>The indexes from 0 to count - 2 that are not owned; the last skin is never listed.</summary>
    private static List<int> Locked(Skin_Save[] skins)
    {
        var locked = new List<int>();
        for (var i = 0; i < skins.Length - 1; i++)
        {
            if (!skins[i].isUnlock)
                locked.Add(i);
        }
        return locked;
    }

    private Skin_Save[]? SavedSkins(int category) => category switch
    {
        0 => gameSave.listSkins_Clothers,
        1 => gameSave.listSkins_Head,
        2 => gameSave.listSkins_Pets,
        _ => null,
    };

    private void Wear(int category, int index)
    {
        switch (category)
        {
            case 0:
                gameSave.idSkin_Clothers = index;
                break;
            case 1:
                gameSave.idSkin_Head = index;
                break;
            case 2:
                gameSave.idSkin_Pets = index;
                break;
        }
    }
}
