/*
 * Fills the lose popup each time it is enabled and carries out its two exits: reloading the active
 * scene to try again, or loading scene 1 for home after a delay. InitBtnCallAction connects the
 * buttons and should run once per popup, since a repeat adds the listeners again. Both exits
 * restore the normal time scale first.
 */
using System.Collections;
using System.Globalization;

namespace MonsterChase.Game;

/// <summary>The lose popup: the lost level's title, the counters, try again and home.</summary>
public sealed class ShowLoseController : Behaviour
{
    public const float HomeDelay = 2f;

    public Image? bg_PopupLose;
    public Button? btn_tryAgain;
    public Button? btn_Home;
    public CurencyController? curencyController;
    public Text? _Text;

    /// <summary>Adds the try-again and home handlers as click listeners; the argument has no effect.</summary>
    public void InitBtnCallAction(float alpha)
    {
        if (btn_tryAgain != null)
            btn_tryAgain.OnClick.AddListener(BtnTryAgain);
        if (btn_Home != null)
            btn_Home.OnClick.AddListener(BtnBackHome);
        Func_SetAlpha(alpha);
    }

    public void Func_SetAlpha(float alpha) => PopupDim.Apply(bg_PopupLose);

    protected override void OnEnable()
    {
        var data = DataManagerNew.Instance;
        // Home stays hidden while the tutorial flag is set, leaving only try again; without save
        // data it is shown.
        if (btn_Home != null)
            btn_Home.GameObject.SetActive(data == null || !data.gameSave.isFirstTutUnlockMiniGame);
        if (curencyController != null)
        {
            curencyController.SetTxtGold();
            curencyController.SetTxtDiamond();
        }
        // Levels count from zero, so level 4 reads "LOSE LEVEL 5"; without data the text shows 1.
        if (_Text != null)
            _Text.Value = "LOSE LEVEL " + (LevelShown() + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void BtnTryAgain()
    {
        TimeScales.Resume();
        var game = GameManager.ins;
        var data = DataManagerNew.Instance;
        ResultServices.LevelStart(game != null ? game._String_Minigame_Map() : "");
        if (data != null)
            data.EventCheckPointStartGame(data.gameSave.currentMiniGame);
        SceneManager.LoadScene(SceneManager.GetActiveScene().Name);
    }

    public void BtnBackHome()
    {
        // The wait below uses scaled time: at a frozen scale of 0.001 its 2 seconds would last
        // about 2000. stateHome is set in time although it comes after StartCoroutine, because the
        // routine pauses before it loads the scene.
        TimeScales.Resume();
        StartCoroutine(LoadHomeAfter(HomeDelay));
        if (GameManager.ins != null)
            GameManager.ins.stateHome = HomeState.OpenChooseLevel;
    }

    /// <summary>The chosen level, else the saved level of the current difficulty (crazy has its own slot).</summary>
    private static int LevelShown()
    {
        var data = DataManagerNew.Instance;
        return data == null ? 0 : data.LevelPlayed(PlayLink.LevelCount());
    }

    internal static IEnumerator LoadHomeAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        SceneManager.LoadScene(1);
    }
}
