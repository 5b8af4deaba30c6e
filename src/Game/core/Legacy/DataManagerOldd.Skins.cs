/*
 * Tracks which shirts, pants, hair styles and pets are unlocked and which are worn, all in
 * userData, and lists what is still locked. Unlocks pass through one helper that also equips the
 * item and saves; locked lists are computed on each call from the number of items on offer minus
 * the unlocked indices. Category numbers are mapped separately in each method, so 1 is hair when
 * unlocking or setting a skin but pants in GetCurrentSkin and GetSkinnCategoryPlayer.
 */
namespace MonsterChase.Game;

/// <summary>The legacy skins: categories 0 shirt, 1 hair, 2 pets (faces).</summary>
public sealed partial class DataManagerOldd
{
    public void UnlockShirt(int i) => Unlock(userData.isUnloockShirt, i, "Shirt", () => userData.currentShirt = i);

    public void UnlockPant(int i) => Unlock(userData.isUnloockPants, i, "Pant", () => userData.currentPant = i);

    public void UnlockHair(int i) => Unlock(userData.isUnloockHair, i, "Hair", () => userData.currentHair = i);

    public void UnlockPets(int i) => Unlock(userData.isUnloockPets, i, "face", () => userData.currentPets = i);

    /// <summary>
    /// Pants have no category number here and are unlocked only through UnlockPant; an unknown
    /// category does nothing.
    /// </summary>
    public void UnlockSkin(int category, int i)
    {
        switch (category)
        {
            case 0:
                UnlockShirt(i);
                break;
            case 1:
                UnlockHair(i);
                break;
            case 2:
                UnlockPets(i);
                break;
        }
    }

    public bool IsUnlookShirt(int i) => userData.isUnloockShirt.Contains(i);

    public bool IsUnlookPant(int i) => userData.isUnloockPants.Contains(i);

    public bool IsUnlookHair(int i) => userData.isUnloockHair.Contains(i);

    public bool IsUnlookPets(int i) => userData.isUnloockPets.Contains(i);

    /// <summary>
    /// Equips the index without checking that it is unlocked or in range, so the caller must pass
    /// one the player owns.
    /// </summary>
    public void SetCurrentSkin(int category, int i)
    {
        switch (category)
        {
            case 0:
                userData.currentShirt = i;
                break;
            case 1:
                userData.currentHair = i;
                break;
            case 2:
                userData.currentPets = i;
                break;
            // Returning here skips the save, as nothing has changed.
            default:
                return;
        }
        SaveUserData();
    }

    /// <summary>0 shirt, 1 pant, 2 pets, any other value hair.</summary>
    public int GetCurrentSkin(int category) => category switch
    {
        0 => userData.currentShirt,
        1 => userData.currentPant,
        2 => userData.currentPets,
        _ => userData.currentHair,
    };

    public List<int> GetLockedShirt() => Locked(gameConfig.skinCategory.ShirtSkin.Count, userData.isUnloockShirt);

    public List<int> GetLockedPants() => Locked(gameConfig.skinCategory.PantsSkin.Count, userData.isUnloockPants);

    public List<int> GetLockedFace() => Locked(gameConfig.skinCategory.FaceSkin.Count, userData.isUnloockPets);

    public List<int> GetLockedHair() => Locked(HairCount, userData.isUnloockHair);

    /// <summary>0 locked shirts, 2 locked faces, any other value locked hair.</summary>
    public List<int> ListUnlockSkin(int category) => category switch
    {
        0 => GetLockedShirt(),
        2 => GetLockedFace(),
        _ => GetLockedHair(),
    };

    /// <summary>
    /// The index must lie within ListImageItem; anything else throws.
    /// </summary>
    public Sprite GetIconItem(int i) => gameConfig.ListImageItem[i];

    /// <summary>A random bot texture; the index is not used.</summary>
    public Texture2D? GetSkinnAI(int i) =>
        gameConfig.ListSkinAI.Count == 0 ? null : gameConfig.ListSkinAI[Random.Range(0, gameConfig.ListSkinAI.Count)];

    /// <summary>0 shirts, 1 pants, any other value faces.</summary>
    public List<Texture2D> GetSkinnCategoryPlayer(int category) => category switch
    {
        0 => gameConfig.skinCategory.ShirtSkin,
        1 => gameConfig.skinCategory.PantsSkin,
        _ => gameConfig.skinCategory.FaceSkin,
    };

    /// <summary>
    /// Walks the indices 0 to count - 1 and keeps those not unlocked: a count of 4 with 0 and 2
    /// unlocked gives 1 and 3. Unlocked indices at or above count have no effect, and a count of 0
    /// gives an empty list.
    /// </summary>
    private static List<int> Locked(int count, List<int> unlocked) => [.. Enumerable.Range(0, count).Where(i => !unlocked.Contains(i))];

    private void Unlock(List<int> unlocked, int i, string logName, Action makeCurrent)
    {
        // An item already owned is not equipped again. Awake relies on this when it unlocks index
        // 0 at every start: the player's saved choice stays as it was.
        if (unlocked.Contains(i))
            return;
        // The new item becomes the worn one before the single save below, so the choice and the
        // unlock are stored together.
        makeCurrent();
        unlocked.Add(i);
        Debug.Log(logName + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SaveUserData();
    }
}
