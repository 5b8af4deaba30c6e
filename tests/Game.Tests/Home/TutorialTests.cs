/*
 * Checks the home screen as a player meets it: the tutorial hands, player names, the name popup
 * and pill, and the shop badge. Tests that need a saved state write it before StartHome or
 * Relaunch, then step the host's clock until delayed parts of the screen should have appeared.
 * Progress is checked twice, on the live objects and through StoredOnDisk, because a tutorial step
 * has to survive a restart. The two tests of PlayerNameRules.Clean need no scene at all.
 */
namespace MonsterChase.Game.Tests.Home;

public sealed class TutorialTests : HomeTest
{
    /// <summary>
    /// Looked up through Home on each use, so it follows Home when a test assigns a new one. Home
    /// must be set first.
    /// </summary>
    private TutHomeManager Tut => Home.tutHomeManager!;

    [Fact]
    public void A_new_player_sees_only_the_first_play_hand_half_a_second_after_the_home_starts()
    {
        Host.Start(HomeScene.Name);
        Home = EngineObject.FindObjectOfType<UIHomeManager>()!;
        // A single frame is too short for the hand's delay, so the blocking panel must be up and
        // the hand still hidden.
        Host.Step();
        Assert.True(Shown(Home.tutHomeManager!.panelBlock));
        Assert.False(Shown(Tut.tutPlayFirstGame));

        Host.StepSeconds(0.5f);

        Assert.False(Shown(Tut.panelBlock));
        Assert.True(Shown(Tut.tutPlayFirstGame));
        Assert.False(Shown(Tut.tutClickMinigame));
        // The list must not scroll while a hand points at one of its cards, or the target could
        // move away.
        Assert.False(List.scorllRect!.Vertical);
    }

    [Fact]
    public void After_a_restart_the_tutorial_resumes_at_the_step_the_save_flags_say()
    {
        Playable("ClassroomScene");
        Playable("ParkourScene");
        // The first play was made: the flag cleared by the play path is saved, the game closed with 5 diamonds.
        StartHome();
        Card(0).ChooseMinigame();
        Mode(Difficulty.easy).ChooseMap();
        Data.ChangeDiamond(5, "Test");
        // Read from the stored save, since only a stored flag can carry this step over the
        // relaunch below.
        Assert.False(StoredOnDisk().isFirstTutPlayGame);

        // The hand on the first locked minigame this build can play: the confirmation opens at once, without an
        // internet check.
        Relaunch();
        Network.Reachability = NetworkReachability.NotReachable;
        Host.StepSeconds(0.5f);
        Assert.False(Shown(Tut.tutPlayFirstGame));
        Assert.True(Shown(Tut.tutClickMinigame));
        Assert.True(Tut.tutClickMinigame!.Transform.IsChildOf(Card(2).Transform));
        Click(Card(2));
        Assert.True(Shown(List.popUpConfirmUnlock));
        // The popup is already open before any time passes; only the hand needs this tenth of a
        // second to move from the card to the confirm button.
        Host.StepSeconds(0.1f);
        Assert.True(Shown(Tut.tutClickConfirm));
        Assert.False(Shown(Tut.tutClickMinigame));
        // The confirm hand goes away within this call, while the hand for the second play appears
        // only after the half second stepped below.
        List.BtnUnlockMiniMap();
        Assert.False(Shown(Tut.tutClickConfirm));
        Host.StepSeconds(0.5f);
        Assert.True(Shown(Tut.tutClickSeconPlay));

        // The second minigame's difficulty control moves the hand to the first difficulty; its start ends the tutorial.
        Network.Reachability = NetworkReachability.ViaLocalArea;
        Card(1).ChooseMinigame();
        Assert.False(Shown(Tut.tutClickSeconPlay));
        // Scrolling comes back as soon as the second minigame is chosen, before the tutorial's
        // last hand has shown.
        Assert.True(List.scorllRect!.Vertical);
        Host.StepSeconds(0.5f);
        Assert.True(Shown(Tut.tutChooseFirstMap));
        Mode(Difficulty.easy).ChooseMap();
        Assert.False(StoredOnDisk().isFirstTutPlayNewMiniGame);

        Relaunch();
        // Goes past the half second after which hands appear, so their absence is not just a check
        // made too early.
        Host.StepSeconds(0.6f);
        Assert.False(Shown(Tut.tutClickMinigame) || Shown(Tut.tutPlayFirstGame) || Shown(Tut.tutClickConfirm));
    }

