/*
 * Checks what follows a full table: the win camera, the delayed popup, the rewards and the move to
 * the next level. The tests fill the table through the player and then step the host past the
 * popup delay and, where rewards matter, past the progress animation. Completion depends on the
 * play state, and the saved level index decides what Continue loads.
 */
namespace MonsterChase.Game.Tests;

public sealed class ChaseWinTests : ChaseLevelTest
{
    private GameObject WinPopup => UIManager.instance!.WinLevelPopUp!;

    [Fact]
    public void The_full_table_shows_the_win_camera_at_once_and_the_win_popup_exactly_three_seconds_later()
    {
        StartChase();
        WaitForItems();

        Collect(Player, Items.countItem);
        DeliverAtTable(Player);
        // DeliverAtTable returns on the frame in which the table took the load, so the popup delay
        // is counted from here.
        var completedFrame = Host.FramesRun;

        Assert.True(Level.CameraWin!.ActiveSelf);
        Assert.False(WinPopup.ActiveSelf);
        // The podium celebrates without the joystick and buttons over it.
        Assert.False(UIManager.instance!.TouchRotation!.Transform.Parent!.GameObject.ActiveInHierarchy);
        Assert.True(Host.StepUntil(() => WinPopup.ActiveSelf, 400));
        // 3 s at the fixed 1/60 s frame: the popup's frame is the 180th after the completing one.
        Assert.Equal(180, Host.FramesRun - completedFrame);
        Assert.False(UIManager.instance!.mainScreenManager!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_win_grants_gold_and_a_diamond_advances_the_level_and_the_pet_progress_and_is_saved()
    {
        var before = Data.gameSave;
        // The numbers are copied out before play, so a win written into the same save object
        // cannot change the gold, diamond and level figures compared below.
        var (gold, diamond, level, pet) = (before.gold, before.diamond, Data.Func_GetLevelMiniGame(), before.progressSkin);
        StartChase(-1);
        WaitForItems();

        CollectAndDeliver(Items.countItem);
        // Waits out the popup delay and then the progress animation, with 0.2 s to spare, before
        // the save on disk is read.
        Host.StepSeconds(MainGamePlayManager.WinPopupDelay + ShowWinManager.ProgressDuration + 0.2f);

        var saved = StoredOnDisk();
        Assert.True(saved.gold > gold);
        Assert.Equal(diamond + ShowWinManager.WinDiamonds, saved.diamond);
        Assert.Equal(level + 1, Data.Func_GetLevelMiniGame());
        Assert.True(saved.progressSkin != pet || saved.idProgressSkin != before.idProgressSkin, "the pet progress did not move");
    }

    [Fact]
    public void Completion_runs_once_and_a_completion_while_play_is_suspended_waits_for_play()
    {
        var level = Data.Func_GetLevelMiniGame();
        StartChase();
        WaitForItems();
        // Any state but Playing would hold the completion back only if the manager treats it so;
        // Revival is the one proved here.
        Manager.SetStateGame(GamePlayState.Revival);

        CollectAndDeliver(Items.countItem);
        Assert.True(Manager.LevelCompletePending);
        Assert.False(Level.CameraWin!.ActiveSelf);
        // Four seconds is longer than the popup's three, so a timer that had started in spite of
        // the suspension would show.
        Host.StepSeconds(4f);
        Assert.False(WinPopup.ActiveSelf);

        // The first call resumes play and lets the pending completion run; the second repeats the
        // change and must not grant another win.
        Manager.SetStateGame(GamePlayState.Playing);
        Manager.SetStateGame(GamePlayState.Playing);
        Assert.True(Level.CameraWin.ActiveSelf);
        Host.StepSeconds(MainGamePlayManager.WinPopupDelay + 0.1f);

        Assert.True(WinPopup.ActiveSelf);
        Assert.Equal(level + 1, Data.Func_GetLevelMiniGame()); // one win, though the completion ran three times
    }

    [Fact]
    public void Continue_after_the_last_level_plays_the_last_level_again_and_the_title_names_it()
    {
        StartChase();
        var levels = Manager.levelManager!.modePrismoConfig!.levelEasy;
        var count = levels.Count;
        // The first start only gives access to the level list. With twenty levels the saved index
        // becomes 19, which the start with -1 then loads.
        Data.Func_SetLevelMiniGameById(Data.gameSave.currentMiniGame, count - 1);
        StartChase(-1);

        // The last level won, then continued twice: the saved level runs past the list and the last one comes back.
        for (var round = 0; round < 3; round++)
        {
            Assert.StartsWith(levels[count - 1].Name, Level.Name);
            WaitForItems();
            CollectAndDeliver(Items.countItem);
            Assert.True(Host.StepUntil(() => WinPopup.ActiveSelf, 400));
            var win = WinPopup.GetComponent<ShowWinManager>()!;
            // The title counts from 1 and stops at the end of the list: with twenty levels it
            // reads WIN LEVEL 20 in all three rounds, although each win raises the saved level.
            Assert.Equal("WIN LEVEL " + count, win.titleWin!.Value);
            Host.StepSeconds(ShowWinManager.ProgressDuration + 0.2f);

            win.BtnContinue();

            Assert.Equal(-1, Game._levelChoose);
            // The popup is destroyed along with the old scene, so its reference turning null marks
            // the load. The steps after it repeat what StartChase does for a fresh level.
            Assert.True(Host.StepUntil(() => win == null, 600), "the next level never loaded");
            SkipStartTutorial();
            Host.Step();
        }
    }
}
