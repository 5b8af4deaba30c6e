namespace MonsterChase.Game;

/// <summary>Saved state of one skin, matched to its definition by key.</summary>
[Serializable]
public sealed class Skin_Save
{
    public string keyID = "";
    public int IDText;
    public bool isUnlock;
    public bool isBuy;
    public int amountVideAds;
    public bool play1Game_Unlock1Time;

    public Skin_Save()
    {
    }

    public Skin_Save(string key) => keyID = key ?? "";
}
