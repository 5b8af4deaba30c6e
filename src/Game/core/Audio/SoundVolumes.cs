namespace MonsterChase.Game;

/// <summary>The volume rule: an entry's volume times the saved setting as a percentage, music for looping entries.</summary>
internal static class SoundVolumes
{
    /// <summary>At or below this a sound does not start.</summary>
    public const float Audible = 0.01f;

    /// <summary>The save record, or null while the save-data manager or its record is missing.</summary>
    public static GameSave? Save
    {
        get
        {
            var data = DataManagerNew.Instance;
            return data != null ? data.gameSave : null;
        }
    }

    public static float Of(DataSound entry, GameSave save, bool asMusic) =>
        entry.volume * (asMusic ? save.volumeMusic : save.volumeSound) * 0.01f;
}
