/*
 * Gathers tests for small pieces of interface: the rating popup, the mission caption, the cheat
 * panel and the press feel of buttons. Popups are spawned from the shared templates or built on a
 * bare canvas, driven through their click handlers, and then checked through visible objects and
 * the save. Animated parts are stepped just past their expected end before being read.
 */
using MonsterChase.Game.Tests.Hub;
using MonsterChase.Game.Tests.Services;
using rallyhop.util;

namespace MonsterChase.Game.Tests.Rewards;

public sealed class SmallPopupTests : ResultScreenTest
{
    private static void Press(GameObject? target) => target!.GetComponent<Button>()!.OnClick.Invoke();

    /// <summary>
    /// Takes the rating popup out of the win popup that contains it and returns it active and
    /// started.
    /// </summary>
    private Popup_Rate RatePopup()
    {
        var win = Spawn(c => c.PopUpShowWin).GetComponent<ShowWinManager>()!;
        var rate = win.popUp_Rate!;
        // Shown over the screen on its own: the win popup around it plays its own flow when enabled.
        rate.Transform.SetParent(win.Transform.Parent, false);
        rate.SetActive(true);
        Host.Step();
        return rate.GetComponent<Popup_Rate>()!;
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Confirming_stores_the_stars_and_five_open_the_store_page(int stars, bool opens)
    {
        var launcher = new RecordingLauncher();
        // Replaces the real launcher before anything is pressed, so the store page is recorded and
        // no browser opens.
        ExternalLinks.Launcher = launcher;
        var rate = RatePopup();
        Assert.True(rate.obj_BtnSureOff!.ActiveSelf);
        Assert.False(rate.obj_BtnSureOn!.ActiveSelf);

        // The list is zero-based, so the fourth star is index 3. Pressing it lights four stars and
        // turns on the confirm button.
        Press(rate.listStar[stars - 1].GameObject);
        Assert.True(rate.obj_BtnSureOn!.ActiveSelf);
        Assert.Equal(stars, rate.listStar.Count(s => s.obj_StarOn!.ActiveSelf));
        Press(rate.obj_BtnSureOn);

        Assert.Equal(stars, Data.gameSave.starRate);
        Assert.Equal(stars, StoredOnDisk().starRate);
        // Compares two booleans: with four stars the list of opened links must not hold exactly
        // one entry, with five it must.
        Assert.Equal(opens, launcher.Opened.Count == 1);
        Assert.False(rate.GameObject.ActiveSelf);
    }

    [Fact]
    public void Closing_without_a_rating_keeps_the_prompts()
    {
        var rate = RatePopup();
        // Confirming with no star chosen does nothing and the popup stays; closing it leaves
        // starRate at -1, the unrated value.
        rate.BtnOk();
        Assert.True(rate.GameObject.ActiveSelf);
        rate.BtnClose();
        Assert.Equal(-1, Data.gameSave.starRate);
    }

    [Fact]
    public void The_mission_caption_pops_away_about_2_6_seconds_after_it_shows()
    {
        var canvas = Theme.Canvas("Canvas");
        var text = Theme.Label(canvas.Transform, "");
        // The label is off while the component is added and given its text, so the caption first
        // becomes active with both fields filled in.
        text.GameObject.SetActive(false);
        var caption = text.GameObject.AddComponent<TutMissionLevel>();
        caption.textMission = text;
        caption._strMissionLevel = "Bring them home";
        text.GameObject.SetActive(true);
        Host.Step();
        Assert.Equal("Bring them home", text.Value);

        // Checks at about 2.5 s and 2.7 s, on either side of the 2.6 s at which the caption goes.
        Host.StepSeconds(2.5f);
        Assert.True(text.GameObject.ActiveSelf);
        Host.StepSeconds(0.2f);
        Assert.False(text.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cheat_panel_shows_only_in_cheat_builds(bool cheat)
    {
        // Set before the popup is spawned and shown, so that the flag is in place when the
        // settings start.
        Game.isCheat = cheat;
        var settings = Spawn(c => c.PopUpSetting).GetComponent<SettingManager>()!;
        settings.GameObject.SetActive(true);
        Host.Step();
        Assert.Equal(cheat, settings.cheat!.ActiveSelf);
    }

    [Fact]
    public void The_cheats_unlock_exactly_what_the_content_holds()
    {
        var settings = Spawn(c => c.PopUpSetting).GetComponent<SettingManager>()!;
        var cheat = settings.cheat!.GetComponent<CheatManager>()!;
        var save = Data.gameSave;

        cheat.CheatCoin();
        cheat.UnlockAllSkin();
        cheat.UnlockAllPet();
        cheat.UnlockAllMiniGame();
        cheat.UnlockAllLevelMiniGame();
        // Run twice on purpose: the win list must still be exactly 0 to countLevelMax - 1, with no
        // level entered twice.
        cheat.UnlockAllLevelMiniGame();

        Assert.Equal((CheatManager.CheatGold, CheatManager.CheatDiamonds), (save.gold, save.diamond));
        Assert.All(save.listSkins_Clothers.Concat(save.listSkins_Head).Concat(save.listSkins_Pets), s => Assert.True(s.isUnlock));
        var chase = Game.miniGames[0];
        Assert.Equal(Enumerable.Range(0, chase.countLevelMax), save.list_Minigames[0].listLevelWin);
        Assert.Equal(chase.countLevelMax, save.list_Minigames[0].levelMapMiniGame[0]);
        // The number of unlocked games with at least one win must equal countPlayAble, so no game
        // beyond the playable ones gets both.
        Assert.Equal(Game.countPlayAble, save.list_Minigames.Count(m => m.isUnlock && m.listLevelWin.Count > 0));
    }

    /// <summary>
    /// Scales for an enabled and a disabled button; the disabled one stays at 1 through both the
    /// press and the hover.
    /// </summary>
    [Theory]
    [InlineData(true, 0.95f, 1.02f)]
    [InlineData(false, 1f, 1f)]
    public void A_button_shrinks_when_pressed_and_grows_under_the_pointer_only_while_interactable(bool interactable, float pressed, float hovered)
    {
        var canvas = Theme.Canvas("Canvas");
        var button = Theme.Button(canvas.Transform, "Go", ThemePalette.Primary, new Vector2(300f, 120f));
        var feel = button.GameObject.AddComponent<UIButton>();
        button.Interactable = interactable;
        Host.Step();
        var data = new PointerEventData { Button = PointerButton.Left };

        feel.OnPointerDown(data);
        // Long enough for the scale to reach its target, which is then compared to three decimals.
        Host.StepSeconds(0.2f);
        Assert.Equal(pressed, button.Transform.LocalScale.X, 3);
        // The press ends before the pointer enters, so the next reading shows the hover scale
        // alone.
        feel.OnPointerUp(data);
        feel.OnPointerEnter(data);
        Host.StepSeconds(0.2f);
        Assert.Equal(hovered, button.Transform.LocalScale.X, 3);
    }
}
