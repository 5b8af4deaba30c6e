/*
 * Moves the chase screen between its start panel, play, the loading panel and other scenes. Play
 * begins through ActiveSceneGameplay, which Start calls at once when no start panel is showing.
 * The scene-changing buttons resume time first, because the result flow may have left it slowed.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>Start, loading panel, scene changes and screen switches of the chase screen.</summary>
public sealed partial class UIManager
{
    public const float HomeDelay = 2f;

    public void BtnStartGame()
    {
        PlayLink.StartLevel();
        SetActive(Home, false);
        LoadPanelLevel();
        if (screenGamePlay != null)
            screenGamePlay.SetIconTut();
    }

    public void ActiveSceneGameplay()
    {
        if (mainScreenManager != null)
            mainScreenManager.GameObject.SetActive(true);
        PlayLink.SetNameAIActive(true);
        isStart = true;
        PlayAllSoundMonster();
    }

    public void PlayAllSoundMonster() => PlayLink.PlayAllSound();

    public void BtnBackHome()
    {
        TimeScales.Resume();
        // The wait runs as a coroutine on this object while the loading panel covers the screen,
        // so the object has to stay active until the home scene loads.
        StartCoroutine(ShowLoseController.LoadHomeAfter(HomeDelay));
        LoadPanelLevel();
        if (GameManager.ins != null)
            GameManager.ins.stateHome = HomeState.OpenChooseLevel;
    }

    public void BtnNext()
    {
        TimeScales.Resume();
        SceneManager.LoadScene(1);
    }

    public void BtnTryAgain()
    {
        TimeScales.Resume();
        ResultServices.LevelStart(MapLabel());
        SceneManager.LoadScene(SceneManager.GetActiveScene().Name);
    }

    public void ShowSetting(bool inGame)
    {
        SetActive(settingManager, true);
        var settings = Settings;
        if (settings != null)
            settings.SetActiveSetting(inGame);
    }

    public void LoadPanelLevel() => StartCoroutine(LoadingPanelRoutine());

    public void PauseSound_bg()
    {
        if (sound_bg != null)
            sound_bg.Pause();
    }

    /// <summary>Restarts the background sound of the registered screen.</summary>
    public void PlaySound_bg()
    {
        // Uses the first controller that woke, whereas PauseSound_bg acts on this object's own
        // sound; with one controller in the scene they are the same.
        var screen = instance;
        if (screen != null && screen.sound_bg != null)
            screen.sound_bg.PlaySound(0, -1f);
    }

    /// <summary>True: the hide button instead of jump (levels without the path monster).</summary>
    public void SetButtonLevel(bool notWumbleLevel)
    {
        SetActive(BtnJump, !notWumbleLevel);
        SetActive(BtnHideBox, notWumbleLevel);
    }

    public void SetUIDelayPlayAgain()
    {
        SetActive(falseControlPanel, true);
        isWaiting = true;
    }

    public void SetTutLevel(bool show, string text)
    {
    }

    private IEnumerator LoadingPanelRoutine()
    {
        SetActive(PanelLoading, true);
        // Lets the panel be drawn once before the bar starts to fill. The nested yield below then
        // holds the panel open until the fill has ended.
        yield return new WaitForEndOfFrame();
        yield return LoadingBarFill.Run(progressBar);
        SetActive(PanelLoading, false);
    }
}
