/*
 * Plays one unbroken session in a single test: boot, naming, tutorial, a won chase level, the
 * daily reward, a shop draw and a relaunch that reads the save back. The constructor fixes the
 * settings, clock and connectivity probe and registers the three scenes before Host.Start runs.
 * Each stage builds on the state the previous one left, so stages cannot be reordered or run
 * alone. Tap sends input and Until advances frames up to a limit; both report through At, which
 * names the stage last set by Stage. Dispose takes back what the constructor registered.
 */
using MonsterChase.Game.Tests.Home;
using Xunit.Abstractions;

namespace MonsterChase.Game.Tests.Journey;

/// <summary>
/// A new player's first session on one world and one fresh user-data folder, from the boot scene to a skin bought
/// with the gold of a won chase level, with every control pressed through the pointer as a player would.
/// Each stage is asserted before the next one starts and written to the test output, so a failure names the stage.
/// </summary>
public sealed class FirstSessionTest : GameTest
{
    private const string Boot = "BootScene";
    private const string PlayerName = "Mia";

    private readonly ITestOutputHelper output;
    /// <summary>
    /// Set by Stage and read by At, so every failure text carries the stage that was running when
    /// the text was built.
    /// </summary>
    private string stage = "";

    public FirstSessionTest(ITestOutputHelper output)
    {
        this.output = output;
        // Ads that load and play in a fraction of a second, on a fixed seed; the internet check answers at once.
        PlatformSettings.Current = new PlatformSettings
        {
            AdRandomSeed = 7,
            AdInitializeSeconds = 0.1,
            DependencyCheckSeconds = 0.05,
            RemoteConfigFetchSeconds = 0.1,
            MessagingTokenSeconds = 0.1,
            Interstitial = AdFormatSettings.With(loadSeconds: 0.1, showSeconds: 0.3, closeAfterSeconds: 0),
            Rewarded = AdFormatSettings.With(loadSeconds: 0.1, showSeconds: 0.3, closeAfterSeconds: 0),
            AppOpen = AdFormatSettings.With(loadSeconds: 0.1, showSeconds: 0.3, closeAfterSeconds: 0),
        };
        InternetCheck.Probe = new FakeProbe(true);
        // The game's clock starts at noon and advances only with the engine's unscaled time. The
        // run does not depend on the machine's date, and twelve hours remain before the calendar
        // day changes, which matters for the daily reward stage.
        var epoch = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);
        GameClock.LocalNow = () => epoch.AddSeconds(Time.UnscaledTime);
        // The event belongs to the type and outlives this test, so Dispose must remove the same
        // handler.
        AdOverlay.PauseChanged += Host.SendPause;
        // Boot has no scene class of its own: its builder makes the game objects from the default
        // content and then the service objects. Host.Start later picks the scene by this name.
        SceneRegistry.Register(Boot, () =>
        {
            BootObjects.Create(GameContent.LoadDefault());
            ServiceObjects.Create();
        }, 0);
        SceneRegistry.Register(HomeScene.Name, HomeScene.Build, 1);
        SceneRegistry.Register(ChaseScene.Name, ChaseScene.Build, 2);
    }

    /// <summary>
    /// These shortcuts look their object up on each read instead of caching it, because scene
    /// changes and the relaunch replace the objects. The null-forgiving marks check nothing:
    /// reading one too early fails at the first member access.
    /// </summary>
    private static DataManagerNew Data => DataManagerNew.Instance!;

    private static GameSave Save => Data.gameSave;

    /// <summary>
    /// Searches the scene on each read, so after the return from the chase level it yields the
    /// manager of the newly built home scene. Keep no local copy across a scene change.
    /// </summary>
    private static UIHomeManager Home => EngineObject.FindObjectOfType<UIHomeManager>()!;

    private static LevelChoose List => Home.levelChoose!;

    private static TutHomeManager Tut => Home.tutHomeManager!;

    private static MainGamePlayManager Manager => MainGamePlayManager.instance!;

    private static LevelPrismoManager Level => Manager.levelManager!.levelPrismoManager!;

    private static string ActiveScene => SceneManager.GetActiveScene().Name;

    [Fact]
    public void A_new_player_boots_names_plays_and_wins_the_first_chase_level_buys_a_skin_and_finds_it_all_saved()
    {
        Stage("boot: the loading bar fills and the home scene follows");
        Host.Start(Boot);
        Assert.True(GameManager.ins != null && DataManagerNew.Instance != null, At("the boot scene made no game-state or save object"));
        Assert.True(MaxInstances.ins != null && FirebaseManager.Instance != null && PluginManager.ins != null, At("the boot scene made no service objects"));
        var loading = GameManager.ins!.loadingManager!;
        // Collects the fill values raised from here on, so the check below can tell that the bar
        // ran past full before the scene changed.
        var fills = new List<float>();
        loading.FillChanged += fills.Add;
        Until(() => ActiveScene == HomeScene.Name, 20f, "the home scene");
        // A last fill of exactly 1 fails, as the comparison is strict. The message text is built
        // even when the assertion passes, which is why it guards against an empty list again.
        Assert.True(fills.Count > 0 && fills[^1] > 1f, At($"the home scene came before the bar was full (last fill {(fills.Count > 0 ? fills[^1] : 0f)})"));
        // Both flags are true only before their step is done; the relaunch stage expects them
        // false.
        Assert.True(Data.isLoaded && Save.firstChangeName && Save.isFirstTutPlayGame, At("the save is not a new player's"));
        Host.Step(2);

        Stage("name popup: the player types a name and confirms");
        Assert.True(Shown(Home.PopupChangeName), At("the first-launch name popup did not show"));
        // The tutorial's blocker covers the screen for its first half second.
        Until(() => !Shown(Tut.panelBlock), TutHomeManager.HandDelay + 0.1f, "end of the tutorial blocker");
        Tap(Home.namePlayer!.GameObject);
        Assert.True(Home.namePlayer.IsFocused, At("the name field did not take the focus"));
        // Sends one backspace per character already in the field, then the name: a five-character
        // default gives five backspaces and three letters. Without them the name would be added to
        // the default text.
        InputSimulator.Type(new string('\b', Home.namePlayer.Text.Length) + PlayerName);
        Host.Step(2);
        Tap(Home.PopupChangeName!.Transform.Find("PopupChangeNameDim/PopupChangeNamePanel/Ok")!.GameObject);
        Assert.False(Shown(Home.PopupChangeName), At("the name popup stayed open"));
        Assert.Equal(PlayerName, Home.nameLabel!.Value);
        // Reads the stored save rather than the one in memory, so confirming the popup must itself
        // have written the name.
        Assert.Equal(PlayerName, StoredOnDisk().username);

        Stage("home tutorial: the first-play hand on the chase card; no unlock asked without diamonds");
        Until(() => Shown(Tut.tutPlayFirstGame), 1f, "the first-play hand");
        // With the blocker gone the hand can point at a card that really takes a press; Tap would
        // fail on a covered one.
        Assert.False(Shown(Tut.panelBlock), At("the tutorial blocker stayed up"));
        Assert.False(Shown(Tut.tutClickMinigame), At("the unlock hand showed with no diamonds"));
        var chase = List.buttonChooseMinigames[0];
        Assert.Equal(ChaseScene.Name, chase.NameMiniGame);
        Assert.True(chase.isUnlockMiniGame && !chase.isCommingSoon, At("the chase card is not open to play"));

        Stage("chooser: the chase card's difficulty control, then easy");
        Tap(chase.playControls!.Transform.Find("Modes")!.GameObject);
        Assert.True(Shown(List.popUpChooseTypeMap), At("the difficulty chooser did not open"));
        Assert.False(Shown(Tut.tutPlayFirstGame), At("the first-play hand stayed after the chooser opened"));
        Until(() => Shown(Tut.tutChooseFirstMap), 1f, "the hand on the first difficulty");
        // The chooser's buttons are indexed by the Difficulty value. Their target scene has to be
        // that of the card just pressed, which the next line checks.
        var easy = List.buttonChooseMaps[(int)Difficulty.easy];
        Assert.Equal(ChaseScene.Name, easy.nameLevelLoad);
        Tap(easy.GameObject);
        Assert.True(Shown(Home.PanelLoading), At("easy did not start the loading bar"));
        Assert.Equal(Difficulty.easy, GameManager.ins!.typeLevelLoad);
        Assert.False(Save.isFirstTutPlayGame, At("the first-play step was not cleared"));

        Stage("chase level: loads and plays");
        Until(() => ActiveScene == ChaseScene.Name, 3f, "the chase scene");
        // The instance is tested first because Manager would be null until the scene has made it;
        // the level is then awaited separately.
        Until(() => MainGamePlayManager.instance != null && Manager.levelManager!.levelPrismoManager != null, 1f, "the chase level");
        Assert.Equal(GamePlayState.Playing, Manager.stateGamePlay);
        var items = Level.iteamManager!;
        // The count must be above zero, or 0 == 0 would end the wait before anything had spawned.
        Until(() => items.countItem > 0 && items.itemSpawned.Count == items.countItem, 2f, "the level's items");

        Stage("chase level: the mission card holds the level until its start button");
        var tutorial = EngineObject.FindObjectOfType<TutManager>()!;
        Until(() => Shown(tutorial.btnStart), TutManager.SettleTime + 0.1f, "the start button on the mission card");
        Tap(tutorial.btnStart!);
        Assert.False(Shown(tutorial.TutMission), At("the mission card stayed after start"));

        Stage("chase level: the player carries every item to the table");
        var player = Manager.player!;
        // Iterates over a copy, so the loop stays valid even if a pick-up changes the spawned
        // list. The player is placed on each item instead of walking, and the pick-up has to
        // follow within 0.2 seconds.
        foreach (var item in items.itemSpawned.ToList())
        {
            player.Transform.Position = item.Transform.Position;
            Until(() => player.listItemPicked.Contains(item), 0.2f, $"the pick-up of {item.Name}");
        }
        var table = Level.aIPrismoManager!;
        // Puts the player one unit above the table's position. No key is pressed: being there with
        // all the items has to complete the level.
        player.Transform.Position = table.posRed!.Position + Vector3.Up;
        Until(() => Manager.LevelCompletePending, 0.5f, "the level completion at the table");
        // Taken on the frame the wait ended, as the start of the popup delay measured in the next
        // stage.
        var completedAt = Time.GameTime;
        Assert.Equal(items.countItem, table.GetCountPutItem());

        Stage("win popup: three seconds after the full table");
        var win = UIManager.instance!.WinManager!;
        Until(() => win.GameObject.ActiveSelf, 4f, "the win popup");
        // The popup may be neither early nor more than 0.05 seconds late, about three frames at 60
        // per second. The four seconds above only bound the wait.
        Assert.InRange(Time.GameTime - completedAt, MainGamePlayManager.WinPopupDelay, MainGamePlayManager.WinPopupDelay + 0.05f);
        // The reward may be either amount, so the actual one is kept and the later gold checks
        // compare with it.
        var wonGold = Save.gold;
        Assert.Contains(wonGold, new[] { 40, 50 });
        Assert.Equal(ShowWinManager.WinDiamonds, Save.diamond);
        Assert.Equal(1, Save.list_Minigames[0].levelMapMiniGame[(int)Difficulty.easy]);
        Until(() => Shown(win.btnHome), 4f, "the win popup's home button");

        Stage("back home from the win popup, past the first win's rating prompt");
        Assert.True(Shown(win.popUp_Rate));
        // The rating prompt is closed before the home button is pressed, because Tap rejects a
        // control that something else covers.
        Tap(win.popUp_Rate!.GetComponent<Popup_Rate>()!.btnClose!);
        Tap(win.btnHome!);
        Until(() => ActiveScene == HomeScene.Name, ShowWinManager.LeaveDelay + 0.5f, "the home scene after the win");
        Host.Step(2);
        // The win popup's home control loads the home scene as it is: unlike the lose popup and the chase
        // screen's home control it does not ask for the chooser, so the player lands on the minigame list.
        Assert.Equal(HomeState.defaul, GameManager.ins!.stateHome);
        Assert.False(Shown(List.popUpChooseTypeMap), At("the chooser opened after the win popup's home"));
        Assert.True(Shown(Home.defaulHomeUI), At("the minigame list is not shown"));
        Assert.Equal(0, List.curentIdChoosing);
        Assert.All(List.buttonChooseMaps, b => Assert.Equal(ChaseScene.Name, b.nameLevelLoad));
        Assert.False(Shown(Home.PopupChangeName), At("the name popup came back"));
        Assert.Equal(PlayerName, Home.nameLabel!.Value);
        Assert.Equal(wonGold.ToString(System.Globalization.CultureInfo.InvariantCulture), Home._coin!.Value);
        // Waits past the delay after which a hand would appear; checking sooner would pass merely
        // because it was not yet due.
        Host.StepSeconds(TutHomeManager.HandDelay + 0.1f);
        Assert.False(Shown(Tut.tutPlayFirstGame) || Shown(Tut.tutClickMinigame), At("a tutorial hand showed after the first play with one diamond"));

        Stage("the day's reward, opened by the second home visit of the launch");
        Assert.True(Shown(Home.dailyReward), At("the daily reward did not open on the second home visit"));
        Tap(Home.dailyReward!.Transform.Find("PanelDailyRewardDim/PanelDailyRewardPanel/BtnClaim")!.GameObject);
        Until(() => !Shown(Home.dailyReward), DailyRewardController.CloseDelay + 0.2f, "the daily reward closing");

        Stage("shop: a clothes draw for gold");
        // Adds exactly the price of one draw, so the balance must be back at the won amount once
        // the draw is paid: 40 + price - price = 40.
        Data.ChangeGold(ShopManager.PriceSkinBuy, "Test");
        Tap(Home.defaulHomeUI!.Transform.Find("BtnShop")!.GameObject);
        var shop = Home.shop!;
        Assert.True(Shown(shop.GameObject), At("the shop did not open"));
        Assert.Equal(0, shop.CurrentIDCategory);
        // Read before the draw. It bounds the length of the roulette and is the set the drawn skin
        // must come from.
        var locked = Data.ListLockedSkin(0);
        Assert.NotEmpty(locked);
        Assert.True(shop.BtnBuy!.Interactable, At("the gold draw is not offered with enough gold"));
        Tap(shop.BtnBuy.GameObject);
        Assert.True(shop.waitRaindom, At("the roulette did not start"));
        // Checked while the roulette is still running: the price is taken at the start, not when
        // the skin is awarded.
        Assert.Equal(wonGold, Save.gold);
        // The limit grows with the number of locked skins, one flash time for each, plus the
        // settling time and half a second of slack.
        Until(() => !shop.waitRaindom, (SkinManager.FlashSeconds * locked.Count) + SkinManager.SettleSeconds + 0.5f, "the end of the roulette");
        // The last entry of the draw is the winning skin; the checks below require it to be owned,
        // worn and shown on the preview model.
        var skin = shop.skinManagers[0].lastDraw[^1];
        Assert.Contains(skin, locked);
        Assert.True(Save.listSkins_Clothers[skin].isUnlock, At($"the drawn skin {skin} is not owned"));
        Assert.Equal(skin, Save.idSkin_Clothers);
        Assert.Same(SkinLooks.Clothes(skin), shop.modelSkin!.SharedMaterial!.Texture);

        Stage("shop: back to the home screen, the player wears the skin");
        Tap(Home.btnExitAll!);
        Assert.False(Shown(shop.GameObject), At("the shop did not close"));
        Assert.True(Shown(Home.defaulHomeUI), At("the home layout did not come back"));
        Assert.Same(SkinLooks.Clothes(skin), shop.playerManager!.skin!.SharedMaterial!.Texture);

        Stage("relaunch: the save on disk holds the whole session");
        // Copies the two values out before the relaunch, since Save reads from the current data
        // manager and would afterwards give the reloaded figures.
        var expected = (gold: Save.gold, diamond: Save.diamond);
        Launch();
        var reloaded = DataManagerNew.Instance!.gameSave;
        Assert.Equal(PlayerName, reloaded.username);
        Assert.False(reloaded.firstChangeName);
        Assert.False(reloaded.isFirstTutPlayGame);
        Assert.Equal(1, reloaded.list_Minigames[0].levelMapMiniGame[(int)Difficulty.easy]);
        Assert.Contains((int)Difficulty.easy, reloaded.list_Minigames[0].isPassMap);
        // Gold is back at the win reward because the shop stage added and spent the same price.
        // Diamonds are those of the win plus the first day's reward.
        Assert.Equal((wonGold, ShowWinManager.WinDiamonds + DailyRewardView.DayDiamonds[0]), expected);
        Assert.Equal(expected, (reloaded.gold, reloaded.diamond));
        Assert.True(reloaded.listSkins_Clothers[skin].isUnlock);
        Assert.Equal(skin, reloaded.idSkin_Clothers);
        Assert.Equal(1, reloaded.levelStart);
        Assert.Equal(1, reloaded.Session_Start);
        // Covers the session as a whole: an error logged in any stage fails here even if that
        // stage's own checks passed.
        Assert.Empty(Errors);
        output.WriteLine("journey complete");
    }

    /// <summary>
    /// Undoes the handler, held input and scene registrations, which are reached through types and
    /// would otherwise carry into the next test. The base clean-up runs last.
    /// </summary>
    public override void Dispose()
    {
        AdOverlay.PauseChanged -= Host.SendPause;
        InputSimulator.ReleaseAll();
        SceneRegistry.Clear();
        base.Dispose();
    }

    /// <summary>
    /// A missing object counts as not shown, and so does an active one under an inactive parent.
    /// </summary>
    private static bool Shown(GameObject? go) => go != null && go.ActiveInHierarchy;

    /// <summary>
    /// Builds the path from the root down by recursion, such as Canvas/Panel/Ok, so a covered
    /// control's message says exactly what lies over it.
    /// </summary>
    private static string PathOf(Transform t) => t.Parent == null ? t.Name : PathOf(t.Parent) + "/" + t.Name;

    private void Stage(string name)
    {
        stage = name;
        output.WriteLine("stage: " + name);
        Debug.Log("Journey stage: " + name);
    }

    /// <summary>The failure text: the stage reached and the last messages logged.</summary>
    private string At(string what) =>
        $"[{stage}] {what}; last logs: {string.Join(" | ", Logs.TakeLast(12).Select(l => l.Message))}";

    /// <summary>
    /// Turns seconds into frames at 60 per second, rounded up, plus one spare: 0.5 seconds gives 31
    /// frames. The limit therefore counts simulated frames, not real time.
    /// </summary>
    private void Until(Func<bool> condition, float seconds, string what) =>
        Assert.True(Host.StepUntil(condition, (int)MathF.Ceiling(seconds * 60f) + 1), At($"no {what} within {seconds} s"));

    /// <summary>Presses and releases the pointer on the middle of a control, through the event system.</summary>
    private void Tap(GameObject target)
    {
        Assert.True(Shown(target), At($"'{target.Name}' is not on screen to be pressed"));
        // Brings the layout up to date first, because the press point is computed from the
        // control's rectangle and a popup opened this frame may not be laid out yet.
        Canvas.ForceUpdateCanvases();
        var at = target.GetComponent<RectTransform>()!.ScreenRect.Center;
        var hit = EventSystem.Current.RaycastAt(at);
        // Accepts a hit on something inside the target, such as its label. Anything else means a
        // player could not press it, so the test fails instead of clicking through.
        Assert.True(hit != null && hit.Transform.IsChildOf(target.Transform), At($"'{target.Name}' is covered by '{(hit != null ? PathOf(hit.Transform) : "nothing")}' at {at}"));
        InputSimulator.Click(at);
        // Gives the press and release frames to be handled, so callers can assert the result
        // straight after Tap.
        Host.Step(3);
    }
}
