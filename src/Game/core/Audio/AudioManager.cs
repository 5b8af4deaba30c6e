namespace MonsterChase.Game;

/// <summary>
/// The persistent keeper of the music source and of every emitter that has played, so that volume changes and
/// pause and resume reach them all.
/// </summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    [NonSerialized]
    public AudioState state;

    /// <summary>The music source; the scene's background emitter replaces it with its own.</summary>
    [NonSerialized]
    public AudioSource? audioSource;

    [NonSerialized]
    public DataSound? dataMusic;

    /// <summary>Every emitter that has started a sound, in the order of its first start; destroyed ones stay until <see cref="ReloadListAllSound"/>.</summary>
    [NonSerialized]
    public List<SoundObject> listSound = [];

    [NonSerialized]
    public SoundObject? bgMusic;

    public SoundObject[]? soundEffects;

    public void ChangeStateSound(AudioState newState)
    {
        state = newState;
        Debug.LogWarning("StateSound: " + newState);
    }

    public void StartPlayAudio()
    {
        ChangeStateSound(AudioState.Play);
        ReloadMusic();
    }

    public void PauseAllAudio()
    {
        ChangeStateSound(AudioState.Pause);
        foreach (var sound in listSound)
        {
            if (sound != null)
                sound.Pause();
        }
        if (audioSource != null)
            audioSource.Pause();
    }

    public void UnPauseAllAudio()
    {
        ChangeStateSound(AudioState.Play);
        foreach (var sound in listSound)
        {
            if (sound != null)
                sound.UnPause();
        }
        if (audioSource != null)
            audioSource.UnPause();
    }

    /// <summary>Applies the music entry at the music volume: restarts it when audible, pauses it otherwise.</summary>
    public void ReloadMusic()
    {
        var save = SoundVolumes.Save;
        if (dataMusic == null || save == null || dataMusic.clip == null || audioSource == null)
            return;
        audioSource.Clip = dataMusic.clip;
        audioSource.Volume = SoundVolumes.Of(dataMusic, save, asMusic: true);
        if (audioSource.Volume > SoundVolumes.Audible)
        {
            audioSource.Stop();
            audioSource.Play();
        }
        else
        {
            audioSource.Pause();
        }
    }

    /// <summary>
    /// Re-applies the volume to the registered emitters, newest first, up to the first destroyed or background one.
    /// Each gets the setting its entry plays under (music for looping entries), as when it was played.
    /// </summary>
    public void ReloadSound()
    {
        var save = SoundVolumes.Save;
        if (save == null)
            return;
        for (var i = listSound.Count - 1; i >= 0; i--)
        {
            var sound = listSound[i];
            if (sound == null || sound.isBgSound)
                return;
            var entry = sound.Entry(sound.id);
            if (entry != null && sound.AudioSource != null)
                sound.AudioSource.Volume = SoundVolumes.Of(entry, save, entry.isLoop);
        }
    }

    /// <summary>Forgets emitters of unloaded scenes.</summary>
    public void ReloadListAllSound()
    {
        for (var i = listSound.Count - 1; i >= 0; i--)
        {
            if (listSound[i] == null)
                listSound.RemoveAt(i);
        }
    }

    protected override void OnAwake()
    {
        audioSource = GetComponent<AudioSource>();
        if (audioSource == null)
        {
            audioSource = GameObject.AddComponent<AudioSource>();
            audioSource.PlayOnAwake = false;
        }
    }
}
