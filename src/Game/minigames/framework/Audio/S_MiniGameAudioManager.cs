namespace MonsterChase.Game;

/// <summary>A key and a sound record, as a scene lists them.</summary>
[Serializable]
public sealed class SFX_Struct
{
    public SFXType m_SFXType;
    public DataSound? m_DataSound;
}

/// <summary>A key and the emitter that plays it; one key may have several rows.</summary>
[Serializable]
public sealed class SFXSouundObj_Struct
{
    public SFXType m_SFXType;
    public SoundObject? m_DataSoundObj;
}

/// <summary>
/// The one sound player of a minigame scene: plays every emitter listed for a key and starts or pauses the music.
/// Minigame code names a key; it never plays a clip itself.
/// </summary>
public sealed class S_MiniGameAudioManager : Behaviour
{
    public List<SoundObject> m_SoundObjects = [];
    public List<SFX_Struct> m_SFXSound = [];
    public List<SFXSouundObj_Struct> m_SFXObjSound = [];
    public SoundObject? m_SoundObjMusic;

    /// <summary>Plays every row of the key, in list order; an emitter with several records plays one at random.</summary>
    public void Func_PlaySound(SFXType key)
    {
        foreach (var row in m_SFXObjSound)
        {
            if (row == null || row.m_SFXType != key || row.m_DataSoundObj == null)
                continue;
            var count = row.m_DataSoundObj.listDataSound?.Length ?? 0;
            var index = count >= 2 ? Random.Range(0, count) : 0;
            row.m_DataSoundObj.PlaySound(index, -1f);
        }
    }

    /// <summary>Pauses every emitter of the key (not rewound).</summary>
    public void Func_StopSound(SFXType key)
    {
        foreach (var row in m_SFXObjSound)
        {
            if (row != null && row.m_SFXType == key && row.m_DataSoundObj != null)
                row.m_DataSoundObj.Pause();
        }
    }

    public void Func_PlayMusic()
    {
        if (m_SoundObjMusic != null)
            m_SoundObjMusic.PlaySound(0, -1f);
    }

    public void Func_PauseMusic()
    {
        if (m_SoundObjMusic != null)
            m_SoundObjMusic.Pause();
    }
}