    [Fact]
    public void While_no_locked_minigame_can_be_played_the_unlock_tutorial_is_dropped_so_nothing_waits_for_it()
    {
        // Guards the test: if a new save did not start with this step pending, finding it cleared
        // later would prove nothing.
        Assert.True(Save.isFirstTutUnlockMiniGame);
        Save.isFirstTutPlayGame = false;
        Save.diamond = 20;
        var firebase = new GameObject("FirebaseManager").AddComponent<FirebaseManager>();
        firebase.debugBuild = false;
        firebase._showUpdateVersion = true;
        // One above the game's own number makes an update due. Both fields get the same value, so
        // the outcome does not depend on which is compared.
        firebase._bundleGame = firebase._bundleGame_2 = Game.bundleVesionGame + 1;
        InternetCheck.Probe = new FakeProbe(true);

        StartHome();
        Host.StepSeconds(0.6f);

        // No scene was made playable here, so the step has no target. It must be cleared both in
        // memory and on disk, which also frees the update panel and the scrolling checked below.
        Assert.False(Save.isFirstTutUnlockMiniGame);
        Assert.False(StoredOnDisk().isFirstTutUnlockMiniGame);
        Assert.False(Shown(Tut.tutClickMinigame));
        Assert.True(Shown(Home.updateVersion!.GameObject), "the update check waited for a tutorial that cannot end");
        Assert.True(List.scorllRect!.Vertical);
    }

    [Fact]
    public void Once_a_minigame_down_the_list_is_playable_a_new_player_is_led_to_unlock_it_and_the_unlock_ends_the_step()
    {
        // Only the minigame at index 5 is made playable, so the hand has to pass over the cards
        // before it.
        Playable(Game.miniGames[5].nameLevelLoad);
        Save.isFirstTutPlayGame = false;
        Save.diamond = 5;

        StartHome();
        Host.StepSeconds(0.5f);

        var card = Card(5);
        Assert.True(Shown(Tut.tutClickMinigame));
        Assert.True(Tut.tutClickMinigame!.Transform.IsChildOf(card.Transform));
        Assert.False(List.scorllRect!.Vertical);
        // The card is scrolled into the list's view, where the player can press it.
        Canvas.ForceUpdateCanvases();
        // Both rectangles are in screen space. Only the card's centre has to lie inside the view,
        // so a card cut off at its edge still passes.
        var view = List.scorllRect.Viewport!.ScreenRect;
        var at = ((RectTransform)card.Transform).ScreenRect.Center;
        Assert.True(view.Contains(at), $"the card at {at} is outside the list's view {view}");

        Click(card);
        Host.StepSeconds(0.1f);
        List.BtnUnlockMiniMap();

        Assert.True(Save.list_Minigames[5].isUnlock);
        Assert.False(StoredOnDisk().isFirstTutUnlockMiniGame);
        // The unlock call itself releases the scrolling; no time is stepped in between.
        Assert.True(List.scorllRect.Vertical);
    }

    [Fact]
    public void With_four_diamonds_after_the_first_play_no_hand_shows()
    {
        Save.isFirstTutPlayGame = false;
        Save.diamond = 4;
        StartHome();
        Host.StepSeconds(0.6f);
        Assert.False(Shown(Tut.tutClickMinigame));
        Assert.False(Shown(Tut.tutPlayFirstGame));
    }

    /// <summary>
    /// The cap is 16 UTF-16 units and never splits a visible character. "fifteen letters" uses 15,
    /// so a two-unit emoji would make 17 and is dropped whole, while after the 14 of "fourteen
    /// lette" it fits exactly. The family emoji takes 8 units after 10, so it goes, and the space
    /// before it is trimmed. Tags and stray angle brackets are removed, and a run of line breaks,
    /// tabs and spaces becomes one space. If nothing is left, the previous name stays.
    /// </summary>
    [Theory]
    [InlineData("Mai", "Mai")]
    [InlineData("  <color=#FF0000FF>Red</color>  ", "Red")]
    [InlineData("<b></b>", "Previous")]
    [InlineData("a<b", "ab")]
    [InlineData("", "Previous")]
    [InlineData("   ", "Previous")]
    [InlineData("A name far longer than sixteen", "A name far longe")]
    [InlineData("Lan\nAnh", "Lan Anh")]
    [InlineData("Lan\r\n\r\n Anh\t!", "Lan Anh !")]
    [InlineData("\n\n", "Previous")]
    [InlineData("Mai\u2028Lan", "Mai Lan")]
    [InlineData("fifteen letters\U0001F600", "fifteen letters")]
    [InlineData("fourteen lette\U0001F600", "fourteen lette\U0001F600")]
    [InlineData("fifteen letterse\u0301", "fifteen letters")]
    [InlineData("fourteen letter\u00E9", "fourteen letter\u00E9")]
    [InlineData("Cat lover \U0001F468\u200D\U0001F469\u200D\U0001F467", "Cat lover")]
    public void A_name_is_one_line_of_plain_text_capped_on_whole_characters_and_an_empty_one_keeps_the_previous(string typed, string kept) =>
        Assert.Equal(kept, PlayerNameRules.Clean(typed, "Previous"));

