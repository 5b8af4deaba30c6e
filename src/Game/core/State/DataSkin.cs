namespace MonsterChase.Game;

/// <summary>Definition of one skin (clothes, head or pet); loaded from the skin content file.</summary>
[Serializable]
public sealed class DataSkin
{
    /// <summary>Unique key; the save record's per-skin entry is matched to the definition by it.</summary>
    public string keyID = "";

    /// <summary>Name shown in the shop and used in analytics item names.</summary>
    public string skinName = "";

    public int idSkin;
    public bool isUnlock;
    public int amountVideAds;
    public bool play1Game_Unlock1Time;

    /// <summary>Texture of a clothes skin; null until the look is authored.</summary>
    [NonSerialized]
    public Texture2D? skinTexture;

    /// <summary>Model template of a head or pet skin; null until the look is authored.</summary>
    [NonSerialized]
    public GameObject? SkinModel;

    [NonSerialized]
    public Sprite? SkinIcon;
}
