namespace MonsterChase.Game;

/// <summary>
/// A sound emitter of a scene: plays one of its entries at a time through the audio source on its object, at the
/// saved volume. A scene's background emitter hands its source and entry to the <see cref="AudioManager"/> as the music.
/// </summary>
public sealed class SoundObject : Behaviour
{
    /// <summary>The entry played when no other is named.</summary>
    public int id;

    /// <summary>When above 0, the play on start waits this many seconds of game time.</summary>
    public float delay = -1f;

    public bool playOnAwake;

    /// <summary>At start, replace <see cref="id"/> by a random entry.</summary>
    public bool playRandom;

    public DataSound[]? listDataSound;

    public bool isBgSound;

    [NonSerialized]
    private AudioSource? audioSource;

    public AudioSource? AudioSource => audioSource;

    /// <summary>Plays entry <paramref name="index"/>; a negative <paramref name="pitch"/> stands for the entry's own pitch.</summary>
    public void PlaySound(int index, float pitch)
    {
        if (audioSource == null)
            audioSource = GetComponent<AudioSource>();
        var entry = Entry(index);
        var save = SoundVolumes.Save;
        if (entry == null || entry.clip == null || save == null || audioSource == null)
            return;
        audioSource.Clip = entry.clip;
        audioSource.Volume = SoundVolumes.Of(entry, save, entry.isLoop);
        audioSource.Pitch = pitch >= 0f ? pitch : entry.pitch;
        audioSource.Loop = entry.isLoop;
        if (audioSource.Volume <= SoundVolumes.Audible)
            return;
        audioSource.PlayDelayed(entry.delay);
        var manager = AudioManager.Instance;
        if (manager != null && !manager.listSound.Contains(this))
            manager.listSound.Add(this);
    }

    /// <summary>The scene's delayed play on start.</summary>
    public void PlayCurrent() => PlaySound(id, -1f);

    /// <summary>Pauses the source; <see cref="UnPause"/> resumes it from the same point.</summary>
    public void Pause()
    {
        if (audioSource != null)
            audioSource.Pause();
    }

    public void UnPause()
    {
        if (audioSource != null)
            audioSource.UnPause();
    }

    public void Enable() => SetSourceEnabled(true);

    public void Disable() => SetSourceEnabled(false);

    /// <summary>
    /// A scene's background music: a looping emitter under <paramref name="parent"/> that the audio manager takes as
    /// its music source when it starts, and that plays at once.
    /// </summary>
    public static SoundObject Background(Transform parent, string name, string synthesised, float volume)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.SetActive(false);
        go.AddComponent<AudioSource>();
        var sound = go.AddComponent<SoundObject>();
        sound.listDataSound = [DataSound.Synth(synthesised, volume, isLoop: true)];
        sound.isBgSound = true;
        sound.playOnAwake = true;
        go.SetActive(true);
        return sound;
    }

    /// <summary>The entry at <paramref name="index"/>, or null when there is none.</summary>
    internal DataSound? Entry(int index) =>
        listDataSound != null && index >= 0 && index < listDataSound.Length ? listDataSound[index] : null;

    protected override void Awake() => audioSource = GetComponent<AudioSource>();

    protected override void Start()
    {
        var manager = AudioManager.Instance;
        if (isBgSound && manager != null)
        {
            manager.bgMusic = this;
            manager.dataMusic = Entry(id);
            manager.audioSource = audioSource;
        }
        if (playRandom && listDataSound is { Length: > 0 })
            id = Random.Range(0, listDataSound.Length);
        Prepare();
        if (!playOnAwake)
            return;
        if (delay > 0f)
            DelayUtility.DelayCall(this, delay, PlayCurrent);
        else
            PlaySound(id, -1f);
    }

    /// <summary>Loads entry <see cref="id"/> into the source; the start uses the sound setting even for looping entries.</summary>
    private void Prepare()
    {
        var entry = Entry(id);
        var save = SoundVolumes.Save;
        if (entry == null || entry.clip == null || save == null || audioSource == null)
            return;
        audioSource.Clip = entry.clip;
        audioSource.Volume = SoundVolumes.Of(entry, save, asMusic: false);
        audioSource.Pitch = entry.pitch;
        audioSource.Loop = entry.isLoop;
        audioSource.MaxDistance = entry._distance;
    }

    private void SetSourceEnabled(bool on)
    {
        if (audioSource == null)
            audioSource = GetComponent<AudioSource>();
        if (audioSource != null)
            audioSource.Enabled = on;
    }
}
