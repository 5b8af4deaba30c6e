namespace MonsterChase.Game;

/// <summary>The diamond payment that unlocks a minigame, and the popups that lead to it.</summary>
public sealed partial class LevelChoose
{
    /// <summary>The tutorial of this home screen, if it has one.</summary>
    internal TutHomeManager? Tutorial => uIHomeManager != null ? uIHomeManager.tutHomeManager : null;

    /// <summary>Yes of the confirmation. The price is checked again: the balance may have changed while it was open.</summary>
    public void BtnUnlockMiniMap()
    {
        PlayClick();
        if (popUpConfirmUnlock != null)
            popUpConfirmUnlock.SetActive(false);
        var data = DataManagerNew.Instance;
        var entry = Entry(currentIdUnlock);
        if (data == null || entry == null || currentIdUnlock >= buttonChooseMinigames.Count)
            return;
        var button = buttonChooseMinigames[currentIdUnlock];
        if (entry.isUnlock || button.isCommingSoon)
            return;
        var price = button.diamondUnlock;
        if (data.gameSave.diamond < price)
        {
            ShowNeedDiamonds(price);
            return;
        }
        data.ChangeDiamond(-price, "UnLockLevel_" + entry.keyID, true);
        entry.isUnlock = true;
        if (uIHomeManager != null)
            uIHomeManager.SettextCoin();
        SetAllBtnChooseMini();
        var save = data.gameSave;
        HomeEvents.UnlockMinigame(entry.keyID, save.indexUnlock);
        save.indexUnlock++;
        if (save.isFirstTutUnlockMiniGame)
        {
            var tutorial = Tutorial;
            if (tutorial != null && tutorial.tutClickConfirm != null)
                tutorial.tutClickConfirm.SetActive(false);
            SetScrolling(true);
            save.isFirstTutUnlockMiniGame = false;
            // The next step points at the second minigame, when this build can play it.
            if (tutorial != null && buttonChooseMinigames.Count > 1 && !buttonChooseMinigames[1].isCommingSoon)
                tutorial.SetActiveTutSecondPlay();
        }
        data.SaveGame();
    }

    /// <summary>The minigame the unlock tutorial leads to: the first locked one this build can play, or null.</summary>
    internal ButtonChooseMinigame? UnlockTutorialCard()
    {
        var save = Save;
        for (var i = 0; i < buttonChooseMinigames.Count; i++)
        {
            if (!buttonChooseMinigames[i].isCommingSoon && !IsUnlocked(save, i))
                return buttonChooseMinigames[i];
        }
        return null;
    }

    /// <summary>Shows the unlock tutorial's card, which may lie below the fold, before the list is held still.</summary>
    internal void ScrollTo(ButtonChooseMinigame card)
    {
        if (scorllRect != null)
            scorllRect.VerticalNormalizedPosition = ScrollPosition(buttonChooseMinigames.IndexOf(card), buttonChooseMinigames);
    }

    /// <summary>
    /// The unlock tutorial ends only with an unlock; while this build has no locked minigame to unlock it could never
    /// end, and what waits for it (home buttons in levels, the update check, interstitials) would wait for good, so
    /// it is dropped.
    /// </summary>
    private void DropUnreachableUnlockTutorial()
    {
        var data = DataManagerNew.Instance;
        if (data == null || !data.gameSave.isFirstTutUnlockMiniGame || UnlockTutorialCard() != null)
            return;
        data.gameSave.isFirstTutUnlockMiniGame = false;
        data.SaveGame();
    }

    internal void Funt_CheckInternetUnlockMinigame(int id, int price)
    {
        if (popUpConfirmUnlock != null)
            popUpConfirmUnlock.SetActive(true);
        SetTextConfirmUnlock(price);
        currentIdUnlock = id;
    }

    internal void ShowNeedDiamonds(int price)
    {
        if (PopUpTut != null)
            PopUpTut.SetActive(true);
        SetTextTutUnlock(price);
    }

    internal void ShowComingSoon()
    {
        if (PopUpTutComingsoon != null)
            PopUpTutComingsoon.SetActive(true);
    }

    /// <summary>Runs through the home screen's internet gate, or at once when there is no home screen.</summary>
    internal void Gated(Action action, bool skipCheck = false)
    {
        if (uIHomeManager != null)
            uIHomeManager.OnPointerDown(action, skipCheck);
        else
            action();
    }
}
