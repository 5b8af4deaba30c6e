namespace MonsterChase.Game.Tests.Home;

public sealed class TutorialTests : HomeTest
{
    private TutHomeManager Tut => Home.tutHomeManager!;

    [Fact]
    public void A_new_player_sees_only_the_first_play_hand_half_a_second_after_the_home_starts()
    {
        Host.Start(HomeScene.Name);
        Home = EngineObject.FindObjectOfType<UIHomeManager>()!;
        Host.Step();
        Assert.True(Shown(Home.tutHomeManager!.panelBlock));
        Assert.False(Shown(Tut.tutPlayFirstGame));

        Host.StepSeconds(0.5f);

        Assert.False(Shown(Tut.panelBlock));
        Assert.True(Shown(Tut.tutPlayFirstGame));
        Assert.False(Shown(Tut.tutClickMinigame));
        Assert.False(List.scorllRect!.Vertical);
    }

    [Fact]
    public void After_a_restart_the_tutorial_resumes_at_the_step_the_save_flags_say()
    {
        // The first play was made: the flag cleared by the play path is saved, the game closed with 5 diamonds.
        StartHome();
        Card(0).ChooseMinigame();
        Mode(Difficulty.easy).ChooseMap();
        Data.ChangeDiamond(5, "Test");
        Assert.False(StoredOnDisk().isFirstTutPlayGame);

        Relaunch();
        Host.StepSeconds(0.5f);
        Assert.False(Shown(Tut.tutPlayFirstGame));
        // The minigame under the unlock hand is coming soon in this build: no hand that could never be followed.
        Assert.False(Shown(Tut.tutClickMinigame));

        // The locked minigame under the hand: the confirmation opens at once, without an internet check.
        Playable("ClassroomScene");
        Playable("ParkourScene");
        Relaunch();
        Network.Reachability = NetworkReachability.NotReachable;
        Host.StepSeconds(0.5f);
        Assert.True(Shown(Tut.tutClickMinigame));
        Click(Card(2));
        Assert.True(Shown(List.popUpConfirmUnlock));
        Host.StepSeconds(0.1f);
        Assert.True(Shown(Tut.tutClickConfirm));
        Assert.False(Shown(Tut.tutClickMinigame));
        List.BtnUnlockMiniMap();
        Assert.False(Shown(Tut.tutClickConfirm));
        Host.StepSeconds(0.5f);
        Assert.True(Shown(Tut.tutClickSeconPlay));

        // The second minigame's difficulty control moves the hand to the first difficulty; its start ends the tutorial.
        Network.Reachability = NetworkReachability.ViaLocalArea;
        Card(1).ChooseMinigame();
        Assert.False(Shown(Tut.tutClickSeconPlay));
        Assert.True(List.scorllRect!.Vertical);
        Host.StepSeconds(0.5f);
        Assert.True(Shown(Tut.tutChooseFirstMap));
        Mode(Difficulty.easy).ChooseMap();
        Assert.False(StoredOnDisk().isFirstTutPlayNewMiniGame);

        Relaunch();
        Host.StepSeconds(0.6f);
        Assert.False(Shown(Tut.tutClickMinigame) || Shown(Tut.tutPlayFirstGame) || Shown(Tut.tutClickConfirm));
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

    [Theory]
    [InlineData("Mai", "Mai")]
    [InlineData("  <color=#FF0000FF>Red</color>  ", "Red")]
    [InlineData("<b></b>", "Previous")]
    [InlineData("a<b", "ab")]
    [InlineData("", "Previous")]
    [InlineData("   ", "Previous")]
    [InlineData("A name far longer than sixteen", "A name far longe")]
    public void A_name_is_plain_text_capped_and_an_empty_one_keeps_the_previous(string typed, string kept) =>
        Assert.Equal(kept, PlayerNameRules.Clean(typed, "Previous"));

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
        Assert.False(Home.nameLabel.SupportRichText);
        Assert.False(Shown(Home.PopupChangeName));
        Relaunch();
        Assert.False(Shown(Home.PopupChangeName));
        Assert.Equal("Lan Anh", Home.nameLabel!.Value);
    }

    [Fact]
    public void The_shop_badge_follows_the_gold_within_two_seconds()
    {
        Save.gold = 999;
        StartHome();
        var badges = Home.GetComponent<NotiButtonManager>()!;
        Assert.False(Shown(badges.notiBtnShop));

        Data.ChangeGold(1, "Test");
        Host.StepSeconds(2.1f);

        Assert.True(Shown(badges.notiBtnShop));
        Assert.True(Shown(badges.notiBtnSpin)); // a new save's first free spin is ready
    }
}
