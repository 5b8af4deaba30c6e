/*
 * Shows the tutorial hands through one shared routine, Step, which raises the blocker, runs one
 * action at once and a second after a short delay. Start picks the opening hint from the save, and
 * the public SetActive methods move the tutorial on when called. The save's flags are only read
 * here; nothing in this class clears them.
 */
namespace MonsterChase.Game;

/// <summary>
/// The home tutorial's pointing hands: first play, first unlock, first difficulty and the second minigame. It keeps
/// no state of its own: the save's flags drive it, so a restart resumes at the same step.
/// </summary>
public sealed class TutHomeManager : Behaviour
{
    public const float HandDelay = 0.5f;
    public const float ConfirmDelay = 0.1f;

    public GameObject? panelBlock;
    public GameObject? tutPlayFirstGame;
    public GameObject? tutClickMinigame;
    public GameObject? tutClickConfirm;
    public GameObject? tutChooseFirstMap;
    public GameObject? tutClickSeconPlay;

    [NonSerialized]
    private UIHomeManager? homeManager;

    private static GameSave? Save => LevelChoose.Save;

    protected override void Start()
    {
        // Cached before the check below, which reads the field directly and would find no card
        // list while it is null.
        homeManager = GetComponent<UIHomeManager>();
        Func_CheckAndSetTut();
        if (Save is { isFirstTutPlayGame: true })
            SetActiveTutFirstPlay();
    }

    public void Func_CheckAndSetTut()
    {
        var save = Save;
        // Four diamonds stop here and five go on, provided the first-unlock flag is still set.
        if (save == null || save.diamond < 5 || !save.isFirstTutUnlockMiniGame)
            return;
        var list = homeManager != null ? homeManager.levelChoose : null;
        var card = list != null ? list.UnlockTutorialCard() : null;
        if (card == null || tutClickMinigame == null)
            return;
        // Passing false keeps the hand's local offset, so it sits on the new card as it sat on the
        // old one.
        tutClickMinigame.Transform.SetParent(card.Transform, false);
        Step(HandDelay, () => { }, () =>
        {
            Show(tutClickMinigame, true);
            // The card is brought into view before scrolling is locked, as the player can't scroll
            // to it afterwards.
            list!.ScrollTo(card);
            Scrolling(false);
        });
    }

    public void SetActiveTutFirstPlay() => Step(HandDelay, () => Scrolling(false), () => Show(tutPlayFirstGame, true));

    public void SetActiveTutConfirm() => Step(ConfirmDelay, () => { }, () =>
    {
        Show(tutClickMinigame, false);
        Show(tutClickConfirm, true);
    });

    public void SetActiveTutChooseMap() => Step(HandDelay, () =>
    {
        Show(tutPlayFirstGame, false);
        Show(tutClickSeconPlay, false);
        Scrolling(false);
    }, () => Show(tutChooseFirstMap, true));

    public void SetActiveTutSecondPlay()
    {
        var save = Save;
        // Goes on only between two milestones: the first-unlock flag already cleared, the
        // new-minigame flag still set.
        if (save == null || save.isFirstTutUnlockMiniGame || !save.isFirstTutPlayNewMiniGame)
            return;
        Step(HandDelay, () => Scrolling(false), () => Show(tutClickSeconPlay, true));
    }

    public void SetTutUnLockMiniGame() => Show(tutClickMinigame, true);

    /// <summary>The blocker goes up at once; after the delay it goes down and the hand shows.</summary>
    private void Step(float delay, Action before, Action after)
    {
        Show(panelBlock, true);
        before();
        DelayUtility.DelayCall(this, delay, () =>
        {
            Show(panelBlock, false);
            after();
        });
    }

    private void Scrolling(bool on)
    {
        // Looks the component up when Start has not cached it yet, so a step can also run earlier.
        var home = homeManager != null ? homeManager : GetComponent<UIHomeManager>();
        if (home != null && home.levelChoose != null)
            home.levelChoose.SetScrolling(on);
    }

    private static void Show(GameObject? go, bool on)
    {
        if (go != null)
            go.SetActive(on);
    }
}