    [Fact]
    public void A_name_too_wide_even_at_its_smallest_size_widens_the_pill_and_a_short_one_narrows_it_again()
    {
        StartHome();
        var label = Home.nameLabel!;
        var fit = label.Transform.Parent!.GetComponent<NamePillFit>()!;
        var pill = (RectTransform)fit.Transform;
        fit.minLabelWidth = 100f; // as narrow as a wide font makes the standard pill for such a name

        // Sixteen letters are exactly the cap, so the name is not shortened and its full width has
        // to fit.
        Home.ChangeName("WWWWWWWWWWWWWWWW");
        Host.Step(2);
        Assert.True(label.Layout.Width <= label.RectTransform.Rect.Width + 0.5f, $"{label.Layout.Width} in {label.RectTransform.Rect.Width}");
        Assert.True(label.RectTransform.Rect.Width > 100f);
        // The pill's width is always the label's width plus the fixed besideLabel, so the label
        // alone decides how far it grows.
        Assert.Equal(label.RectTransform.Rect.Width + fit.besideLabel, pill.Rect.Width, 0.5f);

        Home.ChangeName("Mai");
        Host.Step(2);
        // The short name falls back to the minimum of 100 set above, which shows that the pill
        // does not keep its widened size.
        Assert.Equal(100f + fit.besideLabel, pill.Rect.Width, 0.5f);
    }

    /// <summary>
    /// The two halves of one emoji are separated by "b", so neither forms a character. Both go and
    /// "ab" remains.
    /// </summary>
    [Fact]
    public void Half_of_an_emoji_left_by_a_cut_is_dropped() =>
        Assert.Equal("ab", PlayerNameRules.Clean("a" + (char)0xD83D + "b" + (char)0xDE00, ""));

    /// <summary>
    /// The first row stores 60,000 characters with line breaks (10,000 times 6); the second stores
    /// a name of exactly the capped length made of wide letters. Both are written straight into the
    /// save, past the cleaning that ChangeName would apply.
    /// </summary>
    [Theory]
    [InlineData(10_000, "Ab\ncd ")]
    [InlineData(16, "W")]
    public void A_stored_name_is_cleaned_when_loaded_and_the_name_pill_fits_it(int repeats, string piece)
    {
        Save.username = string.Concat(Enumerable.Repeat(piece, repeats));
        Data.SaveGame();

        Relaunch();
        Host.Step(2);

        var name = Save.username;
        // Cleaning the loaded name again must change nothing, which shows it was already clean.
        // The fallback is empty here, so the range check below is what rules out an empty name.
        Assert.Equal(PlayerNameRules.Clean(name, ""), name);
        Assert.InRange(name.Length, 1, PlayerNameRules.MaxLength);
        Assert.DoesNotContain('\n', name);
        // The cleaned name must also replace the long one on disk, not just in memory.
        Assert.Equal(name, StoredOnDisk().username);
        var label = Home.nameLabel!;
        Assert.Equal(name, label.Value);
        Assert.Single(label.Layout.Lines);
        var pill = ((RectTransform)label.Transform.Parent!).ScreenRect;
        var text = label.RectTransform.ScreenRect;
        Assert.True(label.Layout.Width <= text.Width + 0.5f, $"the name is {label.Layout.Width} wide in a box of {text.Width}");
        Assert.True(text.XMin >= pill.XMin && text.XMax <= pill.XMax, $"the name's box {text} spills out of the pill {pill}");
    }

    [Fact]
    public void Confirming_the_name_saves_it_shows_it_and_the_popup_does_not_come_back()
    {
        Save.firstChangeName = true;
        StartHome();
        Assert.True(Shown(Home.PopupChangeName));
        Home.namePlayer!.Text = "Lan <b>Anh</b>";

        Click(Home.PopupChangeName!, "PopupChangeNameDim/PopupChangeNamePanel/Ok");

        Assert.Equal("Lan Anh", StoredOnDisk().username);
        Assert.Equal("Lan Anh", Home.nameLabel!.Value);
        // With rich text off, the label would show any markup as plain characters instead of
        // applying it.
        Assert.False(Home.nameLabel.SupportRichText);
        Assert.False(Shown(Home.PopupChangeName));
        Relaunch();
        Assert.False(Shown(Home.PopupChangeName));
        Assert.Equal("Lan Anh", Home.nameLabel!.Value);
    }

    [Fact]
    public void The_shop_badge_follows_the_gold_within_two_seconds()
    {
        // One below the amount that lights the badge: 999 gold shows nothing, and the single gold
        // added below makes 1,000.
        Save.gold = 999;
        StartHome();
        var badges = Home.GetComponent<NotiButtonManager>()!;
        Assert.False(Shown(badges.notiBtnShop));

        Data.ChangeGold(1, "Test");
        // The badge is not expected at once; 2.1 seconds leaves a small margin over the two it may
        // take.
        Host.StepSeconds(2.1f);

        Assert.True(Shown(badges.notiBtnShop));
        Assert.True(Shown(badges.notiBtnSpin)); // a new save's first free spin is ready
    }
}
