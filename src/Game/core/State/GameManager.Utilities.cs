using System.Globalization;

namespace MonsterChase.Game;

/// <summary>Small shared utilities of the game-state object.</summary>
public sealed partial class GameManager
{
    /// <summary>A uniformly random bot name; "" (and an error) when the list is empty.</summary>
    public string RandomName()
    {
        if (nameConfigs.Count == 0)
        {
            Debug.LogError("GameManager: the bot-name list is empty");
            return "";
        }
        return nameConfigs[Random.Range(0, nameConfigs.Count)];
    }

    /// <summary>The texture of a uniformly random clothes skin.</summary>
    public Texture2D? GetTextureSkinAI() =>
        arrayDataSkin_Clothers.Count == 0 ? null : arrayDataSkin_Clothers[Random.Range(0, arrayDataSkin_Clothers.Count)].skinTexture;

    public Texture2D? GetSkinClothers(int index) => arrayDataSkin_Clothers[index].skinTexture;

    /// <summary>Icon of a skin: category 1 head, 0 clothes, any other value pets.</summary>
    public Sprite? Func_GetImageIcon(int category, int index) => SkinsOf(category)[index].SkinIcon;

    /// <summary>The definitions of a category: 0 clothes, 1 head, any other value pets.</summary>
    public List<DataSkin> SkinsOf(int category) => category switch
    {
        0 => arrayDataSkin_Clothers,
        1 => arrayDataSkin_Head,
        _ => arrayDataSkin_Pets,
    };

    /// <summary>The analytics label of the current play: scene name, "_Level_", current level.</summary>
    public string _String_Minigame_Map()
    {
        var data = DataManagerNew.Instance;
        return data == null ? "_Level_0" : data.MinigameMapLabel();
    }

    /// <summary>Play time as minutes and seconds, each modulo 60, with no separators: "3minutes7".</summary>
    public string StringIngame()
    {
        var total = (long)ingame_Duration;
        return string.Create(CultureInfo.InvariantCulture, $"{total / 60 % 60}minutes{total % 60}");
    }

    public void SetIngameDuration(bool start, bool reset = false)
    {
        if (reset)
            ingame_Duration = 0f;
        isStartPlay = start;
    }

    public void SetDieCount(bool reset = false)
    {
        if (reset)
            dieCount = 0;
        else
            dieCount++;
    }
}
