namespace MonsterChase.Game;

/// <summary>
/// The settings popup: the sound and music volumes and, inside a level, the pause menu with resume and home. It
/// freezes the game while open, and every way out sets the time scale back to 1.
/// </summary>
public sealed class SettingManager : Behaviour
{
    /// <summary>The time scale while the popup holds the game.</summary>
    public const float FrozenTimeScale = 0.001f;

    public GameObject? BtnSave;
    public GameObject? BtnHome;
    public GameObject? BtnResume;

    /// <summary>The round close button: resume in a level, save and close at home.</summary>
    public GameObject? BtnClose;
    public Text? txt_Version;
    public Slider? slider_sound;
    public Slider? slider_Music;

    /// <summary>The debug cheat panel, shown in cheat builds only.</summary>
    public GameObject? cheat;

    [NonSerialized]
    public bool isPauseGame;

    [NonSerialized]
    public bool isInGame;

    /// <summary>The popup's show and hide animations; resume closes through it.</summary>
    public PopupSetting? popupSetting;

    /// <summary>The canvas group of the UI that owns the popup.</summary>
    [NonSerialized]
    public CanvasGroup? _canvasGroup;

    /// <summary>Opens in the home variant (save button) or the in-level one (home and resume).</summary>
    public void SetActiveSetting(bool inGame)
    {
        PopupControls.Show(BtnSave, !inGame);
        PopupControls.Show(BtnHome, inGame);
        PopupControls.Show(BtnResume, inGame);
        isInGame = inGame;
        if (inGame && TutorialPending)
            PopupControls.Show(BtnHome, false);
    }

    public void ChangeSound()
    {
        var save = SoundVolumes.Save;
        if (save == null || slider_sound == null)
            return;
        save.volumeSound = (int)slider_sound.Value;
        var audio = AudioManager.Instance;
        if (audio != null)
            audio.ReloadSound();
    }

    public void ChangeMusic()
    {
        var save = SoundVolumes.Save;
        if (save == null || slider_Music == null)
            return;
        save.volumeMusic = (int)slider_Music.Value;
        var audio = AudioManager.Instance;
        if (audio != null)
            audio.ReloadMusic();
    }

    public void PauseGame()
    {
        isPauseGame = true;
        Time.TimeScale = FrozenTimeScale;
    }

    public void UnPause()
    {
        isPauseGame = false;
        Time.TimeScale = 1f;
    }

    /// <summary>The resume button: unfreezes and closes the popup; the volumes moved meanwhile are kept.</summary>
    private void Resume()
    {
        UnPause();
        Persist();
        if (popupSetting != null)
            popupSetting.OnClick_Close();
        else
            GameObject.SetActive(false);
    }

    public void BtnBackHome()
    {
        Leave();
        Persist();
        SceneManager.LoadScene(GameManager.HomeSceneName);
    }

    public void SaveAndExit()
    {
        Leave();
        GameObject.SetActive(false);
        Persist();
    }

    private static void Persist()
    {
        var data = DataManagerNew.Instance;
        if (data != null)
            data.SaveGame();
    }

    protected override void Awake()
    {
        // The scene's bindings: copies of the template bind their own controls.
        if (slider_sound != null)
            slider_sound.OnValueChanged.AddListener(_ => ChangeSound());
        if (slider_Music != null)
            slider_Music.OnValueChanged.AddListener(_ => ChangeMusic());
        PopupControls.Bind(BtnSave, SaveAndExit);
        PopupControls.Bind(BtnHome, BtnBackHome);
        PopupControls.Bind(BtnResume, Resume);
        PopupControls.Bind(BtnClose, () =>
        {
            if (isInGame)
                Resume();
            else
                SaveAndExit();
        });
    }

    protected override void Start()
    {
        if (txt_Version != null)
            txt_Version.Value = "version: " + Application.Version;
        var game = GameManager.ins;
        PopupControls.Show(cheat, game != null && game.isCheat);
        if (isInGame)
            PopupControls.Show(BtnHome, !TutorialPending);
    }

    protected override void OnEnable()
    {
        var save = SoundVolumes.Save;
        if (save != null)
        {
            if (slider_sound != null)
                slider_sound.Value = save.volumeSound;
            if (slider_Music != null)
                slider_Music.Value = save.volumeMusic;
        }
        PauseGame();
    }

    private static bool TutorialPending
    {
        get
        {
            var save = SoundVolumes.Save;
            return save != null && save.isFirstTutUnlockMiniGame;
        }
    }

    private void Leave()
    {
        UnPause();
        var game = GameManager.ins;
        if (game != null)
            game.stateHome = HomeState.defaul;
    }
}
