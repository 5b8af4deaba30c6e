/*
 * Drives the home scene: Start fills the screen from the save, then runs the update check, the
 * daily reward and the level chooser in that order. Buttons and other controllers call its public
 * methods to open the shop or settings, play sounds, animate the counters or start a minigame.
 * Starting one shows the loading panel, runs a coroutine that fills the bar, counts the start in
 * the save and loads the scene. Balances and the name are read from LevelChoose.Save, and the
 * texts are only copies that SettextCoin and ShowName refresh. Most references may be null and are
 * checked before use, so a partly wired scene still runs.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// Controller of the home scene: fills the screen when it starts, guards network actions behind one internet check,
/// runs the short loading bar before every scene change, reopens the difficulty chooser after a return from play and
/// grants the rewarded home diamonds.
/// </summary>
public sealed partial class UIHomeManager : Behaviour
{
    /// <summary>
    /// Serves as both the fill added per pass and the seconds waited after it. From an empty bar,
    /// the passes show 0.2, 0.4, 0.6 and 0.8, so the scene loads after about 0.8 seconds with the
    /// bar at LoadingFull, not at 1.
    /// </summary>
    public const float LoadingStep = 0.2f;
    public const float LoadingFull = 0.8f;
    public const int HomeRewardDiamonds = 2;

    public ShopManager? shop;
    public SettingManager? settingManager;
    public ProgressBar? progressBar;
    public LevelChoose? levelChoose;
    public TutHomeManager? tutHomeManager;
    public ChooseLevelController? chooseModeGame;
    public LoadingAdsManager? loadingAds;
    public float fillAmont;
    public GameObject? PanelLoading;
    public InputField? namePlayer;

    /// <summary>The name as shown on the home screen (plain text, no markup).</summary>
    public Text? nameLabel;
    public Text? _coin;
    public Text? _Diamond;
    public GameObject? defaulHomeUI;
    /// <summary>
    /// Index 0 is the model shown with the home layout and index 1 the one shown with the shop;
    /// ActiveModelPlayer depends on this order.
    /// </summary>
    public List<GameObject> modelPlayer = [];
    public SoundObject? sound_Click;
    public SoundObject? sound_SkinRandom;
    public SoundObject? sound_Unlock;
    public SoundObject? sound_BgHome;
    public GameObject? popUpNoInternet;
    public CheckNewUpdateVersion? updateVersion;
    public GameObject? dailyReward;
    public EffectGem? effectGem;
    public EffectGem? effectGold;
    /// <summary>
    /// Index 0 is the diamond counter and index 1 the gold counter, as Fly's callers expect.
    /// </summary>
    public List<RectTransform> curencyVector = [];
    public GameObject? PopupChangeName;
    public GameObject? btnExitAll;
    public GameObject? _lock;

    protected override void Start()
    {
        var save = LevelChoose.Save;
        var game = GameManager.ins;
        if (PopupChangeName != null)
            PopupChangeName.SetActive(save != null && save.firstChangeName);
        // Counted before OpenDailyReward runs below, so the visit now starting is already included
        // in its test.
        if (game != null)
            game.sessionHome++;
        ApplySavedSkinsToShop();
        ShowName(save != null ? save.username : "");
        SettextCoin();
        if (MaxInstances.ins != null)
            MaxInstances.ins.ShowBaner();
        if (shop != null && shop.playerManager != null)
            shop.playerManager.InitSkin();
        if (AudioManager.Instance != null)
            AudioManager.Instance.ReloadListAllSound();
        // Has to come before CheckUpdate, whose internet gate may show this very popup.
        if (popUpNoInternet != null)
            popUpNoInternet.SetActive(false);
        CheckUpdate(save, game);
        OpenDailyReward(save, game);
        SetStartHomeManager();
    }

    /// <summary>
    /// Rewrites both counters from the save, or 0 without one. Code that changes a balance has to
    /// call this, or one of the fly effects, for the screen to follow.
    /// </summary>
    public void SettextCoin()
    {
        var save = LevelChoose.Save;
        HomeTexts.Set(_coin, save != null ? save.gold : 0);
        HomeTexts.Set(_Diamond, save != null ? save.diamond : 0);
    }

    /// <summary>Diamond icons fly from the screen point (x, y) to the diamond counter, which changes when they land.</summary>
    public void SetGemEffect(float x, float y, int count) => Fly(effectGem, 0, new Vector2(x, y), count);

    /// <summary>Gold icons fly from the screen point (x, y) to the gold counter, which changes when they land.</summary>
    public void SetGoldEffect(float x, float y, int count) => Fly(effectGold, 1, new Vector2(x, y), count);

    /// <summary>Diamond icons fly from the centre of <paramref name="from"/> (the screen centre when none).</summary>
    public void SetGemEffect(RectTransform? from, int count) => Fly(effectGem, 0, CentreOf(from), count);

    public void SetGoldEffect(RectTransform? from, int count) => Fly(effectGold, 1, CentreOf(from), count);

    /// <summary>Shows the loading bar and loads the scene when it is full; a scene this build lacks is refused.</summary>
    public void StartMiniGame(string sceneName)
    {
        // Checked before the panel opens, so a refused name does not leave the loading panel
        // covering the home screen.
        if (!PlayStart.IsPlayable(sceneName))
        {
            Debug.LogWarning($"Home: '{sceneName}' is not a scene of this build; nothing is loaded");
            return;
        }
        if (PanelLoading != null)
            PanelLoading.SetActive(true);
        StartCoroutine(LoadingFillRoutine(sceneName));
    }

    public void BtnSoundClick() => Play(sound_Click);

    public void SoundSkin_Random() => Play(sound_SkinRandom);

    public void SoundSkin_Unlock() => Play(sound_Unlock);

    public void PausseSondSkinRandom()
    {
        if (sound_SkinRandom != null)
            sound_SkinRandom.Disable();
    }

    public void PausseSoundSkin_Unlock()
    {
        if (sound_Unlock == null)
            return;
        sound_Unlock.Disable();
        sound_Unlock.Pause();
    }

    public void SetBtnExitAllInteractable(bool on)
    {
        // The Button is looked up on each call; a missing object or component makes the call do
        // nothing.
        var button = btnExitAll != null ? btnExitAll.GetComponent<Button>() : null;
        if (button != null)
            button.Interactable = on;
    }

    public void BtnOpenShop()
    {
        BtnSoundClick();
        if (shop != null)
        {
            shop.GameObject.SetActive(true);
            shop.SetLightShop(false);
        }
        SetActive(defaulHomeUI, false);
        ActiveModelPlayer(false);
        ResultServices.AdsRewardShowButton("Button_BuySkin");
    }

    public void ShowSetting(bool inGame)
    {
        BtnSoundClick();
        if (settingManager == null)
            return;
        settingManager.GameObject.SetActive(true);
        settingManager.SetActiveSetting(inGame);
    }

    /// <summary>Writes the name on the screen and into the save, unsaved: the name field saves.</summary>
    public void ChangeName(string name)
    {
        // A null name is stored and shown as an empty string. Without a save, the name still
        // changes on screen.
        var save = LevelChoose.Save;
        if (save != null)
            save.username = name ?? "";
        ShowName(name ?? "");
    }

    /// <summary>
    /// Gives the two models opposite states: true shows the home model, false the shop's. With one
    /// entry in the list, false hides it and shows nothing in its place.
    /// </summary>
    public void ActiveModelPlayer(bool first)
    {
        if (modelPlayer.Count > 0)
            SetActive(modelPlayer[0], first);
        if (modelPlayer.Count > 1)
            SetActive(modelPlayer[1], !first);
    }

    public void ActiveDefaulHome(bool on)
    {
        SetActive(defaulHomeUI, on);
        BtnSoundClick();
    }

    /// <summary>Back to the home layout from a list or popup that hid it.</summary>
    public void ShowHomeLayout()
    {
        SetActive(defaulHomeUI, true);
        ActiveModelPlayer(true);
        if (levelChoose != null)
        {
            SetActive(levelChoose.BtnExit, false);
            SetActive(levelChoose.playerHome, true);
        }
    }

    /// <summary>
    /// Sets up the level chooser, opening it only when GameManager's stateHome is OpenChooseLevel;
    /// without a GameManager it stays closed.
    /// </summary>
    public void SetStartHomeManager()
    {
        var game = GameManager.ins;
        OpenChooseMap(game != null && game.stateHome == HomeState.OpenChooseLevel);
    }

    private void OpenChooseMap(bool open)
    {
        var save = LevelChoose.Save;
        if (levelChoose == null || save == null)
            return;
        // The saved minigame is selected even when the chooser stays closed, and before it opens,
        // so it appears with the right selection.
        levelChoose.ChooseIDLevel(save.currentMiniGame);
        levelChoose.ChooseLevel(save.CurrentNameMiniGame);
        levelChoose.SetActivePopUpChooseMap(open);
    }

    private void ApplySavedSkinsToShop()
    {
        if (shop == null)
            return;
        // The upper bound is inclusive: SetSkin runs for the four categories 0 to 3.
        for (var c = 0; c <= 3; c++)
            shop.SetSkin(c);
    }

    private void ShowName(string name)
    {
        // Setting the text without notifying keeps this refresh from raising the field's change
        // event as if the player had typed.
        if (namePlayer != null)
            namePlayer.SetTextWithoutNotify(name);
        if (nameLabel != null)
            nameLabel.Value = name;
    }

    private void CheckUpdate(GameSave? save, GameManager? game)
    {
        var firebase = FirebaseManager.Instance;
        if (game == null || save == null || firebase == null || updateVersion == null)
            return;
        // Both tutorial flags must be cleared before the update check is allowed. It passes
        // through the internet gate with skipCheck false, so a failed connection shows the
        // no-internet popup instead.
        if (game.canShowUpdate && firebase._showUpdateVersion && !save.isFirstTutUnlockMiniGame && !save.isFirstTutPlayGame)
            OnPointerDown(updateVersion.CheckShowUpdate, false);
    }

    private void OpenDailyReward(GameSave? save, GameManager? game)
    {
        if (save == null || game == null || dailyReward == null || !save.canGetDailyReward)
            return;
        // Any one condition is enough. With sessionHome at 1 and the other two values at 0, the
        // reward stays closed; the next visit makes it 2 and opens it, as long as
        // canGetDailyReward holds.
        if (game.sessionHome >= 2 || save.dailyReward > 0 || save.Session_Start > 0)
        {
            dailyReward.SetActive(true);
            // The layout is hidden under the reward; ShowHomeLayout is what brings it back.
            SetActive(defaulHomeUI, false);
        }
    }

    private IEnumerator LoadingFillRoutine(string sceneName)
    {
        while (true)
        {
            fillAmont += LoadingStep;
            if (progressBar != null && progressBar.image != null)
                progressBar.image.FillAmount = fillAmont;
            yield return new WaitForSeconds(LoadingStep);
            // Tested after the wait, so the last step stays visible for its 0.2 seconds before the
            // scene changes.
            if (fillAmont >= LoadingFull)
                break;
        }
        StartLoadMiniGame(sceneName);
    }

    private static void StartLoadMiniGame(string sceneName)
    {
        var data = DataManagerNew.Instance;
        if (data != null)
        {
            // The start is counted and saved before the load, because loading the scene ends this
            // one. Without a DataManagerNew, the scene loads uncounted.
            data.gameSave.levelStart++;
            data.SaveGame();
        }
        SceneManager.LoadScene(sceneName);
    }

    /// <summary>
    /// Animates only: count is the number given to the effect, and nothing here adds it to the
    /// save. The caller has to change the balance itself, since landing merely shows what the save
    /// holds.
    /// </summary>
    private void Fly(EffectGem? effect, int target, Vector2 from, int count)
    {
        var counter = target < curencyVector.Count ? curencyVector[target] : null;
        // Without an effect or a counter to fly to, the texts are refreshed at once, so the new
        // balance still appears.
        if (effect == null || counter == null)
        {
            LandOnCounter(counter);
            return;
        }
        effect.ShowEffectAutoCount(count, from, CentreOf(counter), () => LandOnCounter(counter));
    }

    private void LandOnCounter(RectTransform? counter)
    {
        // Both texts are rewritten, but only the counter that was hit pulses.
        SettextCoin();
        if (counter != null)
            counter.TweenPunchScale(new Vector3(0.2f, 0.2f, 0f), 0.3f).SetUpdate(true);
    }

    private Vector2 CentreOf(RectTransform? rect)
    {
        if (rect != null)
            return rect.ScreenRect.Center;
        // With no rectangle given, the centre of the topmost parent stands for the screen centre.
        // If this object or that root is not a RectTransform, the result is the zero point.
        var own = Transform as RectTransform;
        var canvas = own != null ? own.Root as RectTransform : null;
        return canvas != null ? canvas.ScreenRect.Center : Vector2.Zero;
    }

    private static void Play(SoundObject? sound)
    {
        if (sound != null)
            sound.PlaySound(0, -1f);
    }

    private static void SetActive(GameObject? go, bool on)
    {
        if (go != null)
            go.SetActive(on);
    }
}
